namespace Tarvolin.Game.Progression.Equipments;

/// <summary>The item templates. Every look-up gives a copy, or null.</summary>
[Table(Path)]
public sealed class EquipmentsData
{
    public const string Path = "equipment/items";

    public EquipmentData[] Equipments { get; init; } = [];

    /// <summary>An authoring aid: the classes that a table may name where it expects a <typeparamref name="T"/>.</summary>
    public static IEnumerable<Type> GetFilteredTypeList<T>() =>
        typeof(T).Assembly.GetTypes().Where(kind => !kind.IsAbstract && kind.IsAssignableTo(typeof(T)));

    public EquipmentData? GetEquipment(int id) => Array.Find(Equipments, item => item.EquipmentID == id)?.Clone();

    public EquipmentData? GetEquipment(EquipmentType type, EquipmentSet set) =>
        Array.Find(Equipments, item => item.EquipmentType == type && item.EquipmentSet == set)?.Clone();

    /// <summary>A random template of the type.</summary>
    public EquipmentData? GetEquipment(EquipmentType type) =>
        Array.FindAll(Equipments, item => item.EquipmentType == type) is [_, ..] items ? Rng.Game.Pick(items).Clone() : null;

    /// <summary>An authoring aid: clears what only an owned item should have.</summary>
    public void ResetEquipments()
    {
        foreach (var item in Equipments)
        {
            item.SetBaseBonusStat(null);
            item.SetMaxLevel(0);
            item.Reset();
            item.SetEquipped(false);
        }
    }
}
