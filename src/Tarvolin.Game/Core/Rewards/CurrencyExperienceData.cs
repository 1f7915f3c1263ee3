namespace Tarvolin.Game.Core;

/// <summary>The experience curve of the player's level, which counts from 1.</summary>
[Table(Path)]
public sealed class CurrencyExperienceData
{
    public const string Path = "experience";

    public required int BaseAmount { get; init; }
    public required float Exponent { get; init; }

    /// <summary>The experience between <paramref name="level"/> and the next.</summary>
    public int GetAmount(int level) => level <= 0 ? 0 : int.CreateSaturating(MathF.Pow(level, Exponent) * BaseAmount);

    /// <summary>The experience that reaching <paramref name="level"/> takes.</summary>
    public int GetTotalAmount(int level)
    {
        var total = 0;
        for (var passed = 1; passed < level; passed++)
            total = total.AddSaturating(GetAmount(passed));
        return total;
    }

    public int GetLevel(int amount)
    {
        // A long sum, and at least 1 a level, so that even the largest balance is passed.
        var level = 0;
        for (var total = 0L; total <= amount; total += Math.Max(GetAmount(level), 1))
            level++;
        return level;
    }
}
