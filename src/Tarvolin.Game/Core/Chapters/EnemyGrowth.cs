namespace Tarvolin.Game.Core;

/// <summary>Every enemy as it is in the first wave of the first chapter, and the few figures by which all of them grow.</summary>
[Table(Path)]
public sealed class EnemyGrowth
{
    public const string Path = "chapters/enemies";

    public static EnemyGrowth Instance => Resources.Require<EnemyGrowth>(Path);

    /// <summary>By the name that chapters list them under.</summary>
    public required Dictionary<string, EnemyData> Enemies { get; init; }

    public required Step[] Chapters { get; init; }
    public required Step[] Waves { get; init; }

    /// <summary>The factors of a wave of a chapter, both counted from 0. Defence follows health, as it is weighed against it.</summary>
    public WaveScaleData ScaleOf(int chapter, int wave)
    {
        var (byChapter, byWave) = (Between(Chapters, chapter + 1), Between(Waves, wave + 1));
        var health = byChapter.Health * byWave.Health;
        return new WaveScaleData { Wave = wave, HPScale = health, DEFScale = health, ATKScale = byChapter.Attack * byWave.Attack };
    }

    // From one step to the next, and on past the last, each number is the same factor stronger than the one before.
    private static Step Between(Step[] steps, int at)
    {
        var next = Math.Clamp(steps.Count(step => step.At < at), 1, steps.Length - 1);
        var (from, to) = (steps[next - 1], steps[next]);
        var share = (at - from.At) / (float)(to.At - from.At);
        return new Step(at, Grow(from.Health, to.Health), Grow(from.Attack, to.Attack));

        float Grow(float start, float end) => start * MathF.Pow(end / start, share);
    }

    /// <param name="At">The number of a chapter or wave, counted from 1.</param>
    public sealed record Step(int At, float Health, float Attack);
}
