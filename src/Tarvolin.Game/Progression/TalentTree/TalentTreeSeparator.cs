namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The line under the first node that the player's level does not reach, and the light below it.</summary>
public sealed class TalentTreeSeparator : Component
{
    private Node _separateBar = null!;
    private Image _backgroundFilter = null!;
    private Label _textLevel = null!;

    /// <summary>The player level that moves the line on.</summary>
    public void SetLevel(int level) => _textLevel.Text = $"<sprite name=ui/lock> Level {level}";

    /// <param name="height">Above the bottom of the list's view; it may lie far outside it.</param>
    public void SetHeight(float height)
    {
        _separateBar.At(0, height).SetActive(height > 0 && height < Node.Size.Y);
        _backgroundFilter.FillAmount = height / Node.Size.Y;
    }

    protected override void Build()
    {
        _backgroundFilter = Node.Block(Color.Hex(0x6a5cff, 0.4f)).Fill().With(light => light.FillMethod = FillMethod.FromBottom);
        _separateBar = Node.Block(Palette.Ink).Sized(Screen.Width, 22).At(Anchor.Bottom).Node;
        _separateBar.Block(Tone.Yellow.Face).Fill(0, 6, 0, 6);
        _textLevel = _separateBar.Plate(Tone.Yellow).Sized(280, 84).At(350, 0).With(tag => tag.Lip = 8)
            .Node.Text("", 42).Fill(16, 6, 16, 12);
    }
}
