namespace Tarvolin.Engine.Rendering;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Pixels of a picture to one unit of the world.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => Rect;

    /// <summary>
    /// Readies what an opaque layer hides for its first drawing, in the next frame that a window draws: its pictures start
    /// rasterising on other threads, and its texts' glyphs are made beneath the cover. Meant for the frame before a cover goes,
    /// so that the frame that first shows what it hid does not do that work too.
    /// </summary>
    public static void ReadyBeneath() => Runtime.Current.Stage.ReadyBeneath();

    /// <summary>The screen point under a pixel of a window, counted from the window's top left.</summary>
    public static Vector2 FromWindow(Vector2 pixel, int width, int height)
    {
        Matrix3x2.Invert(ToWindow(width, height), out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    internal static Matrix3x2 ToWindow(int width, int height)
    {
        var box = new Rect(0, 0, width, height).Fit(Size);
        var scale = box.Width / Width;
        return new Matrix3x2(scale, 0, 0, -scale, MathF.Round(box.Min.X), MathF.Round(box.Max.Y));
    }
}
