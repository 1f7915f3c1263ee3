namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>One stat's place in the chain, and how its nodes grow from tier to tier.</summary>
public sealed class StatGroup
{
    public Sprite? PreviewIcon { get; init; }

    /// <summary>Names the stat, and is the value at tier 0.</summary>
    public required BaseFlatStat BaseFlatStat { get; init; }

    public float ScaleFactor { get; init; } = 1.2f;
    public int LevelBonusFlatStat { get; init; }
}

/// <summary>The talent chain: its nodes count from 0, and each tier has one node of every stat group.</summary>
[Table(Path)]
public sealed class TalentTreeData
{
    public const string Path = "talents";

    public StatGroup[] StatGroups { get; init; } =
    [
        new() { BaseFlatStat = new FlatStatATK(), LevelBonusFlatStat = 10 },
        new() { BaseFlatStat = new FlatStatDEF(), LevelBonusFlatStat = 4 },
        new() { BaseFlatStat = new FlatStatHP(), LevelBonusFlatStat = 100 },
    ];

    public required BaseCurrencyAmount BaseCost { get; init; }
    public float ScaleCostFactor { get; init; }

    public BaseFlatStat[] PreviewStats { get; init; } = [new FlatStatATK(), new FlatStatDEF(), new FlatStatHP()];

    /// <summary>The tier that <see cref="preview"/> shows, counted from 1.</summary>
    public int PreviewLevel { get; init; } = 1;

    public int StatsCount => StatGroups.Length;

    public StatType GetStatType(int treeLevel) => StatGroups[treeLevel % StatsCount].BaseFlatStat.StatType;

    /// <summary>The tier of a node.</summary>
    public int GetUnlockedLevel(int treeLevel) => StatsCount == 0 ? 0 : treeLevel / StatsCount;

    public BaseFlatStat? GetNodeStat(int treeLevel) => GetStat(GetStatType(treeLevel), GetUnlockedLevel(treeLevel));

    public BaseFlatStat? GetStat(StatType type, int tier)
    {
        if (tier < 0 || FindGroup(type) is not { } group)
            return null;

        var stat = group.BaseFlatStat.Clone();
        BigNumber scale = group.ScaleFactor;
        if (tier > 0)
            stat.SetStat((scale.pow(tier + 1) - 1) / (scale - 1) * group.LevelBonusFlatStat);
        return stat;
    }

    public BaseCurrencyAmount GetCost(int tier) =>
        BaseCost.WithAmount(int.CreateSaturating(MathF.Ceiling(MathF.Pow(ScaleCostFactor, tier) * BaseCost.Amount)));

    public Sprite? GetIcon(StatType type) => FindGroup(type)?.PreviewIcon;

    public StatType GetPreviousStatType(StatType type) => IndexOf(type) is >= 0 and var index ? GetStatType(index + StatsCount - 1) : type;

    public StatType GetNextStatType(StatType type) => IndexOf(type) is >= 0 and var index ? GetStatType(index + 1) : type;

    public int Compare(StatType a, StatType b) => IndexOf(a).CompareTo(IndexOf(b));

    /// <summary>An aid for whoever tunes the table.</summary>
    public void preview()
    {
        foreach (var (shown, group) in PreviewStats.Zip(StatGroups))
            shown.SetStat(GetStat(group.BaseFlatStat.StatType, PreviewLevel - 1)?.Stat ?? 0);
    }

    private int IndexOf(StatType type) => Array.FindIndex(StatGroups, group => group.BaseFlatStat.StatType == type);

    private StatGroup? FindGroup(StatType type) => StatGroups.ElementAtOrDefault(IndexOf(type));
}
