/*
 * Lays out the tray of owned upgrades and moves it on and off the screen. AddItem supplies an icon
 * for each new kind, while SlideAway and ComeBack answer the phase events that OnCreated listens
 * to.
 */
namespace Tarvolin.Game.Level;

public sealed partial class UpgradeOwnedUI
{
    private const int Columns = 7;
    private const float OneRowHeight = 254;
    private const float TwoRowsHeight = 386;

    private Node _tray = null!;
    private Node _upgradeParent = null!;
    private Label _emptyHint = null!;
    private SequenceVisual _slide = null!;

    protected override void Build()
    {
        _tray = Node.Plate(Tone.Navy).Named("Tray").Sized(Screen.Width + 40, OneRowHeight).Dock(Anchor.Bottom, 0, -40).Node;
        _tray.Get<Plate>().Corner = 48;

        // The speed button stands in the corner that the well leaves free.
        var well = _tray.Well().Fill(36, 32, 168, 60).Node;
        _emptyHint = well.Print("Your upgrades gather here").With(hint => hint.Color = Palette.Faint.WithAlpha(0.55f));
        _upgradeParent = well.Scroll(Columns, spacing: 4, padding: 18).Fill().Content;
        // Travels the two-row height, so that a tray of either size clears the same distance.
        _slide = _tray.Add<SequenceVisual>().Slide(_tray, 0, -TwoRowsHeight, seconds: 0.45f).OnClosed(() => _tray.Hidden());
    }

    private UpgradeOwnedItemUI AddItem()
    {
        _emptyHint.Hidden();
        // Checked before the icon is added: with seven in place, the eighth starts a second row.
        if (_upgradeParent.Children.Count == Columns)
            _tray.TweenSize(_tray.SizeDelta with { Y = TwoRowsHeight }, 0.25f).InRealTime();
        return _upgradeParent.Child<UpgradeOwnedItemUI>();
    }

    private void SlideAway()
    {
        _upgradeDetailBox?.Close();
        _slide.Reverse();
    }

    private void ComeBack()
    {
        // The finished slide hid the tray, so it is shown again before the slide restarts.
        _tray.SetActive(true);
        _slide.Restart();
    }
}
