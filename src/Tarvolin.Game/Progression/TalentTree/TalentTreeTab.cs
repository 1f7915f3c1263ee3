namespace Tarvolin.Game.Progression.TalentTree;

/// <summary>The home tab that sells the talent chain's nodes, in order, and carries the bought ones into the hero's stats.</summary>
public sealed partial class TalentTreeTab : TabPanel
{
    /// <summary>About as long as the tree's opening and a purchase's celebration take; what points into the tree waits for them.</summary>
    private const float MotionSeconds = 0.5f;

    private TalentTreeScroll _treeScroll = null!;
    private bool _hasInitialized;
    private Node? _noticeIcon;
    private bool _hasBought;

    /// <summary>Raised shortly after a purchase, when its box has gone.</summary>
    public event Action? OnUpgraded;

    public static TalentTreeTab Instance => Shared.Get<TalentTreeTab>();

    public TalentTreeData Data { get; } = Resources.Require<TalentTreeData>(TalentTreeData.Path);

    public TalentUpgradeBox UpgradeBox { get; private set; } = null!;

    /// <summary>The number of nodes bought, which is also the next node.</summary>
    public int TalentTreeUpragedLevel { get; private set; }

    /// <summary>The player's level when the tab last opened.</summary>
    public int UnlockedLevel { get; private set; }

    /// <summary>The number of nodes that the player's level reaches.</summary>
    public int TalentTreeUnlockedLevel => UnlockedLevel * Data.StatsCount;

    private int StoredPurchases => Math.Clamp(DataManager.TalentUpgradeLevel, 0, TalentTreeScroll.MAX_LEVEL * Data.StatsCount);

    private static int StoredLevel => Math.Clamp(DataManager.TalentLevel, 1, TalentTreeScroll.MAX_LEVEL);

    public void FirstInitialize()
    {
        InitializeStats();
        UpgradeBox.Initialize(this);
        InitializeLevels();
    }

    public void InitializeStats()
    {
        EquipmentManager.Instance.ResetFlatStat();
        TalentTreeUpragedLevel = StoredPurchases;
        foreach (var stat in Enumerable.Range(0, TalentTreeUpragedLevel).Select(Data.GetNodeStat).OfType<BaseFlatStat>())
            Upgrade(stat);
    }

    public void InitializeLevels() => (TalentTreeUpragedLevel, UnlockedLevel) = (StoredPurchases, StoredLevel);

    public override void OnOpen()
    {
        base.OnOpen();
        InitializeLevels();
        After(Wait.Seconds(MotionSeconds), () =>
        {
            this.PostEvent(EventID.OnTalentTreeOpen);
            CheckForNotice();
        });
        MainHomeUI.Instance.ShowHeader("Talents", CurrencyType.Coin, CurrencyType.Diamond, CurrencyType.Experience);

        if (!_hasInitialized)
        {
            _hasInitialized = true;
            _treeScroll.Initialize(this);
            _treeScroll.InitializeData();
        }

        _treeScroll.OnOpen();
        GlobalEventManager.Instance.OnTalentTreeShow();
    }

    public override void OnClose()
    {
        UpgradeBox.OnClose();
        base.OnClose();
    }

    public static void Upgrade(BaseFlatStat stat)
    {
        stat.Initialize(EquipmentManager.Instance.FlatStats);
        stat.ApplyStat();
    }

    /// <summary>Records a node as bought, and moves on to the next.</summary>
    public void Upgrade(int talentTreeLevel)
    {
        DataManager.TalentUpgradeLevel = ++TalentTreeUpragedLevel;
        _hasBought = true;
        _treeScroll.RefreshItems();
        if (_treeScroll.GetUpgradeItem(talentTreeLevel) is { } bought)
        {
            bought.Celebrate();
            After(Wait.Seconds(MotionSeconds), () => OnUpgraded?.Invoke());
        }

        CheckForNotice();
        GlobalEventManager.Instance.OnTalentTreeUpgrade();
    }

    /// <summary>
    /// Once the box has gone, brings the next node into sight if it has left it. Until then the tree stays where it was, so that a
    /// tap where the next node was still finds it.
    /// </summary>
    public void OnBoxClosed()
    {
        if (_hasBought)
            _treeScroll.KeepInSight(TalentTreeUpragedLevel);
        _hasBought = false;
    }

    /// <summary>Reads the stored level, so that a level gained while the tab is closed calls the player to it.</summary>
    public void CheckForNotice()
    {
        var isWaiting = IsItemPurchasable() && TalentTreeUpragedLevel < StoredLevel * Data.StatsCount;
        TalentNotice.Show(ref _noticeIcon, isWaiting, _buttonOpen.ButtonRect, new(-35, 0));
    }

    public bool IsCurrentItem(int treeLevel) => treeLevel == TalentTreeUpragedLevel;

    /// <param name="treeLevel">Negative for the next node.</param>
    public bool IsItemUnlocked(int treeLevel = -1) => OrNext(treeLevel) < TalentTreeUnlockedLevel;

    /// <param name="treeLevel">Negative for the next node.</param>
    public bool IsItemPurchasable(int treeLevel = -1) => Data.GetCost(Data.GetUnlockedLevel(OrNext(treeLevel))).IsEnoughCurrency();

    public TalentUpgradeItem? GetCurrentItem() => _treeScroll.GetUpgradeItem(TalentTreeUpragedLevel);

    public TalentUpgradeItem? GetNextItem(TalentUpgradeItem item) => _treeScroll.GetUpgradeItem(item.TreeLevel + 1);

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        FirstInitialize();
        this.Listen(EventID.OnTalentLevelUp, CheckForNotice);
        this.Listen(EventID.OnCurrencyChanged, () =>
        {
            CheckForNotice();
            GetCurrentItem()?.CheckForNotice();
        });
        CheckForNotice();
    }

    private int OrNext(int treeLevel) => treeLevel < 0 ? TalentTreeUpragedLevel : treeLevel;
}
