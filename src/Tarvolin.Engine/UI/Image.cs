namespace Tarvolin.Engine.UI;

public enum ImageMode
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Fit,
    Stretch,
    Sliced,
    Tiled,
}

public enum FillMethod
{
    FromLeft,
    FromBottom,
    FromTop,
    Radial,
}

/// <summary>A picture, or without one a plain rectangle of its colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The border of a sliced picture, or the corner radius of a plain rectangle.</summary>
    public float Corner { get; set; }

    /// <summary>How far a tiled picture has scrolled, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (FillAmount >= 1)
        {
            DrawWhole(painter, rect);
        }
        else if (FillAmount > 0)
        {
            ClipToFill(painter, rect);
            DrawWhole(painter, rect);
            painter.PopClip();
        }
    }

    protected virtual void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite is null)
            painter.FillRect(rect, Color, Corner);
        else if (Mode == ImageMode.Sliced)
            painter.DrawSliced(Sprite, rect, Corner, Color);
        else if (Mode == ImageMode.Tiled)
            painter.DrawTiled(Sprite, rect, Sprite.Size, TextureOffset, Color);
        else
            painter.DrawSprite(Sprite, Mode == ImageMode.Fit ? rect.Fit(Sprite.Size) : rect, Color);
    }

    private void ClipToFill(Painter painter, Rect rect)
    {
        var hidden = rect.Size * (1 - FillAmount);
        switch (FillMethod)
        {
            case FillMethod.FromLeft: painter.PushClip(rect.Inset(0, 0, hidden.X, 0)); break;
            case FillMethod.FromBottom: painter.PushClip(rect.Inset(0, hidden.Y, 0, 0)); break;
            case FillMethod.FromTop: painter.PushClip(rect.Inset(0, 0, 0, hidden.Y)); break;
            default: painter.PushRadialClip(rect, FillAmount); break;
        }
    }
}
