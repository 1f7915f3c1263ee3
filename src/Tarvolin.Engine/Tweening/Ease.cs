namespace Tarvolin.Engine.Tweening;

public enum Ease
{
    /// <summary><see cref="OutQuad"/> for a value, <see cref="Linear"/> for a sequence's timeline.</summary>
    Default,

    /// <summary>Follows an authored <see cref="Curve"/>.</summary>
    Custom,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>Maps time in 0..1 to progress, which starts at exactly 0, ends at exactly 1 and may overshoot between.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad or Ease.Default => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.InOutExpo => InOut(Expo, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.InElastic => Elastic(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        Ease.InBounce => Bounce(t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Back(float t) => t * t * (t + BackOvershoot * (t - 1));

    private static float Elastic(float t) => Expo(t) * MathF.Cos((t - 1) * MathF.Tau / 0.3f);

    // Parabolic hops, each half as long as the next; the last one is cut off at its peak.
    private static float Bounce(float t)
    {
        var x = (1 - t) * 2.75f;
        var (centre, radius) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return Quad(radius) - Quad(x - centre);
    }
}
