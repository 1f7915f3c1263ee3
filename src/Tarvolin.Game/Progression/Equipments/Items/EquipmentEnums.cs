namespace Tarvolin.Game.Progression.Equipments;

public enum EquipmentRarity { Common, Uncommon, Rare, Epic, Legendary, God }

/// <summary>The value is also the index of the worn slot and the sub-type of the design currency.</summary>
public enum EquipmentType { Hat, Shirt, Weapon, Boots, Ring, Gloves }

public enum EquipmentSet { Undead, Survival, Hunter }
