using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Game.Progression.Equipments;

/// <summary>
/// Carries what the player has earned at home into battle. The home screens fill its records; the battle hero copies them
/// and is then handed to the worn items' passives and the set bonus.
/// </summary>
public sealed class EquipmentManager : PersistentSingleton<EquipmentManager>
{
    private readonly List<EquipmentData> _equipmentDatas = [];
    private BaseEquipmentSet? _baseEquipmentSet;

    /// <summary>The composed main stats, and the secondary ones that passives add.</summary>
    public CharacterStats EquipmentStats { get; private set; } = new();

    public HeroStats HeroStats { get; private set; } = new();

    /// <summary>From the worn items and their passives.</summary>
    public BonusStats BonusStats { get; private set; } = new();

    /// <summary>From talents.</summary>
    public FlatStats FlatStats { get; private set; } = new();

    public SpecialStats SpecialStats { get; private set; } = new();

    /// <summary>The battle hero; null between battles.</summary>
    public BaseCharacter? Character { get => field.IsAlive() ? field : null; private set; }

    public CharacterStats? CharacterStats => Character?.Stats;
    public BonusStats? CharacterBonusStats => (Character as Player)?.BonusStats;

    protected override string DisplayName => "Equipment Manager";

    protected override bool LogsCreation => true;

    /// <summary>Also recomposes, so that a hero about to copy the records never finds them stale.</summary>
    public void SetCharacter(BaseCharacter? character)
    {
        Character = character;
        InitializeStats();
    }

    public void InitializeStats()
    {
        HeroStats = ChosenHeroStats() ?? HeroStats;
        EquipmentStats.SetMaxHealth(HeroStats.Health * BonusStats.Health + FlatStats.Health);
        EquipmentStats.SetAttack(HeroStats.Attack * BonusStats.Attack + FlatStats.Attack);
        EquipmentStats.SetDefend(HeroStats.Defend * BonusStats.Defend + FlatStats.Defend);
    }

    public void AddEquipped(EquipmentData item)
    {
        if (TryGetEquipped(item, out _))
            Log.Error($"Cannot add {item.EquipmentType} that existed!");
        else
            _equipmentDatas.Add(item.Clone());
    }

    public void RemoveEquipped(EquipmentData item)
    {
        if (TryGetEquipped(item, out var held))
            _equipmentDatas.Remove(held);
        else
            Log.Error($"Cannot remove {item.EquipmentType} that not existed!");
    }

    /// <summary>Finds the copy of whatever is worn in the slot of <paramref name="item"/>.</summary>
    public bool TryGetEquipped(EquipmentData item, [NotNullWhen(true)] out EquipmentData? held)
    {
        held = _equipmentDatas.Find(worn => worn.EquipmentType == item.EquipmentType);
        return held is not null;
    }

    public void AddEquipmentSet(BaseEquipmentSet set) => _baseEquipmentSet = set.Clone();

    public void RemoveEquipmentSet() => _baseEquipmentSet = null;

    public void ApplyEquippedPassive()
    {
        foreach (var item in _equipmentDatas)
        {
            item.InitPassives(this);
            item.ApplyPassives();
        }
    }

    /// <summary>How often each growing passive of the worn items has come on in this battle.</summary>
    public int[] GetStacks() => [.. GrowingPassives.Select(passive => passive.Stacks)];

    public void RestoreStacks(IReadOnlyList<int> stacks)
    {
        foreach (var (passive, count) in GrowingPassives.Zip(stacks))
            passive.RestoreStacks(count);
    }

    /// <summary>Forgets the worn items, and the records that their passives wrote to.</summary>
    public void UnApplyEquippedPassive()
    {
        foreach (var item in _equipmentDatas)
        {
            Log.Info("Unapply");
            item.RemovePassive();
        }

        _equipmentDatas.Clear();
        (SpecialStats, EquipmentStats) = (new(), new());
    }

    private IEnumerable<BaseEquipmentPassive> GrowingPassives =>
        _equipmentDatas.SelectMany(item => item.ActivePassives).Where(passive => passive.IsGrowing);

    public void ApplyEquipmentSetBonus()
    {
        _baseEquipmentSet?.Initialize(this);
        _baseEquipmentSet?.ApplyBonus();
    }

    public void UnApplyEquipmentSetBonus() => _baseEquipmentSet?.RemoveBonus();

    public void ResetBonusStats() => BonusStats = new();

    public void ResetFlatStat() => FlatStats = new();

    public void ResetBonusStat() => ResetFlatStat();

    /// <summary>Cuts the records loose from whatever still points at them.</summary>
    public void CloneAllStats()
    {
        EquipmentStats = EquipmentStats.Clone();
        HeroStats = HeroStats.Clone();
        FlatStats = FlatStats.Clone();
        BonusStats = BonusStats.Clone();
        SpecialStats = SpecialStats.Clone();
    }

    private static HeroStats? ChosenHeroStats()
    {
        var chosen = DataManager.HeroChosen;
        if (PlayerDataManager.Instance.HeroesData.GetHeroData(chosen) is not { } hero)
            return null;

        return PlayerDataManager.PlayerData.GetHeroSavedData(chosen) is { Level: > 0 } saved
            ? Resources.Require<HeroesUpgradeData>(HeroesUpgradeData.Path).GetStats(hero, saved.Level, saved.Star)
            : hero.HeroBaseStats;
    }
}
