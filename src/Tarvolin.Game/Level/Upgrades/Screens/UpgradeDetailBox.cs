namespace Tarvolin.Game.Level;

/// <summary>The bubble that says what an owned upgrade does.</summary>
public sealed class UpgradeDetailBox : BaseInfoBox
{
    private const float Width = 520;
    private const float Lift = 125;
    private const float Margin = 16;

    private Label _textDetail = null!;

    /// <summary>The tail points at the icon, and the bubble moves aside as far as it must to stay on the screen.</summary>
    public void Initialize(UpgradeOwnedItemUI item)
    {
        _textDetail.Text = item.UpgradeDetail;
        Node.Position = item.Node.ToWorld(new Vector2(0, Lift));
        var x = Node.Position.X;
        _rectTransform.At(Math.Clamp(x, Margin + Width / 2, Screen.Width - Margin - Width / 2) - x, 36);
    }

    protected override void Build()
    {
        _panel = Node.Child("Panel").Hidden();
        _panel.Block(Palette.Ink, 8).Sized(56, 56).At(0, -34).Rotated(45);
        _rectTransform = _panel.Paper().Sized(Width, 150).With(paper => (paper.BlocksPointer, paper.Lip) = (true, 0)).Node;
        _panel.Block(Tone.Paper.Face, 3).Sized(42, 42).At(0, -33).Rotated(45);
        _textDetail = _rectTransform.Print("", 40).Wrapped().Fill(24, 16, 24, 16);
        _sequenceVisual = _panel.Add<SequenceVisual>().InRealTime().Pop(_panel).OnClosed(OnClose);
    }
}
