namespace Tarvolin.Engine.Rendering;

/// <summary>The orthographic view of the world. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Runtime.Current.Stage.Cameras is [.., var last] ? last : null;

    /// <summary>Half the visible height, in units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    public Color BackgroundColor { get; set; } = Color.Black;

    // The flat, full-screen view makes no use of the lens and viewport settings; they are kept for effects to animate.
    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 100;

    public float FieldOfView { get; set; } = 60;

    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Rect PixelRect
    {
        get => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);
        set => Viewport = new(value.Min / Screen.Size, value.Size / Screen.Size);
    }

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private float Zoom => Screen.Height / 2f / OrthographicSize;

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * Zoom + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / Zoom + Node.Position;

    protected override void OnEnabled() => Runtime.Current.Stage.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Current.Stage.Cameras.Remove(this);
}
