/*
 * Builds the tab's node tree and fills the fields that the class's other methods work on. Build
 * lays the showroom, with hero, worn slots and stats, and then the shelf, with sort buttons, item
 * list, design counters and merge button. The list starts without items: Prepare and the restoring
 * of the save add cells and set groups to it later.
 */
namespace Tarvolin.Game.Progression.Equipments;

public sealed partial class EquipmentTab
{
    private const float ShelfTop = 850;
    private const float DesignSide = 118;
    private const float TabBarHeight = MainHomeUI.TabBarHeight;

    /// <summary>
    /// BuildShowroom walks both columns with one index, top to bottom, so they must stay equally
    /// long and together name each type, or GetEquippedSlot finds no slot for it.
    /// </summary>
    private static readonly EquipmentType[] LeftColumn = [EquipmentType.Weapon, EquipmentType.Gloves, EquipmentType.Ring];
    private static readonly EquipmentType[] RightColumn = [EquipmentType.Hat, EquipmentType.Shirt, EquipmentType.Boots];

    private Node _nothingOwned = null!;

    protected override void Build()
    {
        base.Build();

        // The pictures run on under both bars, so everything here is placed on the whole screen.
        _panel.Fill(0, -MainHomeUI.CurrencyBarHeight, 0, -TabBarHeight);
        _rootParent = _panel.Child("Inventory").Fill();
        BuildShowroom(_rootParent);
        BuildShelf(_rootParent.Shelf(ShelfTop));
        // Hangs on the panel beside the inventory's root, not under it, because ShowInventory
        // switches that root off while the merge screen is open.
        MergeTab = _panel.Child<EquipmentMergeTab>();
    }

    private void BuildShowroom(Node room)
    {
        room.Picture("scenes/equipment").Dock(Anchor.Top, 0, 30);
        _heroPreview = room.Child<HeroFigure>().At(Anchor.Top, 0, -672).Scaled(1.1f);
        SetBonusBox = room.Child<EquipmentSetBonusBox>().Sized(630, 118).At(Anchor.Top, 0, -196);
        for (var row = 0; row < LeftColumn.Length; row++)
        {
            AddWornSlot(LeftColumn[row], -420, row);
            AddWornSlot(RightColumn[row], 420, row);
        }

        var stats = room.Row(52).At(Anchor.Top, 6, -797);
        (_textHP, _textATK, _textDEF) = (AddStat(StatType.HP), AddStat(StatType.ATK), AddStat(StatType.DEF));

        // Rows 0, 1 and 2 stand at -252, -448 and -644, which leaves 18 between slots of side 178.
        void AddWornSlot(EquipmentType type, float x, int row) => _equippedSlots[(int)type] = room
            .Child<EquippedSlot>(slot => (slot.Side, slot.Placeholder) = (178, PictureOf("slot", type)))
            .At(Anchor.Top, x, -252 - row * 196);

        EquipmentStatLabel AddStat(StatType type) =>
            stats.Child<EquipmentStatLabel>(label => label.Icon = StatIconsData.GetIcon(type)).Named($"{type}");
    }

    private void BuildShelf(Node shelf)
    {
        var sorts = shelf.Row(8).At(Anchor.Top, 0, -72);
        var usual = TotalEquipmentSortPriority.WornFirst;
        // FirstInitialize selects and sorts by the first button added, so "All" must stay first.
        AddSort(sorts, "All", usual);
        AddSort(sorts, "Sets", usual).IsSeparatedBySet = true;
        AddSort(sorts, "Best", TotalEquipmentSortPriority.StrongestFirst)
            .With(best => best.IsSeparatedBySet = best.IsPickMostSignificant = true);
        foreach (var type in Enum.GetValues<EquipmentType>())
            AddSort(sorts, $"{type}", usual, PictureOf("type", type)).BaseSelect = new EquipmentSelectType(type);

        // The counters reach 32 + 118 = 150 above the tab bar, so 160 keeps the list 10 clear of
        // them.
        _list = shelf.ItemList(columns: 1, top: 130, bottom: TabBarHeight + 160);
        _equipmentGroupSingle = _list.Content.Child<EquipmentGroup>();
        _nothingOwned = _list.Notice("chests/rare-closed", "Nothing here yet. Open chests to find equipment!", y: -90);

        _designsParent = shelf.Row(6, Anchor.Left).Dock(Anchor.BottomLeft, 24, TabBarHeight + 32).Sized(740, DesignSide);
        shelf.Button("<sprite name=ui/merge> Merge", Tone.Orange, () => MergeTab.OnOpen(), 284, DesignSide).Named("Merge items")
            .Dock(Anchor.BottomRight, -24, TabBarHeight + 32);
    }

    private ButtonSort AddSort(Node row, string name, TotalEquipmentSortPriority order, string? icon = null)
    {
        _buttonSorts.Add(row.Child(name).Add<ButtonSort>(button => (button.TotalSort, button.Icon) = (order, icon)));
        return _buttonSorts[^1];
    }

    /// <summary>
    /// A null result still takes its place in _designCounters, because ShowInventory uses the index
    /// there as the type.
    /// </summary>
    private CurrencyItem? SpawnDesignCounter(EquipmentType type) =>
        CurrencyManager.SpawnCurrencyItemSquare(CurrencyType.EquipmentDesign, (int)type, _designsParent)?.Sized(DesignSide, DesignSide);

    private static string PictureOf(string family, EquipmentType type) => $"equipment/{family}-{type}".ToLowerInvariant();

    /// <summary>
    /// OnEquip calls this after Wear. Restoring a save and evolving a worn item call Wear alone,
    /// and so play no sound or cheer.
    /// </summary>
    private void Celebrate(EquipmentType type)
    {
        GetEquippedSlot(type).RestartOpen();
        this.PostEvent(EventID.OnSound, SoundInstances.COLLECT_ITEM);
        _heroPreview.Cheer();
    }
}
