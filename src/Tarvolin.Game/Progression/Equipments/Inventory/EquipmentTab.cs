namespace Tarvolin.Game.Progression.Equipments;

/// <summary>
/// The home tab that owns the player's items. What is worn here is mirrored into the stat hub, which is all that a battle reads.
/// </summary>
public sealed partial class EquipmentTab : TabPanel
{
    private readonly EquippedSlot[] _equippedSlots = new EquippedSlot[BaseEquipmentSet.Pieces];
    private readonly List<CurrencyItem?> _designCounters = [];
    private Node _rootParent = null!;
    private Node _designsParent = null!;
    private HeroFigure _heroPreview = null!;
    private EquipmentStatLabel _textATK = null!;
    private EquipmentStatLabel _textHP = null!;
    private EquipmentStatLabel _textDEF = null!;
    private bool _isRestoring, _isInitialized;

    public static EquipmentTab Instance => Shared.Get<EquipmentTab>();

    public EquipmentsData EquipmentsData { get; } = Resources.Require<EquipmentsData>(EquipmentsData.Path);
    public EquipmentRaritiesData RaritiesData { get; } = Resources.Require<EquipmentRaritiesData>(EquipmentRaritiesData.Path);
    public EquipmentSetsData SetsData { get; } = Resources.Require<EquipmentSetsData>(EquipmentSetsData.Path);
    public EquipmentTypesData TypesData { get; } = Resources.Require<EquipmentTypesData>(EquipmentTypesData.Path);
    public EquipmentCostData CostData { get; } = Resources.Require<EquipmentCostData>(EquipmentCostData.Path);
    public StatsIconData StatIconsData { get; } = Resources.Require<StatsIconData>(StatsIconData.Path);

    public EquipmentSetBonusBox SetBonusBox { get; private set; } = null!;
    public EquipmentMergeTab MergeTab { get; private set; } = null!;
    public EquipmentStatBox StatBox => field ??= new EquipmentStatBox(this);

    private static EquipmentManager Hub => EquipmentManager.Instance;

    public override void OnOpen()
    {
        FirstInitialize();
        base.OnOpen();
        SortEquipments(isCurrentSortTab: false);
        UpdateStats(isAnimated: false);
        UpdateHero();
        ShowInventory(true);
        MainHomeUI.Instance.ShowHeader("Equipment", CurrencyType.Coin, CurrencyType.Diamond);
        After(Wait.Seconds(Time.Delta), () => this.PostEvent(EventID.OnEquipmentOpen));
        GlobalEventManager.Instance.OnEquipmentShow();
    }

    public override void OnClose()
    {
        base.OnClose();
        MergeTab.OnClose();
    }

    public void OnEquip(EquipmentData item)
    {
        TakeOff(item.EquipmentType);
        Wear(item);
        Celebrate(item.EquipmentType);
        OnWornChanged();
    }

    public void OnUnEquip(EquipmentData item)
    {
        TakeOff(item.EquipmentType);
        OnWornChanged();
    }

    public void OnUnEquipAll()
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
            TakeOff(type);
        OnWornChanged();
    }

    /// <summary>Shows and saves a change of an item's level or rarity.</summary>
    public void OnUpdateEquipment(EquipmentData item)
    {
        if (GetEquipmentSlot(item) is null)
            return;

        UpdateEquipments();
        GetEquippedSlot(item.EquipmentType).UpdateEquipment();
        UpdateStats(isAnimated: false);
        Save();
    }

    public EquippedSlot GetEquippedSlot(EquipmentType type) => _equippedSlots[(int)type];

    /// <summary>How many pieces of the set are worn.</summary>
    public int GetEquippedSet(EquipmentSet set) => _equippedSlots.Count(slot => slot.Item?.EquipmentSet == set);

    public void InitializeStats() => Hub.InitializeStats();

    public void UpdateStats(bool isAnimated)
    {
        InitializeStats();
        _textATK.Show(Hub.EquipmentStats.Attack, isAnimated);
        _textHP.Show(Hub.EquipmentStats.MaxHealth, isAnimated);
        _textDEF.Show(Hub.EquipmentStats.Defend, isAnimated);
    }

    public void UpdateHero()
    {
        if (PlayerDataManager.Instance.HeroesData.GetHeroData(DataManager.HeroChosen) is { } hero)
            _heroPreview.Show(hero);
    }

    /// <summary>The merge screen covers the inventory, which is switched off meanwhile.</summary>
    internal void ShowInventory(bool shown)
    {
        _rootParent.SetActive(shown);

        // A counter that is out of sight does not follow its balance.
        foreach (var (type, counter) in _designCounters.Index())
            counter?.SetAmount(CurrencyManager.GetCurrency(CurrencyType.EquipmentDesign, type));
    }

    protected override void OnCreated()
    {
        if (Shared.Find<EquipmentTab>() is not null)
            return;

        Shared.Set(this);
        Load();
    }

    protected override void OnStarted()
    {
        this.Listen(EventID.OnBattleStart, () => UpdateStats(isAnimated: false));
        this.Listen(EventID.OnHeroSelected, InitializeStats);

        // Saved as the switch begins, under the panel, rather than in the frame that tears home down.
        this.Listen(EventID.OnSceneChanging, SaveIfChanged);
        Run(Prepare());
    }

    protected override void OnDestroyed()
    {
        if (!_isRestoring)
            return;

        Shared.Find<EquipmentManager>()?.CloneAllStats();
        foreach (var slot in _equippedSlots)
            slot.Equipment?.RemovePassives();
        SaveIfChanged();
    }

    private void SaveIfChanged()
    {
        if (_isInitialized && _isDirty)
            Save();
    }

    // A save of 500 items needs more cells than a frame has time to make, so under the loading panel's fade they are made a
    // hundred a frame, then filled a hundred a frame, and then sorted. Opening the tab or a reward before that does the rest at once.
    private IEnumerable<Wait> Prepare()
    {
        var wanted = _savedData.Length + SetsData.BaseEquipmentSets.Length * MIN_SLOT;
        while (_spareCells.Count < wanted)
        {
            yield return Wait.Frame;
            if (_isInitialized)
                break;
            for (var made = 0; made < CellsPerFrame && _spareCells.Count < wanted; made++)
                _spareCells.Enqueue(_equipmentGroupSingle.CreateSlot());
        }

        while (!_isInitialized && _restored < _savedData.Length)
        {
            yield return Wait.Frame;
            if (!_isInitialized)
                RestoreItems(CellsPerFrame);
        }

        yield return Wait.Frame;
        FirstInitialize();
        _designCounters.AddRange(Enum.GetValues<EquipmentType>().Select(SpawnDesignCounter));
        ShowInventory(true);
    }

    /// <summary>Runs once the cells are made and filled, or sooner when the tab is opened or a reward arrives before that.</summary>
    private void FirstInitialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        RestoreItems(int.MaxValue);
        UpdateHero();
        UpdateStats(isAnimated: false);
        _buttonSorts[0].Select();
        _buttonSorts[0].Sort(isReActive: true);
    }

    private void BeginRestoring()
    {
        if (_isRestoring)
            return;

        _isRestoring = true;
        Hub.UnApplyEquippedPassive();
        Hub.UnApplyEquipmentSetBonus();
        Hub.RemoveEquipmentSet();
        Hub.ResetBonusStats();

        // The last battle's hero may outlive the start of this scene, and nothing must bind to it again.
        Hub.SetCharacter(null);
        CreateGroups();
    }

    private void Wear(EquipmentData item)
    {
        var slot = GetEquippedSlot(item.EquipmentType);
        item.SetEquipped(true);
        slot.Initialize(item);
        slot.Equip();
        Hub.AddEquipped(item);
        CheckForSetBonus(item.EquipmentSet);
    }

    private void CheckForSetBonus(EquipmentSet worn)
    {
        if (GetEquippedSet(worn) < BaseEquipmentSet.Pieces || SetsData.GetEquipmentSet(worn) is not { } set)
            return;

        SetBonusBox.Show(set);
        Hub.AddEquipmentSet(set);
    }

    private void TakeOff(EquipmentType type)
    {
        var slot = GetEquippedSlot(type);
        if (slot.Item is not { } item)
            return;

        slot.UnEquip();
        Hub.RemoveEquipped(item);
        SetBonusBox.OnClose();
        Hub.RemoveEquipmentSet();
    }

    private void OnWornChanged()
    {
        UpdateEquipments();
        UpdateStats(isAnimated: true);
        Save();
    }
}
