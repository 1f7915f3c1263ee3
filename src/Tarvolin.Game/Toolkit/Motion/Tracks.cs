/*
 * Names the properties that a track can animate, each class binding BaseThread to one property of
 * a node, image, label, slider or canvas group. The timing, the tweens and the checks are all
 * inherited, so a new kind of track needs only its target type, its property and an initial value.
 * Angles go through RotateThread, which can change the way round.
 */
using Rgba = Tarvolin.Engine.Rendering.Color;

namespace Tarvolin.Game.Vorkit.Tweening.Thread;

public sealed class Move() : BaseThread<Node, Vector2>(node => node.PositionProperty);

public sealed class LocalMove() : BaseThread<Node, Vector2>(node => node.LocalPositionProperty);

public sealed class Rotate() : RotateThread(node => node.RotationProperty);

public sealed class LocalRotate() : RotateThread(node => node.LocalRotationProperty);

public sealed class Scale() : BaseThread<Node, float>(node => node.ScaleProperty.Uniform());

public sealed class Anchor2D() : BaseThread<Node, Vector2>(node => node.AnchoredProperty);

public sealed class Anchor3D() : BaseThread<Node, Vector3>(node => node.AnchoredProperty.Flat());

public sealed class SizeDelta() : BaseThread<Node, Vector2>(node => node.SizeProperty);

/// <summary>
/// Within this namespace the name Color means this track, which is why the colour type is reached
/// through the alias Rgba.
/// </summary>
public sealed class Color() : BaseThread<Image, Rgba>(image => image.ColorProperty, Rgba.White);

/// <summary>
/// Works on the alpha of the same property that Color animates whole, so the two on one image would
/// both write the alpha.
/// </summary>
public sealed class Fade() : BaseThread<Image, float>(image => image.ColorProperty.Alpha(), 1);

public sealed class Fade_CanvasGroup() : BaseThread<CanvasGroup, float>(group => group.AlphaProperty, 1);

public sealed class Fade_Text() : BaseThread<Label, float>(label => label.ColorProperty.Alpha(), 1);

public sealed class ProgressByFill() : BaseThread<Image, float>(image => image.FillProperty, 1);

public sealed class ProgressBySlider() : BaseThread<Slider, float>(slider => slider.ValueProperty, 1);

public abstract class RotateThread(Func<Node, Property<float>> angle) : BaseThread<Node, float>(angle)
{
    /// <summary>Turns the shorter way round instead of treating the angle as a plain number.</summary>
    public bool Fast;

    /// <summary>
    /// Overridden here so that the start value and both tweens follow the same choice. From 350 to
    /// 10 degrees, Fast turns 20 forwards, where the plain number runs 340 backwards.
    /// </summary>
    protected override Property<float> Animated => Fast ? base.Animated.ShortestWay() : base.Animated;
}
