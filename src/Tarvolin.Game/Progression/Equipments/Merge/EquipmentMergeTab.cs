namespace Tarvolin.Game.Progression.Equipments;

/// <summary>
/// Turns three items of one template and rarity into one of the next rarity. The one with the highest level stays, and what the
/// levels of the other two cost is refunded.
/// </summary>
public sealed partial class EquipmentMergeTab : BaseBox
{
    private readonly List<EquipmentMergeSlot> _equipmentSlots = [];
    private EquipmentMergeSlot _selectedSlot = null!;
    private EquipmentMergeSlot[] _mergeSlots = [];
    private EquipmentPreviewSlot _resultSlot = null!;
    private ScrollView _list = null!;
    private KitButton _buttonMerge = null!;

    /// <summary>The item that a merge would keep.</summary>
    private EquipmentData? _highestLevelData;

    private EquipmentTab Tab => Node.FindAbove<EquipmentTab>()!;

    private IEnumerable<EquipmentData> Materials => _mergeSlots.Select(slot => slot.Item).OfType<EquipmentData>();

    public override void OnOpen()
    {
        Tab.ShowInventory(false);
        Tab.InitMergeEquipments();
        base.OnOpen();
    }

    public override void OnClose()
    {
        base.OnClose();
        ClearSelection();
        Tab.ShowInventory(true);
    }

    /// <summary>Fills the grid with the items that can still rise, and clears the selection.</summary>
    public void Initialize(List<EquipmentData> items)
    {
        var mergable = items.FindAll(item => item.EquipmentRarity < EquipmentRarity.God);
        while (_equipmentSlots.Count < mergable.Count)
            _equipmentSlots.Add(_list.Content.Child<EquipmentMergeSlot>());
        foreach (var (index, slot) in _equipmentSlots.Index())
        {
            if (index < mergable.Count)
                slot.Initialize(mergable[index]);
            else
                slot.OnEmpty();
        }

        ClearSelection();
    }

    public bool IsMergable() => !_selectedSlot.IsEmpty && Array.TrueForAll(_mergeSlots, slot => !slot.IsEmpty);

    public bool IsSelected(EquipmentData item) => _selectedSlot.Item == item || Materials.Contains(item);

    public EquipmentMergeSlot? GetMergableSlot(EquipmentData item) => _equipmentSlots.Find(slot => slot.Item == item);

    public void ReadyToMerge(bool isReady) => _buttonMerge.Interactable = isReady;

    public void UnPreviewResult() => _resultSlot.UnPreview();

    public void OnSelect(EquipmentData item)
    {
        if (IsMergable())
            return;

        // A worn item is never a material: it takes the main slot, and what stood there goes back to the grid.
        var isMain = _selectedSlot.IsEmpty || item.IsEquipped;
        if (isMain && _highestLevelData == _selectedSlot.Item)
            _highestLevelData = null;
        foreach (var candidate in Materials.Append(item))
            Consider(candidate);

        var slot = isMain ? _selectedSlot : _mergeSlots.First(material => material.IsEmpty);
        slot.Initialize(item);
        slot.RestartOpen();
        Refresh();
    }

    public void OnUnSelect(EquipmentData item)
    {
        if (item == _selectedSlot.Item)
        {
            ClearSelection();
            return;
        }

        ShowUnselectedEquipment(item);
        if (item == _highestLevelData)
            _highestLevelData = _selectedSlot.Item;
        Refresh();
    }

    /// <summary>Nothing is saved before the kept item has evolved, so the file never holds it together with its materials.</summary>
    public void Merge()
    {
        if (!IsMergable() || _highestLevelData is not { } kept)
            return;

        foreach (var consumed in Materials.Append(_selectedSlot.Item!).Where(item => item != kept))
        {
            Tab.ReturnCurrencies(consumed, Node.Position, source: null);
            Tab.RemoveEquipmentSlot(consumed);
        }

        Tab.EvolveEquipment(kept);
        Tab.InitMergeEquipments();
        GlobalEventManager.Instance.OnMergeEquipment(kept.ToSavedData());
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
        RewardsPopup.Instance.Show("Equipments", [new RewardEquipment(kept)], addItem: false);
    }

    private void OnMergePressed()
    {
        Merge();
        GlobalEventManager.Instance.OnEquipmentMergePress();
    }

    /// <summary>Frees a material's slot, so that the grid offers the item again.</summary>
    private void ShowUnselectedEquipment(EquipmentData item) => Array.Find(_mergeSlots, slot => slot.Item == item)?.OnEmpty();

    /// <summary>Of two items of one level, the earlier choice stays.</summary>
    private void Consider(EquipmentData item)
    {
        if (_highestLevelData is null || item.Level > _highestLevelData.Level)
            _highestLevelData = item;
    }

    private void ClearSelection()
    {
        _highestLevelData = null;
        foreach (var slot in _mergeSlots.Append(_selectedSlot))
            slot.OnEmpty();
        Refresh();
    }

    private void Refresh()
    {
        if (_selectedSlot.Item is { } main)
        {
            foreach (var slot in _mergeSlots.Where(slot => slot.IsEmpty))
                slot.InitializeEmpty(main);
            _list.ScrollTo(0);
        }

        ShowMergableItems();
        PreviewResult();
        ReadyToMerge(IsMergable());
        ShowProgress(isStarted: !_selectedSlot.IsEmpty, IsMergable(), hasChoice: _equipmentSlots.Exists(slot => slot.IsActive));
    }

    private void ShowMergableItems()
    {
        foreach (var slot in _equipmentSlots)
            slot.Node.SetActive(slot.Item is { } item && CanJoin(item));

        bool CanJoin(EquipmentData item) => _selectedSlot.Item is not { } main
            || (!IsSelected(item) && item.EquipmentID == main.EquipmentID && item.EquipmentRarity == main.EquipmentRarity);
    }

    private void PreviewResult()
    {
        if (_highestLevelData?.Clone() is { } evolved && Tab.TryRaiseRarity(evolved))
            _resultSlot.InitializeEmpty(_highestLevelData, evolved);
        else
            UnPreviewResult();
    }
}
