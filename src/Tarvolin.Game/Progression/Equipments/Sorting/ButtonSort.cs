namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Lays the inventory out as one list, which a filter may narrow, by set, or as the best of each set.</summary>
public sealed class ButtonSort : Component
{
    private KitTab _button = null!;

    public TotalEquipmentSortPriority TotalSort { get; set; } = new();
    public bool IsSeparatedBySet { get; set; }
    public bool IsPickMostSignificant { get; set; }
    public BaseEquipmentSelect? BaseSelect { get; set; }

    /// <summary>Shown in place of the node's name. Set before the button builds itself.</summary>
    public string? Icon { get; set; }

    private EquipmentTab Tab => Node.FindAbove<EquipmentTab>()!;

    public void Select() => Tab.SelectSortTab(this);

    public void SetSelected(bool selected) => (_button.Selected, _button.Interactable) = (selected, !selected);

    /// <param name="isReActive">Also switches to this layout's groups, and replays their entrance.</param>
    public void Sort(bool isReActive)
    {
        if (!IsSeparatedBySet)
            Tab.SortEquipments(TotalSort, BaseSelect);
        else if (IsPickMostSignificant)
            Tab.SortSignificantEquipmentsBySet(TotalSort);
        else
            Tab.SortEquipmentsBySet(TotalSort);

        if (!isReActive) return;

        if (IsSeparatedBySet)
            Tab.SetActiveMultipleGroups();
        else
            Tab.SetActiveSingleGroup();
    }

    protected override void Build()
    {
        _button = Node.Tab(Icon is null ? Node.Name : "", Choose, Icon is null ? 132 : 97, 92).Named(Node.Name);
        _button.GreysOut = false;
        Node.SizeDelta = _button.Node.Size;
        if (Icon is not null) _button.Face.Icon(Icon, 58).At(0, 5);
    }

    private void Choose()
    {
        Select();
        Sort(isReActive: true);
    }
}
