/*
 * Holds the numbers that EquipmentTab.TryGiveRarity copies onto an item when it gains a rarity.
 * Bonuses and increments are handed out as copies, so what an item does with its own leaves the
 * table as it was.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>What a rarity gives every item: its frames, its number of levels and its bonus at level 0.</summary>
public abstract class BaseEquipmentRarity(EquipmentRarity rarity, int maxLevel)
{
    [JsonInclude] private BaseBonusStat[] _baseBonusStats = [new BonusStatATK(), new BonusStatHP(), new BonusStatDEF()];
    /// <summary>
    /// Percentages by level: with [110, 105], level 1 is 1.1 times level 0, and each later level
    /// 1.05 times the one before. Growth needs at least one entry.
    /// </summary>
    private float[] _increments = [];

    public EquipmentRarity EquipmentRarity => rarity;
    /// <summary>
    /// Levels count from 0, so 10 allows levels 0 to 9.
    /// </summary>
    public int MaxLevel { get; init; } = maxLevel;
    public Sprite? PreviewSprite { get; init; }
    public Sprite? SmallPreviewSprite { get; init; }
    public Sprite? TitleSprite { get; init; }
    public float[] Increments => [.. _increments];

    public static Color GetRarityColor(EquipmentRarity rarity) => RarityColors.Value(rarity);

    public BaseBonusStat? GetBaseBonusStat(StatType statType) => Array.Find(_baseBonusStats, bonus => bonus.StatType == statType)?.Clone();

    /// <summary>
    /// Changes the bonuses in place, so repeated calls multiply: 2 and then 3 gives 6 times the
    /// start.
    /// </summary>
    public void ScaleAllStats(float scale)
    {
        foreach (var bonus in _baseBonusStats)
            bonus.SetStat(bonus.Stat * scale);
    }

    public void SetIncrement(float[] increments) => _increments = increments;

    public BaseEquipmentRarity Clone()
    {
        var copy = (BaseEquipmentRarity)MemberwiseClone();
        // MemberwiseClone alone would share these bonuses, and scaling the copy would scale this
        // rarity too.
        copy._baseBonusStats = [.. _baseBonusStats.Select(bonus => bonus.Clone())];
        return copy;
    }
}

public sealed class EquipmentRarityCommon() : BaseEquipmentRarity(EquipmentRarity.Common, 10);

public sealed class EquipmentRarityUnCommon() : BaseEquipmentRarity(EquipmentRarity.Uncommon, 20);

public sealed class EquipmentRarityRare() : BaseEquipmentRarity(EquipmentRarity.Rare, 30);

public sealed class EquipmentRarityEpic() : BaseEquipmentRarity(EquipmentRarity.Epic, 40);

public sealed class EquipmentRarityLegendary() : BaseEquipmentRarity(EquipmentRarity.Legendary, 50);

public sealed class EquipmentRarityGod() : BaseEquipmentRarity(EquipmentRarity.God, 60);
