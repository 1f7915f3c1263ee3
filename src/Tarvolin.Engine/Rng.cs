namespace Tarvolin.Engine;

/// <summary>Seeded chance. The rules draw from <see cref="Game"/>; whatever only decorates draws from <see cref="Cosmetic"/>.</summary>
public sealed class Rng(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    public static Rng Game => Runtime.Current.GameRandom;

    public static Rng Cosmetic => Runtime.Current.CosmeticRandom;

    /// <summary>A draw in 0..1, both ends included.</summary>
    public float Value() => _random.Next(Steps + 1) / (float)Steps;

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }
}
