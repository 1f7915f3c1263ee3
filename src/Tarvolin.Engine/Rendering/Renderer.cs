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
