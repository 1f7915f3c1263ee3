namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Lays the inventory out as one list, which a filter may narrow, by set, or as the best of each set.</summary>
public sealed partial class ButtonSort : Component
{
    private KitTab _button = null!;

    public TotalEquipmentSortPriority TotalSort { get; set; } = new();
    public bool IsSeparatedBySet { get; set; }
    public bool IsPickMostSignificant { get; set; }
    public BaseEquipmentSelect? BaseSelect { get; set; }

    private EquipmentTab Tab => Node.FindAbove<EquipmentTab>()!;

    public void Select() => Tab.SelectSortTab(this);

    public void OnSelected() => (_button.Selected, _button.Interactable) = (true, false);

    public void OnUnSelected() => (_button.Selected, _button.Interactable) = (false, true);

    /// <param name="isReActive">Also switches to this layout's groups, and replays their entrance.</param>
    public void Sort(bool isReActive)
    {
        if (!IsSeparatedBySet)
            Tab.SortEquipments(TotalSort, BaseSelect);
        else if (IsPickMostSignificant)
            Tab.SortSignificantEquipmentsBySet(TotalSort);
        else
            Tab.SortEquipmentsBySet(TotalSort);

        if (!isReActive)
            return;

        if (IsSeparatedBySet)
            Tab.SetActiveMultipleGroups();
        else
            Tab.SetActiveSingleGroup();
    }

    private void Choose()
    {
        Select();
        Sort(isReActive: true);
    }
}
