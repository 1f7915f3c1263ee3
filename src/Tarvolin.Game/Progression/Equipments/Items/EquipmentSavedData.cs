/*
 * Carries one item's id, rarity, level and worn state to and from JSON, with JsonInclude bringing
 * in the private fields.
 */
namespace Tarvolin.Game.Progression.Equipments;

public sealed class EquipmentSavedData(int id, EquipmentRarity equipmentRarity, int level, bool isEquipped)
{
    [JsonInclude] private int _id = id;
    [JsonInclude] private EquipmentRarity _rarity = equipmentRarity;
    [JsonInclude] private int _level = level;
    [JsonInclude] private bool _isEquipped = isEquipped;

    /// <summary>
    /// Deserializing starts here, so a field missing from the JSON keeps 0, Common or false.
    /// </summary>
    [JsonConstructor]
    private EquipmentSavedData() : this(0, EquipmentRarity.Common, 0, false) { }

    public int ID => _id;
    public EquipmentRarity Rarity => _rarity;
    public int Level => _level;
    public bool IsEquipped => _isEquipped;
}
