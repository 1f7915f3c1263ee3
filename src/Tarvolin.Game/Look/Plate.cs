namespace Tarvolin.Game.Look;

/// <summary>The outlined, rounded slab that buttons, panels, cards and frames are made of.</summary>
public sealed class Plate : Image
{
    public Plate() => Corner = 30;

    public Tone Tone { get; set; } = Tone.Navy;

    /// <summary>The height of the shaded edge under the face.</summary>
    public float Lip { get; set; } = 12;

    public bool Glossy { get; set; }

    /// <summary>A pale disc in the middle, for a picture to stand on.</summary>
    public bool HasHalo { get; set; }

    protected override void DrawWhole(Painter painter, Rect rect)
    {
        var edge = Math.Min(rect.Width, rect.Height) < 100 ? Palette.OutlineWidth - 2 : Palette.OutlineWidth;
        var corner = Corner - edge;
        var face = rect.Inset(edge, edge, edge, edge + Lip);

        // Rims rather than stacked slabs: a large panel is then filled once, which matters without a graphics card.
        var lip = rect.Inset(edge - 1, Math.Max(edge - 1, face.Height - 2 * Corner), edge - 1, edge - 1);
        painter.FillRect(lip, Tone.Shade * Color, corner);
        painter.FillRect(face.Inset(-1), Tone.Face * Color, corner);
        painter.StrokeRect(rect.Inset(edge / 2), Palette.Ink.WithAlpha(Color.A), edge, Corner - edge / 2);
        if (HasHalo)
            painter.FillEllipse(face.Inset(face.Width * 0.08f).Fit(Vector2.One), Color.White.WithAlpha(0.22f * Color.A));
        if (!Glossy)
            return;

        var shine = Math.Min(face.Height * 0.24f, 28);
        var gloss = new Rect(face.Min.X + 12, face.Max.Y - shine - 6, face.Width - 24, shine);
        painter.FillRect(gloss, Color.White.WithAlpha(0.3f * Color.A), shine / 2);
    }
}
