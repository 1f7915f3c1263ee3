namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A grid of inventory cells: all of them, or those of one set under its name.</summary>
public sealed class EquipmentGroup : Component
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

    protected override void Build()
    {
        const float width = EquipmentTab.MIN_SLOT * (EquipmentSlot.GridSide + EquipmentSlot.GridGap);
        Node.Sized(width, 0).AsGrid(1, 4).FitsHeight = true;
        if (Set is not null)
        {
            var heading = Node.Child("Heading").Sized(width, 64);
            heading.Icon(null, 60).At(Anchor.Left, 40).Sprite = Set.Icon;
            heading.Text(Set.SetName, 40, Palette.Gold).Fill(82, 0, 0, 0).Aligned(Anchor.Left);
        }

        _parent = Node.Grid(EquipmentTab.MIN_SLOT, EquipmentSlot.GridGap).Sized(width, 0);
        _parent.Get<LayoutGroup>().With(grid => grid.FitsHeight = grid.KeepsColumns = true);
    }
}
