namespace Tarvolin.Game.Core;

/// <summary>A price that rises by a fixed step with each level, in one or more currencies.</summary>
public abstract class BaseLevelCostData
{
    public BaseCurrencyAmount[] BaseCost { get; init; } = [];

    /// <summary>Paired with <see cref="BaseCost"/> by index.</summary>
    public BaseCurrencyAmount[] ProgressCost { get; init; } = [];

    /// <summary>The price of going from <paramref name="level"/>, counted from 0, to the next.</summary>
    public BaseCurrencyAmount[] GetCosts(int level) =>
        [.. BaseCost.Select((cost, i) => cost.WithAmount(cost.Amount + Math.Max(level, 0) * ProgressCost[i].Amount))];
}

[Table(Path)]
public sealed class SkillUpgradeData : BaseLevelCostData
{
    public const string Path = "heroes/skill-levels";
}
