namespace Tarvolin.Game.Look;

/// <summary>A progress bar: a dark trough filled to <see cref="Image.FillAmount"/>.</summary>
public sealed class Bar : Image
{
    public Tone Tone { get; set; } = Tone.Green;

    /// <summary>Without its trough, a bar can lie on another.</summary>
    public bool HasTrough { get; set; } = true;

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var inside = rect.Inset(rect.Height < 40 ? 5 : 6);
        if (HasTrough)
        {
            painter.FillRect(rect, Palette.Ink, rect.Height);
            painter.FillRect(inside, Palette.Well, rect.Height);
        }

        // A sliver keeps its round ends by never being narrower than it is high.
        var fill = inside with { Size = new(float.Lerp(Math.Min(inside.Height, inside.Width), inside.Width, FillAmount), inside.Height) };
        if (FillAmount <= 0)
            return;

        painter.FillRect(fill, Tone.Shade * Color, fill.Height);
        painter.FillRect(fill.Inset(0, 0, 0, fill.Height * 0.22f), Tone.Face * Color, fill.Height);
        var gloss = fill.Inset(fill.Height * 0.35f, fill.Height * 0.14f, fill.Height * 0.35f, fill.Height * 0.66f);
        painter.FillRect(gloss, Tone.Light * Color, fill.Height);
    }
}
