namespace Tarvolin.Game.Core;

/// <summary>What a hero's levels cost and add. Levels and stars count from 0.</summary>
[Table(Path)]
public sealed class HeroesUpgradeData : BaseLevelCostData
{
    public const string Path = "heroes/levels";
    public const int DefaultLevelPerStar = 10;

    /// <summary>The stat factor that each star adds, in percent.</summary>
    public int StarBonusStatsPrinted { get; init; } = 20;

    public int LevelPerStar { get; init; } = DefaultLevelPerStar;
    public required HeroStats BaseIncreaseStats { get => field.Clone(); init; }
    public required HeroStats ProgressIncreaseStats { get => field.Clone(); init; }

    public float StarBonusStats => StarBonusStatsPrinted / 100f;

    public int GetMaxLevel(int stars) => LevelPerStar * (stars + 1);

    /// <summary>The fewest stars whose cap lets a hero stand at <paramref name="level"/>, counted from 0.</summary>
    public int GetStarsFor(int level) => Math.Max(level, 0) / LevelPerStar;

    /// <summary>What the level after <paramref name="level"/> adds, before the factor of rarity and stars.</summary>
    public HeroStats GetCurrentIncreaseStats(int level) =>
        level <= 0 ? BaseIncreaseStats : BaseIncreaseStats.AddStats(ProgressIncreaseStats.MultiplyStats(level));

    /// <summary>What the level after <paramref name="level"/> adds to this hero.</summary>
    public HeroStats GetLevelGain(HeroData hero, int level, int stars) =>
        GetCurrentIncreaseStats(level).MultiplyStats(hero.BonusFactor + StarBonusStats * stars);

    public HeroStats GetStats(HeroData hero, int level, int stars) =>
        Enumerable.Range(0, level).Aggregate(hero.HeroBaseStats, (stats, reached) => stats.AddStats(GetLevelGain(hero, reached, stars)));

    /// <summary>What reaching <paramref name="level"/> has cost; never less than the first level's price.</summary>
    public BaseCurrencyAmount[] GetTotalCosts(int level) =>
        [.. BaseCost.Select((cost, i) => cost.WithAmount(Enumerable.Range(0, Math.Max(level, 1)).Sum(paid => GetCosts(paid)[i].Amount)))];
}
