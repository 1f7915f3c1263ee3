namespace Tarvolin.Engine.Text;

/// <summary>A line of text in the world, centred on its node.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    /// <summary>In pixels, like a label's.</summary>
    public float FontSize { get; set; } = 40;

    public Color OutlineColor { get; set; }

    protected internal override void Draw(Painter painter)
    {
        _block.Set(new TextSetting(Text, FontSize, default, Anchor.Centre, Wraps: false, []));
        painter.SetTransform(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * Node.Matrix);
        _block.Draw(painter, default, Color, OutlineColor);
    }
}
