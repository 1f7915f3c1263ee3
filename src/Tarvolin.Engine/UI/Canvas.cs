namespace Tarvolin.Engine.UI;

/// <summary>
/// A layer of the UI; higher orders draw on top, and among equals the later made. The outermost canvas covers the screen. One
/// inside another is part of it, unless it overrides the sorting, which lifts it out as a layer of its own.
/// </summary>
public sealed class Canvas : Component
{
    public int Order { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>
    /// It paints every pixel of the screen, so that while it shows at full strength nothing beneath it is drawn: a scene built
    /// behind it then first draws once it starts to show, not in the same frame as its hooks.
    /// </summary>
    public bool IsOpaque { get; set; }

    internal long Serial { get; } = Runtime.Current.Stage.NextSerial();

    internal bool IsLayer => IsRunning && (OverrideSorting || IsOutermost);

    private bool IsOutermost => Node.Parent?.FindAbove<Canvas>() is null;

    // Sized at once as well, so that the template it belongs to can measure what it places.
    protected override void Build() => CoverScreen();

    protected override void OnEnabled()
    {
        CoverScreen();
        Runtime.Current.Stage.Canvases.Add(this);
    }

    protected override void OnDisabled() => Runtime.Current.Stage.Remove(this);

    private void CoverScreen()
    {
        if (!IsOutermost)
            return;

        Node.At(Anchor.Centre).Sized(Screen.Width, Screen.Height);
        Node.Position = Screen.Size / 2;
    }
}
