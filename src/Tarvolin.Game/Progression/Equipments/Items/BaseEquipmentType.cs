/*
 * Pairs each item type with the kind of stat it raises, which TryGiveRarity uses to pick the
 * matching bonus from the rarity: weapon and gloves raise attack, hat and ring health, shirt and
 * boots defence.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Says which main stat the items of one type raise.</summary>
public abstract class BaseEquipmentType(EquipmentType equipmentType, BaseBonusStat baseBonusStat)
{
    public EquipmentType EquipmentType => equipmentType;

    /// <summary>Only its kind matters; the rarity gives the percentage.</summary>
    public BaseBonusStat BaseBonusStat => baseBonusStat.Clone();

    /// <summary>
    /// The shallow copy shares the stat object, which stays unchanged because the getter hands out
    /// clones.
    /// </summary>
    public BaseEquipmentType Clone() => (BaseEquipmentType)MemberwiseClone();
}

public sealed class EquipmentHat() : BaseEquipmentType(EquipmentType.Hat, new BonusStatHP());

public sealed class EquipmentShirt() : BaseEquipmentType(EquipmentType.Shirt, new BonusStatDEF());

public sealed class EquipmentWeapon() : BaseEquipmentType(EquipmentType.Weapon, new BonusStatATK());

public sealed class EquipmentBoots() : BaseEquipmentType(EquipmentType.Boots, new BonusStatDEF());

public sealed class EquipmentRing() : BaseEquipmentType(EquipmentType.Ring, new BonusStatHP());

public sealed class EquipmentGloves() : BaseEquipmentType(EquipmentType.Gloves, new BonusStatATK());
