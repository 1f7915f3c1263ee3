/*
 * Looks up equipment types in a loaded table and returns clones, which keeps a caller's changes
 * out of the shared entries; a type without an entry gives null.
 */
namespace Tarvolin.Game.Progression.Equipments;

[Table(Path)]
public sealed class EquipmentTypesData
{
    public const string Path = "equipment/types";

    [JsonInclude] private BaseEquipmentType[] _equipmentTypes = [];

    public BaseEquipmentType[] BaseEquipmentTypes => [.. _equipmentTypes.Select(entry => entry.Clone())];

    public BaseEquipmentType? GetEquipment(EquipmentType type) =>
        Array.Find(_equipmentTypes, entry => entry.EquipmentType == type)?.Clone();
}
