/*
 * Pairs each concrete effect with a target type and the property it animates, and leaves playing,
 * easing and rewinding to the base classes. Where no ready property is used, Property.Of builds
 * one from a getter and a setter. Some constructors pass a first EndValue, because the default of
 * the type would be zero. Transform_Move, Transform_Scale and Image_Fade rewind to a StartValue
 * set by the caller instead of a value read from the target.
 */
namespace Tarvolin.Game.Vorkit.Tweening.Effect;

public sealed class Transform_Move() : BaseClass<Node, Vector2>(node => node.PositionProperty)
{
    /// <summary>Where a rewind puts the target.</summary>
    public Vector2 StartValue;

    /// <summary>
    /// Replaces the reading of the target, so a rewind goes to StartValue wherever the node stood
    /// at setup. The tween itself still begins at the current position.
    /// </summary>
    protected override Vector2 Capture() => StartValue;
}

/// <summary>
/// Treats the two-axis scale as one number, so both axes are written alike.
/// </summary>
public sealed class Transform_Scale() : BaseClass<Node, float>(node => node.ScaleProperty.Uniform())
{
    public float StartValue;

    protected override float Capture() => StartValue;

    /// <summary>
    /// Begins at StartValue and not at the current scale: with 0 and an EndValue of 1, the node
    /// grows from nothing even if it was already at full size.
    /// </summary>
    protected override Tween Move() => Animated.TweenTo(EndValue, Duration).From(StartValue);
}

/// <summary>
/// Has no Capture of its own, so a rewind restores the position read at setup.
/// </summary>
public sealed class Transform_LocalMove() : BaseClass<Node, Vector2>(node => node.LocalPositionProperty);
/// <summary>
/// RotateMode starts as FastWay, the first of its values, so a turn takes the shorter way unless
/// told otherwise.
/// </summary>
public sealed class Transform_Rotate() : RotateEffect(node => node.RotationProperty);
public sealed class Transform_LocalRotate() : RotateEffect(node => node.LocalRotationProperty);

public sealed class Rect_Anchor2D() : BaseClass<Node, Vector2>(node => node.AnchoredProperty);
/// <summary>
/// Animates the same property as Rect_Anchor2D, seen as a Vector3; run together on one node, the
/// two would write over each other.
/// </summary>
public sealed class Rect_Anchor3D() : BaseClass<Node, Vector3>(node => node.AnchoredProperty.Flat());
public sealed class Rect_AnchorMax() : BaseClass<Node, Vector2>(n => Property.Of(n, () => n.AnchorMax, v => n.AnchorMax = v));
public sealed class Rect_AnchorMin() : BaseClass<Node, Vector2>(n => Property.Of(n, () => n.AnchorMin, v => n.AnchorMin = v));
public sealed class Rect_OffsetMax() : BaseClass<Node, Vector2>(n => Property.Of(n, () => n.OffsetMax, v => n.OffsetMax = v));
public sealed class Rect_OffsetMin() : BaseClass<Node, Vector2>(n => Property.Of(n, () => n.OffsetMin, v => n.OffsetMin = v));
public sealed class Rect_Pivot() : BaseClass<Node, Vector2>(n => Property.Of(n, () => n.Pivot, v => n.Pivot = v));
public sealed class Rect_SizeDelta() : BaseClass<Node, Vector2>(node => node.SizeProperty);

public sealed class Image_Fade() : FadeEffect<Image>(image => image.ColorProperty)
{
    /// <summary>The alpha that a rewind restores.</summary>
    public float StartValue = 1;

    /// <summary>
    /// Limits only the alpha that a rewind restores: 1.5 becomes 1 and -0.2 becomes 0. The fade
    /// starts from the current alpha, and EndValue is used as it stands.
    /// </summary>
    protected override float Capture() => Math.Clamp(StartValue, 0, 1);
}

/// <summary>
/// Until EndValue is set, the colour effects move towards white, which ColorEffect passes on.
/// </summary>
public sealed class Image_Color() : ColorEffect<Image>(image => image.ColorProperty);
public sealed class Sprite_Color() : ColorEffect<SpriteRenderer>(sprite => sprite.ColorProperty);
/// <summary>
/// Unlike Image_Fade, it rewinds to the alpha read from the target at setup.
/// </summary>
public sealed class Sprite_Fade() : FadeEffect<SpriteRenderer>(sprite => sprite.ColorProperty);
public sealed class Material_Color() : ColorEffect<Renderer>(renderer => renderer.ColorProperty);
public sealed class Material_Fade() : FadeEffect<Renderer>(renderer => renderer.ColorProperty);

public sealed class Light_Color() : ColorEffect<Light>(l => Property.Of(l, () => l.Color, v => l.Color = v));
/// <summary>
/// Begins with an EndValue of 1, since the float default of 0 would put the light out.
/// </summary>
public sealed class Light_Intensity() : BaseClass<Light, float>(l => Property.Of(l, () => l.Intensity, v => l.Intensity = v), 1);
public sealed class Light_ShadowStrength()
    : BaseClass<Light, float>(l => Property.Of(l, () => l.ShadowStrength, v => l.ShadowStrength = v), 1);

public sealed class Audio_Volume() : BaseClass<AudioSource, float>(a => Property.Of(a, () => a.Volume, v => a.Volume = v), 1);
public sealed class Audio_Pitch() : BaseClass<AudioSource, float>(a => Property.Of(a, () => a.Pitch, v => a.Pitch = v), 1);

public sealed class Progress_Fill() : BaseClass<Image, float>(image => image.FillProperty, 1);
public sealed class Progress_Slider() : BaseClass<Slider, float>(slider => slider.ValueProperty, 1);

/// <summary>
/// The flag picks Punch or Shake in SwingEffect; the strength is one on both axes until EndValue is
/// set.
/// </summary>
public sealed class Punch_Position() : SwingEffect(Shaken.Position, scattered: false);
public sealed class Punch_Rotation() : SwingEffect(Shaken.Rotation, scattered: false);
public sealed class Punch_Scale() : SwingEffect(Shaken.Scale, scattered: false);
public sealed class Shake_Position() : SwingEffect(Shaken.Position, scattered: true);
public sealed class Shake_Rotation() : SwingEffect(Shaken.Rotation, scattered: true);
public sealed class Shake_Scale() : SwingEffect(Shaken.Scale, scattered: true);

public sealed class Camera_Color() : ColorEffect<Camera>(c => Property.Of(c, () => c.BackgroundColor, v => c.BackgroundColor = v));
/// <summary>
/// The first EndValue is 100, as the default of 0 would pull the far plane up to the camera.
/// </summary>
public sealed class Camera_Far() : BaseClass<Camera, float>(c => Property.Of(c, () => c.FarClip, v => c.FarClip = v), 100);
public sealed class Camera_Near() : BaseClass<Camera, float>(c => Property.Of(c, () => c.NearClip, v => c.NearClip = v), 0.5f);
public sealed class Camera_FOV() : BaseClass<Camera, float>(c => Property.Of(c, () => c.FieldOfView, v => c.FieldOfView = v), 60);
public sealed class Camera_OrthoSize()
    : BaseClass<Camera, float>(c => Property.Of(c, () => c.OrthographicSize, v => c.OrthographicSize = v), 5);
public sealed class Camera_PixelRect()
    : BaseClass<Camera, Rect>(c => Property.Of(c, () => c.PixelRect, v => c.PixelRect = v), new(0, 0, 1, 1));
/// <summary>
/// A default Rect has no width or height; this one gives both a size of 1.
/// </summary>
public sealed class Camera_Rect() : BaseClass<Camera, Rect>(c => Property.Of(c, () => c.Viewport, v => c.Viewport = v), new(0, 0, 1, 1));
