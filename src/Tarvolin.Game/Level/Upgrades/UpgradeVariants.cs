namespace Tarvolin.Game.Level;

/// <summary>An upgrade that can be bought once for each of its rows.</summary>
public abstract class BaseUpgradeRows<TRow>(int uniqueID, string detail, TRow[] stats) : BaseUpgrade(uniqueID, detail)
    where TRow : struct, IUpgradeRow
{
    [JsonInclude] private TRow[] _stats = stats;

    public int MaxLevel => _stats.Length;

    protected TRow Row => _stats[Math.Min(Level, MaxLevel - 1)];

    /// <summary>What this level adds to the one before, since rows are totals.</summary>
    protected int Gain => GetUpgradeStat() - GetPreviousUpgradeStat();

    public override bool IsMaxLevel() => Level >= MaxLevel;

    public override int GetUpgradeStat() => Row.Stat;

    public override int GetUpgradeCost() => Row.Cost;

    public int GetPreviousUpgradeStat() => Level == 0 ? 0 : _stats[Level - 1].Stat;

    /// <summary>The rows up to the one in force, for a kind that adds each row whole.</summary>
    protected int SumOfRows() => _stats.Take(Math.Min(Level, MaxLevel - 1) + 1).Sum(row => row.Stat);

    public override BaseUpgrade Clone()
    {
        var copy = NewOfSameLevel<BaseUpgradeRows<TRow>>();
        copy._stats = [.. _stats];
        return copy;
    }
}

public abstract class BaseUpgradeLevel(int uniqueID, string detail, UpgradeLevel[] stats)
    : BaseUpgradeRows<UpgradeLevel>(uniqueID, detail, stats);

/// <summary>Its later rows may be rarer than its first.</summary>
public abstract class BaseUpgradeLevelRarity(int uniqueID, string detail, UpgradeLevelRarity[] stats)
    : BaseUpgradeRows<UpgradeLevelRarity>(uniqueID, detail, stats)
{
    public UpgradeRarity GetCurrentRarity() => Row.Rarity;
}

/// <summary>An upgrade that can be bought without end, and applies its one row in full each time.</summary>
public abstract class BaseUpgradeRepeatable(int uniqueID, string detail, UpgradeLevel stat) : BaseUpgrade(uniqueID, detail)
{
    [JsonInclude] private UpgradeLevel _stat = stat;

    public override bool IsMaxLevel() => false;

    public override int GetUpgradeStat() => _stat.Stat;

    public override int GetUpgradeCost() => _stat.Cost;

    public override string GetHeldDetail() => ReplaceString(GetUpgradeStat() * Math.Max(1, TimesApplied));

    public override BaseUpgrade Clone()
    {
        var copy = NewOfSameLevel<BaseUpgradeRepeatable>();
        copy._stat = _stat;
        return copy;
    }
}

public abstract class BaseUpgradeStack(int uniqueID, string detail, UpgradeLevel stat) : BaseUpgradeRepeatable(uniqueID, detail, stat);

/// <summary>Leaves the hero after <paramref name="waves"/> wave ends; with none, as soon as it has acted.</summary>
/// <param name="spent">What it says once it has left, with the stat where the detail has it.</param>
public abstract class BaseUpgradeTemporary(int uniqueID, string detail, string spent, UpgradeLevel stat, int waves)
    : BaseUpgradeRepeatable(uniqueID, detail, stat)
{
    [JsonInclude] private int _counter = waves;

    public bool IsInstant => _counter == 0;

    public override string GetSpentDetail() => Fill(spent, GetUpgradeStat());

    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        if (_counter > 0)
            EventDispatcher.Instance.RegisterListener(EventID.OnWaveEnd, OnWaveEnd);
    }

    public override void RemoveEffect() => RemoveListener();

    public virtual void CheckForCounter()
    {
        if (_counter == 0)
            Hero.OnRemoveUpgrade(this);
    }

    public void RemoveListener() => EventDispatcher.Instance.RemoveListener(EventID.OnWaveEnd, OnWaveEnd);

    public override BaseUpgrade Clone()
    {
        var copy = (BaseUpgradeTemporary)base.Clone();
        copy._counter = _counter;
        return copy;
    }

    private void OnWaveEnd(object? _)
    {
        _counter--;
        CheckForCounter();
    }
}

public abstract class BaseUpgradeAttackBehaviour(int uniqueID, string detail) : BaseUpgrade(uniqueID, detail)
{
    protected BaseAttackBehaviour? AttackBehaviour { get; private set; }

    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        AttackBehaviour = owner.AttackBehaviour;
    }
}
