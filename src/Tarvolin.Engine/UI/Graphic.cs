namespace Tarvolin.Engine.UI;

/// <summary>Something a canvas draws, in pixels: parents under their children, earlier children under later ones.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Drawn without its colour, as locked things are.</summary>
    public bool Grey { get; set; }

    /// <summary>Keeps the pointer from what lies beneath. Controls do so anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Draws in the node's own coordinates, and changes nothing.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>Fades, greys or mutes everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;
}

/// <summary>Confines what lies below its node to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component;
