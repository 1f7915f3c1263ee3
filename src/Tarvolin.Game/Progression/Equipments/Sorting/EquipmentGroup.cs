namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A grid of inventory cells: all of them, or those of one set under its name.</summary>
public sealed partial class EquipmentGroup : Component
{
    private const float FadeStep = 0.025f;

    /// <summary>Later cells are out of sight at first, and must be there by the time the player scrolls to them.</summary>
    private const int StaggeredCells = 24;

    private List<EquipmentSlot> _equipmentSlots = [];
    private Node _parent = null!;

    /// <summary>Set before the group builds itself; null for the group of all items.</summary>
    public BaseEquipmentSet? Set { get; set; }

    public EquipmentSet? EquipmentSet => Set?.EquipmentSet;

    public IReadOnlyList<EquipmentSlot> Slots => _equipmentSlots;

    /// <summary>The first filled cell of each type, in the order of the types.</summary>
    public static IEnumerable<EquipmentSlot> PickHighestRarityEquipment(IEnumerable<EquipmentSlot> sorted) =>
        sorted.Where(slot => !slot.IsEmpty).DistinctBy(slot => slot.Item!.EquipmentType).OrderBy(slot => slot.Item!.EquipmentType);

    public EquipmentSlot? GetEquipmentSlot(int index) => _equipmentSlots.ElementAtOrDefault(index);

    /// <summary>An empty cell, hidden until it is arranged.</summary>
    public EquipmentSlot CreateSlot() => _parent.Child(nameof(EquipmentSlot)).Hidden().Add<EquipmentSlot>();

    /// <summary>Takes these cells and shows them in this order.</summary>
    public void Arrange(List<EquipmentSlot> slots)
    {
        _equipmentSlots = slots;
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.SetParent(_parent, keepWorldPose: false);
            if (_parent.Children[index] != slot.Node) slot.Node.SiblingIndex = index;
            slot.SetFadeDelay(FadeStep * Math.Min(index + 1, StaggeredCells));
            slot.SetActive();
        }
    }

    public void SetActive(bool active)
    {
        // Cells open by themselves when they are switched on.
        if (active && Node.IsActive) _equipmentSlots.ForEach(slot => slot.RestartOpen());
        Node.SetActive(active);
    }
}
