namespace Tarvolin.Engine.Rendering;

/// <summary>Something drawn in the world, in units. Higher orders draw on top, and among equals the later made.</summary>
public abstract class Renderer : Component
{
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    internal long Serial { get; } = Runtime.Current.Stage.NextSerial();

    /// <summary>Draws in the node's own coordinates, and changes nothing.</summary>
    protected internal abstract void Draw(Painter painter);

    protected override void OnEnabled() => Runtime.Current.Stage.Renderers.Add(this);

    protected override void OnDisabled() => Runtime.Current.Stage.Renderers.Remove(this);
}

/// <summary>Sorts the renderers below it as one, so that the parts of two overlapping figures never interleave.</summary>
public sealed class SortingGroup : Component
{
    public int Order { get; set; }

    internal long Serial { get; } = Runtime.Current.Stage.NextSerial();
}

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
