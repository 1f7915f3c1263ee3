namespace Tarvolin.Engine.Rendering;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In units; the sprite's own size when left empty.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the node.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Repeats the picture at its own size instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>How far a tiled picture has scrolled, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The rim, in pixels, that keeps its size while the rest of the picture is stretched.</summary>
    public float Border { get; set; }

    public bool Grey { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var natural = Sprite.Size / Screen.PixelsPerUnit;
        var size = Size ?? natural;
        var rect = new Rect(-size * Pivot, size);
        painter.Grey = Grey;
        if (Tiled)
        {
            painter.DrawTiled(Sprite, rect, natural, TextureOffset, Color);
        }
        else if (Border > 0)
        {
            painter.SetTransform(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * Node.Matrix);
            painter.DrawSliced(Sprite, new Rect(rect.Min * Screen.PixelsPerUnit, size * Screen.PixelsPerUnit), Border, Color);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, Color);
        }
    }
}
