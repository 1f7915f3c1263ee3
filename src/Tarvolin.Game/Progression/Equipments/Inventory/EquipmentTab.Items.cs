namespace Tarvolin.Game.Progression.Equipments;

public sealed partial class EquipmentTab : IEquipmentReceiver
{
    /// <summary>In the order of the save file. An emptied cell stays, and takes the next new item.</summary>
    private List<EquipmentSlot> _equipmentSlots = [];

    /// <summary>Records that the tables cannot build. They are written back as they came.</summary>
    private readonly List<EquipmentSavedData> _unbuilt = [];

    private readonly Dictionary<int, EquipmentData> _equipmentDict = [];

    /// <summary>No id below it is free, so the search for a new one starts there rather than at 0 for each of 500 items.</summary>
    private int _lowestFreeId;
    private EquipmentSavedData[] _savedData = [];
    private int _restored;
    private bool _isDirty;

    public int EquipmentCount => _equipmentSlots.Count;

    public IEnumerable<EquipmentData> Items => _equipmentSlots.Select(slot => slot.Item).OfType<EquipmentData>();

    public void Load() => _savedData = JsonSaveManager.LoadArrayFromFile<EquipmentSavedData>(DataManager.EQUIPMENT_DATA) ?? _savedData;

    public void Save()
    {
        _savedData = [.. Items.Select(item => item.ToSavedData()), .. _unbuilt];
        JsonSaveManager.SaveArrayToFile(DataManager.EQUIPMENT_DATA, _savedData);
        _isDirty = false;
    }

    public void AddEquipment(EquipmentData item)
    {
        FirstInitialize();
        Place(item, _equipmentSlots.Find(slot => slot.IsEmpty));

        // Ten chests give ten items in one frame, and the cells are laid out and saved once for all of them, before it is drawn.
        DataFolder.Current.SaveOnce(ArrangeAndSave);
    }

    public void AddEquipment(int id, EquipmentRarity rarity) => AddNew(EquipmentsData.GetEquipment(id), rarity);

    public void AddEquipment(EquipmentType type, EquipmentRarity rarity, EquipmentSet set) =>
        AddNew(EquipmentsData.GetEquipment(type, set), rarity);

    public void AddRandomEquipment(EquipmentType type, EquipmentRarity rarity, EquipmentSet set) => AddEquipment(type, rarity, set);

    public void AddRandomEquipment(EquipmentType type, EquipmentRarity rarity) => AddNew(EquipmentsData.GetEquipment(type), rarity);

    public void AddRandomEquipment() => AddRandomEquipment(Rng.Game.Pick(Enum.GetValues<EquipmentType>()), EquipmentRarity.Common);

    public void RemoveEquipment(EquipmentData item)
    {
        RemoveEquipmentSlot(item);
        UpdateEquipments();
    }

    /// <summary>Takes a worn item off first. Saving is left to the caller.</summary>
    public void RemoveEquipmentSlot(EquipmentData item)
    {
        if (GetEquipmentSlot(item) is not { } slot)
            return;

        if (item.IsEquipped)
            TakeOff(item.EquipmentType);
        slot.OnEmpty();
        _equipmentDict.Remove(item.UniqueID);
        _lowestFreeId = Math.Min(_lowestFreeId, item.UniqueID);
        _isDirty = true;
    }

    /// <summary>Raises an owned item by one rarity at its present level, and saves.</summary>
    public void EvolveEquipment(EquipmentData item)
    {
        if (GetEquipmentSlot(item) is not { } slot)
            return;

        var wasWorn = item.IsEquipped;
        if (wasWorn)
            TakeOff(item.EquipmentType);
        TryRaiseRarity(item);
        if (wasWorn)
            Wear(item);
        slot.Initialize(item);
        OnUpdateEquipment(item);
    }

    /// <summary>Changes nothing when the tables have no higher rarity for the item.</summary>
    public bool TryRaiseRarity(EquipmentData item) => TryGiveRarity(item, item.EquipmentRarity + 1);

    /// <summary>Gives back all that the item's levels cost.</summary>
    public void ReturnCurrencies(EquipmentData item, Vector2 origin, string? source)
    {
        if (item.Level == 0)
            return;

        foreach (var cost in CostData.GetTotalCosts(item.Level, item.EquipmentType))
            cost.ReceivedCurrency(origin, source);
    }

    public void InitMergeEquipments()
    {
        SortEquipments(isCurrentSortTab: false);
        List<EquipmentData> items = [.. Items];
        Log.Debug($"{items.Count}");
        MergeTab.Initialize(items);
    }

    public void UpdateEquipments()
    {
        _equipmentSlots.ForEach(slot => slot.UpdateEquipment());
        SortEquipments(isCurrentSortTab: true);
    }

    public EquipmentSlot? GetEquipmentSlot(EquipmentData item) => _equipmentSlots.Find(slot => slot.Item == item);

    public EquipmentSlot? GetFirstEquipment() => _equipmentSlots.Find(slot => !slot.IsEmpty);

    /// <summary>The smallest id that no owned item has.</summary>
    public int GetNewUniqueID()
    {
        while (_equipmentDict.ContainsKey(_lowestFreeId))
            _lowestFreeId++;
        return _lowestFreeId;
    }

    private void ArrangeAndSave()
    {
        SortEquipments(isCurrentSortTab: true);
        Save();
    }

    /// <summary>Puts up to <paramref name="most"/> more of the saved items into cells, in the save's order.</summary>
    private void RestoreItems(int most)
    {
        BeginRestoring();
        for (; most > 0 && _restored < _savedData.Length; most--)
        {
            var record = _savedData[_restored++];
            if (EquipmentsData.GetEquipment(record.ID) is not { } item || !TryGiveRarity(item, record.Rarity))
            {
                _unbuilt.Add(record);
                continue;
            }

            item.SetLevel(Math.Clamp(record.Level, 0, item.MaxLevel - 1));
            var slot = Place(item);
            if (record.IsEquipped && GetEquippedSlot(item.EquipmentType).IsEmpty)
                Wear(item);
            slot.UpdateEquipment();
        }
    }

    private void AddNew(EquipmentData? template, EquipmentRarity rarity)
    {
        if (template is not null && TryGiveRarity(template, rarity))
            AddEquipment(template);
    }

    private bool TryGiveRarity(EquipmentData item, EquipmentRarity rarity)
    {
        if (TypesData.GetEquipment(item.EquipmentType) is not { } type || RaritiesData.GetEquipment(rarity) is not { } entry)
            return false;
        if (entry.GetBaseBonusStat(type.BaseBonusStat.StatType) is not { } bonus)
            return false;

        item.SetRarity(rarity);
        item.SetBaseBonusStat(bonus);
        item.SetIncrement(entry.Increments);
        item.SetMaxLevel(entry.MaxLevel);
        return true;
    }

    private EquipmentSlot Place(EquipmentData item, EquipmentSlot? slot = null)
    {
        if (slot is null)
            _equipmentSlots.Add(slot = NewCell());

        item.SetUniqueID(GetNewUniqueID());
        _equipmentDict[item.UniqueID] = item;
        slot.Initialize(item);
        return slot;
    }
}
