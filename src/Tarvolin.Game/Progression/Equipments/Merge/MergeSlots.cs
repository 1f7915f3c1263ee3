namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A cell of the merge screen. A tap picks its item, or puts a picked one back.</summary>
public sealed class EquipmentMergeSlot : EquipmentSlot
{
    public override void OnSelect()
    {
        if (Item is not { } item)
            return;

        if (Tab.MergeTab.IsSelected(item))
            Tab.MergeTab.OnUnSelect(item);
        else
            Tab.MergeTab.OnSelect(item);
    }
}

/// <summary>Shows what the merge would give.</summary>
public sealed class EquipmentPreviewSlot : EquipmentSlot
{
    public EquipmentPreviewBox PreviewBox { get; set; } = null!;

    public void InitializeEmpty(EquipmentData item, EquipmentData evolved)
    {
        InitializeEmpty(evolved);
        PreviewBox.Initialize(item, evolved);
        PreviewBox.OnOpen();
    }

    public void UnPreview()
    {
        OnEmpty();
        PreviewBox.OnClose();
    }
}
