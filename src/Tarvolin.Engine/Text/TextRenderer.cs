namespace Tarvolin.Engine.Text;

/// <summary>A line of text in the world, centred on its node.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    /// <summary>In pixels, like a label's.</summary>
    public float FontSize { get; set; } = 40;

    public Color OutlineColor { get; set; }

    /// <summary>The box of the words themselves, in the world.</summary>
    public Rect WorldBounds => new Rect(-Block.Extent / 2, Block.Extent).Transformed(Local);

    private Matrix3x2 Local => Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * Node.Matrix;

    private TextBlock Block
    {
        get
        {
            _block.Set(new TextSetting(Text, FontSize, default, Anchor.Centre, Wraps: false, []));
            return _block;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var block = Block;
        painter.SetTransform(Local);
        block.Draw(painter, default, Color, OutlineColor);
    }
}
