namespace Tarvolin.Game.Progression.Equipments;

public sealed partial class EquipmentTab
{
    /// <summary>A group with fewer cells is topped up with empty ones.</summary>
    public const int MIN_SLOT = 6;

    internal const int CellsPerFrame = 100;

    private readonly List<ButtonSort> _buttonSorts = [];
    private readonly List<EquipmentGroup> _equipmentGroups = [];
    private readonly List<EquipmentSlot> _emptySlots = [];

    /// <summary>Cells made ahead of the items that fill them, in the order that they were made.</summary>
    private readonly Queue<EquipmentSlot> _spareCells = [];
    private EquipmentGroup _equipmentGroupSingle = null!;
    private ScrollView _list = null!;
    private ButtonSort? _curentButtonSort;

    public void SelectSortTab(ButtonSort button)
    {
        _curentButtonSort = button;
        foreach (var other in _buttonSorts)
            other.OnUnSelected();
        button.OnSelected();
    }

    /// <param name="isCurrentSortTab">True lays the cells out again; false only puts the inventory into its default order.</param>
    public void SortEquipments(bool isCurrentSortTab)
    {
        if (isCurrentSortTab)
        {
            _curentButtonSort?.Sort(isReActive: false);
            return;
        }

        // The save keeps the inventory's order, which laying out the cells leaves as it is; only a new order is saved.
        List<EquipmentSlot> ordered = [.. _equipmentSlots.Order(TotalEquipmentSortPriority.Default)];
        _isDirty |= !ordered.SequenceEqual(_equipmentSlots);
        _equipmentSlots = ordered;
    }

    public void SortEquipments(TotalEquipmentSortPriority priority, BaseEquipmentSelect? select)
    {
        _equipmentSlots.ForEach(select?.GetActionSelect() ?? (slot => slot.SetActive()));
        Arrange([_equipmentGroupSingle], _ => _equipmentSlots.Where(slot => slot.IsActive).Order(priority));
    }

    public void SortEquipmentsBySet(TotalEquipmentSortPriority priority) =>
        Arrange(_equipmentGroups, group => SlotsOf(group).Order(priority));

    public void SortSignificantEquipmentsBySet(TotalEquipmentSortPriority priority) =>
        Arrange(_equipmentGroups, group => EquipmentGroup.PickHighestRarityEquipment(SlotsOf(group).Order(priority)));

    public void SetActiveSingleGroup() => ShowGroups(bySet: false);

    public void SetActiveMultipleGroups() => ShowGroups(bySet: true);

    /// <summary>Makes the cells the last children of their holders, in the inventory's own order.</summary>
    public void ReorderEquipments() => _equipmentSlots.ForEach(slot => slot.Node.SiblingIndex = int.MaxValue);

    private IEnumerable<EquipmentSlot> SlotsOf(EquipmentGroup group) =>
        _equipmentSlots.Where(slot => slot.Equipment?.EquipmentData.EquipmentSet == group.EquipmentSet);

    private void CreateGroups()
    {
        foreach (var set in SetsData.BaseEquipmentSets)
            _equipmentGroups.Add(_list.Content.Child<EquipmentGroup>().With(group => group.SetEquipmentSet(set)).Hidden());
        for (var i = 0; i < _equipmentGroups.Count * MIN_SLOT; i++)
            _emptySlots.Add(NewCell());
    }

    private EquipmentSlot NewCell() => _spareCells.TryDequeue(out var cell) ? cell : _equipmentGroupSingle.CreateSlot();

    // Cells that stay in view are never switched off on the way, or they would replay their entrance at every level-up.
    private void Arrange(List<EquipmentGroup> groups, Func<EquipmentGroup, IEnumerable<EquipmentSlot>> slotsOf)
    {
        var fillers = new Queue<EquipmentSlot>(_emptySlots);
        var unused = _equipmentSlots.ToHashSet();
        foreach (var group in groups)
        {
            // An emptied cell waits for the next new item unseen: only the fillers top a group up to its minimum.
            var slots = slotsOf(group).Where(slot => !slot.IsEmpty).ToList();
            while (slots.Count < MIN_SLOT)
                slots.Add(fillers.Dequeue());
            unused.ExceptWith(slots);
            group.Arrange(slots);
        }

        foreach (var slot in unused.Concat(fillers))
            slot.SetDisable();
        _nothingOwned.SetActive(groups is [var list] && list.Slots[0].IsEmpty);
    }

    private void ShowGroups(bool bySet)
    {
        _equipmentGroupSingle.SetActive(!bySet);
        _equipmentGroups.ForEach(group => group.SetActive(bySet));
        _list.ScrollTo(0);
    }
}
