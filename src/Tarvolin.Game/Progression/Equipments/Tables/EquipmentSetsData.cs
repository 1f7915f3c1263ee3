/*
 * Holds the table of equipment sets and gives out clones, so a caller can initialize or change a
 * set without altering the table; a set without an entry gives null.
 */
namespace Tarvolin.Game.Progression.Equipments;

[Table(Path)]
public sealed class EquipmentSetsData
{
    public const string Path = "equipment/sets";

    [JsonInclude] private BaseEquipmentSet[] _equipmentSets = [];

    public BaseEquipmentSet[] BaseEquipmentSets => [.. _equipmentSets.Select(entry => entry.Clone())];

    public BaseEquipmentSet? GetEquipmentSet(EquipmentSet set) => Array.Find(_equipmentSets, entry => entry.EquipmentSet == set)?.Clone();
}
