namespace Tarvolin.Game.Level;

public sealed partial class UpgradeOwnedUI
{
    private Node _tray = null!;
    private Node _upgradeParent = null!;
    private Label _emptyHint = null!;
    private SequenceVisual _slide = null!;

    protected override void Build()
    {
        _tray = Node.Plate(Tone.Navy).Named("Tray").Sized(Screen.Width + 40, 390).Dock(Anchor.Bottom, 0, -40).With(tray => tray.Corner = 48).Node;
        var well = _tray.Well().Fill(40, 32, 40, 60).Node;
        _emptyHint = well.Text("Your upgrades gather here", 40, Palette.Faint.WithAlpha(0.55f)).With(hint => hint.OutlineColor = Color.Clear);
        _upgradeParent = well.Scroll(columns: 8, spacing: 6, padding: 18).Fill().Content;
        _slide = _tray.Add<SequenceVisual>().Slide(_tray, 0, -380, seconds: 0.45f).OnClosed(() => _tray.Hidden());
    }

    private UpgradeOwnedItemUI AddItem()
    {
        _emptyHint.Hidden();
        return _upgradeParent.Child<UpgradeOwnedItemUI>();
    }

    private void MakeWayForBoard()
    {
        _upgradeDetailBox?.Close();
        _slide.Reverse();
    }

    private void ComeBack()
    {
        _tray.SetActive(true);
        _slide.Restart();
    }
}
