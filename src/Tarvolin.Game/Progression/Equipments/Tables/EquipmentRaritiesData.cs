namespace Tarvolin.Game.Progression.Equipments;

[Table(Path)]
public sealed class EquipmentRaritiesData
{
    public const string Path = "equipment/rarities";

    [JsonInclude] private BaseEquipmentRarity[] _equipmentRarities = [];

    /// <summary>Each level's bonus as a percentage of the one before, for every rarity. The last one repeats.</summary>
    public float[] Increments { get; init; } = [221.95f, 164.83f, 147.2f, 138.48f, 133.34f, 130f, 127.7f, 126f, 124.78f, 120f];

    public float StatsScale { get; init; } = 1.2222222f;

    public BaseEquipmentRarity[] BaseEquipmentRarities => [.. _equipmentRarities.Select(entry => entry.Clone())];

    public BaseEquipmentRarity? GetEquipment(EquipmentRarity rarity)
    {
        var entry = Array.Find(_equipmentRarities, entry => entry.EquipmentRarity == rarity)?.Clone();
        entry?.SetIncrement(Increments);
        return entry;
    }

    /// <summary>The entry with its bonuses scaled up for hats, shirts and weapons.</summary>
    public BaseEquipmentRarity? GetEquipment(EquipmentType type, EquipmentRarity rarity)
    {
        var entry = GetEquipment(rarity);
        if (type <= EquipmentType.Weapon)
            entry?.ScaleAllStats(StatsScale);
        return entry;
    }

    public float GetIncrement(int level) => level < 0 ? 0 : Increments[Math.Min(level, Increments.Length - 1)];
}
