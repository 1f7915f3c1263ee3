namespace Tarvolin.Game.Progression.Equipments;

public abstract class BaseSelect<T, E>(E type, Action<T> actionSelect)
{
    public E Type => type;

    public Action<T> GetActionSelect() => actionSelect;
}

/// <summary>A filter: its action shows the cells whose item passes, and hides the others.</summary>
public abstract class BaseEquipmentSelect(EEquipmentSortType type, Predicate<EquipmentData> passes)
    : BaseSelect<EquipmentSlot, EEquipmentSortType>(type, slot => slot.Node.SetActive(slot.Item is { } item && passes(item)));

public sealed class EquipmentSelectType(EquipmentType equipmentType)
    : BaseEquipmentSelect(EEquipmentSortType.EquipmentType, item => item.EquipmentType == equipmentType);
