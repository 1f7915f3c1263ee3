namespace Tarvolin.Game.Progression.Equipments;

/// <summary>An item template of the table, or one owned item made from a copy of it. The level counts from 0.</summary>
public sealed class EquipmentData
{
    private BaseEquipmentPassive?[] _equipmentPassives = [];
    private float[] _increments = [];

    public required int EquipmentID { get; init; }
    public required string EquipmentName { get; init; }
    public required Sprite IconPreview { get; init; }
    public EquipmentType EquipmentType { get; init; }
    public EquipmentSet EquipmentSet { get; init; }

    public BaseEquipmentPassive?[] EquipmentPassives
    {
        get => [.. _equipmentPassives.Select(passive => passive?.Clone())];
        init => _equipmentPassives = value;
    }

    /// <summary>Tells owned items apart until the home screen closes; it is not saved.</summary>
    public int UniqueID { get; private set; }

    public EquipmentRarity EquipmentRarity { get; private set; }

    /// <summary>The bonus at level 0. A template has none.</summary>
    public BaseBonusStat? BaseBonusStat { get; private set; }

    public int MaxLevel { get; private set; }
    public int Level { get; private set; }
    public bool IsEquipped { get; private set; }

    /// <summary>The passives that the item's rarity has reached.</summary>
    public IEnumerable<BaseEquipmentPassive> ActivePassives =>
        _equipmentPassives.OfType<BaseEquipmentPassive>().Where(passive => passive.Rarity <= EquipmentRarity);

    /// <summary>The rarity's colour for a text's colour tag.</summary>
    public static string GetRarityColor(EquipmentRarity rarity) => RarityColors.Text(rarity);

    /// <summary>A copy of the base bonus, on the same target, grown to the item's level.</summary>
    public BaseBonusStat GetCurrenStat()
    {
        var bonus = BaseBonusStat!.Clone();
        for (var level = 0; level < Level; level++)
            bonus.SetStat(bonus.Stat * Growth(level));
        return bonus;
    }

    /// <summary>What the next level would add to the bonus.</summary>
    public BigNumber GetCurrenIncreaseStat()
    {
        var stat = GetCurrenStat().Stat;
        return stat * Growth(Level) - stat;
    }

    public void LevelUp()
    {
        if (Level < MaxLevel - 1)
            Level++;
    }

    public void RarityUp()
    {
        if (EquipmentRarity < EquipmentRarity.God)
            EquipmentRarity++;
    }

    public void Reset() => Level = 0;

    public void SetBaseBonusStat(BaseBonusStat? bonus) => BaseBonusStat = bonus;
    public void SetIncrement(float[] increments) => _increments = increments;
    public void SetRarity(EquipmentRarity rarity) => EquipmentRarity = rarity;
    public void SetMaxLevel(int maxLevel) => MaxLevel = maxLevel;
    public void SetLevel(int level) => Level = level;
    public void SetEquipped(bool isEquipped) => IsEquipped = isEquipped;
    public void SetUniqueID(int id) => UniqueID = id;

    /// <summary>Leaves one empty place for each rarity above Common.</summary>
    public void InitPassive() => _equipmentPassives = new BaseEquipmentPassive?[(int)EquipmentRarity.God];

    public BaseEquipmentPassive? GetRarityPassive(EquipmentRarity rarity) =>
        Array.Find(_equipmentPassives, passive => passive?.Rarity == rarity)?.Clone();

    public void InitPassives(EquipmentManager hub)
    {
        foreach (var passive in ActivePassives)
            passive.Initialize(hub);
    }

    public void ApplyPassives()
    {
        foreach (var passive in ActivePassives)
            passive.ApplyBonus();
    }

    public void RemovePassive()
    {
        foreach (var passive in ActivePassives)
            passive.RemoveBonus();
    }

    public EquipmentSavedData ToSavedData() => new(EquipmentID, EquipmentRarity, Level, IsEquipped);

    /// <summary>The copy has passives of its own, and shares the base bonus.</summary>
    public EquipmentData Clone()
    {
        var copy = (EquipmentData)MemberwiseClone();
        copy._equipmentPassives = EquipmentPassives;
        return copy;
    }

    private BigNumber Growth(int level) => _increments[Math.Min(level, _increments.Length - 1)] / 100f;
}
