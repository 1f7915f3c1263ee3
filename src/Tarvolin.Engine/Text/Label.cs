namespace Tarvolin.Engine.Text;

/// <summary>Text in the UI. It shrinks to fit its rectangle and is never cut off.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();

    /// <summary>May hold the tags <c>color</c>, <c>size</c>, <c>sprite name=PICTURE</c> and <c>sprite=INDEX</c>.</summary>
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 40;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The pictures that sprite tags give by index.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The room that the text takes as it is now set.</summary>
    public Vector2 Extent => Block.Extent;

    /// <summary>The size that the text is really drawn at.</summary>
    public float FittedSize => FontSize * Block.Scale;

    /// <summary>How high its smallest word stands on the screen: shrunk to fit, sized by tags, and scaled with its parents.</summary>
    public float DrawnSize => Block.SmallestSize * Math.Abs(Node.WorldScale.Y);

    /// <summary>The screen box of the words themselves, which may be much smaller than the label's rectangle.</summary>
    public Rect TextBounds
    {
        get
        {
            var alignment = Alignment.Point();
            var extent = Block.Extent;
            return new Rect(Origin - extent * alignment, extent).Transformed(Node.Matrix);
        }
    }

    private Vector2 Origin => Node.Rect.Min + Node.Size * Alignment.Point();

    private TextBlock Block
    {
        get
        {
            _block.Set(new TextSetting(Text, FontSize, Node.Size, Alignment, Wraps, Sprites));
            return _block;
        }
    }

    protected internal override void Draw(Painter painter) =>
        Block.Draw(painter, Origin, Color, OutlineColor);
}
