namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A grid of inventory cells: all of them, or those of one set under its name.</summary>
public sealed partial class EquipmentGroup : Component
{
    private const float FadeStep = 0.025f;

    /// <summary>Later cells are out of sight at first, and must be there by the time the player scrolls to them.</summary>
    private const int StaggeredCells = 24;

    private readonly List<EquipmentSlot> _equipmentSlots = [];
    private Node _parent = null!;
    private Node _heading = null!;
    private Image _imageSetIcon = null!;
    private Label _textName = null!;

    /// <summary>Null for the group of all items.</summary>
    public EquipmentSet? EquipmentSet { get; private set; }

    public IReadOnlyList<EquipmentSlot> Slots => _equipmentSlots;

    /// <summary>The first filled cell of each type, in the order of the types.</summary>
    public static IEnumerable<EquipmentSlot> PickHighestRarityEquipment(IEnumerable<EquipmentSlot> sorted) =>
        sorted.Where(slot => !slot.IsEmpty).DistinctBy(slot => slot.Item!.EquipmentType).OrderBy(slot => slot.Item!.EquipmentType);

    public void SetEquipmentSet(BaseEquipmentSet set)
    {
        (EquipmentSet, _imageSetIcon.Sprite) = (set.EquipmentSet, set.Icon);
        SetGroupName(set.SetName);
    }

    public void SetGroupName(string name)
    {
        _textName.Text = name;
        _heading.SetActive(true);
    }

    public EquipmentSlot? GetEquipmentSlot(int index) => _equipmentSlots.ElementAtOrDefault(index);

    /// <summary>An empty cell, hidden until it is arranged.</summary>
    public EquipmentSlot CreateSlot() => _parent.Child(nameof(EquipmentSlot)).Hidden().Add<EquipmentSlot>();

    /// <summary>Puts the cell behind those that the group has already.</summary>
    public void AddItem(EquipmentSlot slot)
    {
        var index = _equipmentSlots.Count;
        slot.Node.SetParent(_parent, keepWorldPose: false);
        if (_parent.Children[index] != slot.Node)
            slot.Node.SiblingIndex = index;
        _equipmentSlots.Add(slot);
    }

    /// <summary>The cell's node stays where it is.</summary>
    public void RemoveItem(EquipmentSlot slot) => _equipmentSlots.Remove(slot);

    public void RemoveAll() => _equipmentSlots.Clear();

    public void Sort(TotalEquipmentSortPriority priority) => Arrange([.. _equipmentSlots.Order(priority)]);

    public void SetFadeDelay()
    {
        foreach (var (index, slot) in _equipmentSlots.Index())
            slot.SetFadeDelay(FadeStep * Math.Min(index + 1, StaggeredCells));
    }

    /// <summary>Takes these cells and shows them in this order.</summary>
    public void Arrange(List<EquipmentSlot> slots)
    {
        RemoveAll();
        slots.ForEach(AddItem);
        SetFadeDelay();
        slots.ForEach(slot => slot.SetActive());
    }

    public void SetActive(bool active)
    {
        // Cells open by themselves when they are switched on.
        if (active && Node.IsActive)
            _equipmentSlots.ForEach(slot => slot.RestartOpen());
        Node.SetActive(active);
    }
}
