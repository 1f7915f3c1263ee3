/*
 * Shapes the effects that need more than a plain tween to an end value. Each family hands its
 * property to BaseClass<TTarget, T> and overrides the step that differs: Move for rotations, setup
 * and rewind for fades, and CreateTween for punches and shakes.
 */
namespace Tarvolin.Game.Vorkit.Tweening.Effect;

public abstract class RotateEffect(Func<Node, Property<float>> angle) : BaseClass<Node, float>(angle)
{
    public RotateMode RotateMode;

    /// <summary>
    /// From 350 to an EndValue of 10, FastWay turns 20 forward, the default runs 340 back, and
    /// AddAxis ends at 360. AddAxis reads the angle as the tween is made, so repeated plays add up.
    /// </summary>
    protected override Tween Move() => RotateMode switch
    {
        RotateMode.FastWay => Animated.ShortestWay().TweenTo(EndValue, Duration),
        RotateMode.AddAxis => Animated.TweenTo(Animated.Read() + EndValue, Duration),
        _ => base.Move(),
    };
}

public abstract class ColorEffect<TTarget>(Func<TTarget, Property<Color>> color) : BaseClass<TTarget, Color>(color, Color.White)
    where TTarget : class;

/// <summary>Tweens only the alpha, but a rewind restores the whole colour.</summary>
public abstract class FadeEffect<TTarget>(Func<TTarget, Property<Color>> color) : BaseClass<TTarget, float>(on => color(on).Alpha(), 1)
    where TTarget : class
{
    private Color _startColor;

    /// <summary>
    /// The hue comes from the target and the alpha from Capture, which a subclass may override.
    /// </summary>
    public override void SetupProperties() => _startColor = color(target!).Read().WithAlpha(Capture());

    public override void RewindProperties() => color(target!).Write(_startColor);
}

/// <summary>A punch or, when <paramref name="scattered"/>, a shake. The end value is its strength.</summary>
public abstract class SwingEffect(Shaken part, bool scattered) : BaseClass<Node, Vector2>(node => Resting(node, part), Vector2.One)
{
    public int Vibrato = 10;
    public float Elasticity = 1;
    public bool FadeOut = true;

    protected override Tween CreateTween()
    {
        // A Vibrato of 80 becomes 50 and 0 becomes 1. Asymmetry is the reverse of Elasticity: 0.25
        // gives 0.75.
        var (frequency, asymmetry) = (Math.Clamp(Vibrato, 1, 50), 1 - Math.Clamp(Elasticity, 0, 1));
        var tween = scattered
            ? target!.Shake(part, EndValue, Duration, frequency, FadeOut, asymmetry)
            : target!.Punch(part, EndValue, Duration, frequency, FadeOut, asymmetry);
        return tween.Eased(Ease == Ease.Custom ? Ease.OutSine : Ease).Looped(Loops);
    }

    /// <summary>
    /// Used for capture and rewind, while Shake and Punch work from part. Rotation is a single
    /// number, so it travels in a Vector2 and is read back from X.
    /// </summary>
    private static Property<Vector2> Resting(Node node, Shaken part) => part switch
    {
        Shaken.Position => node.PositionProperty,
        Shaken.Scale => node.ScaleProperty,
        _ => Property.Of(node, () => new Vector2(node.Rotation), angle => node.Rotation = angle.X),
    };
}
