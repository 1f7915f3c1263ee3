namespace Tarvolin.Game.Level;

/// <summary>Decides what is offered after each puzzle phase, and whether all of it may be taken for an advert.</summary>
public sealed class UpgradeManager : Component
{
    public const int UPGRADE_COUNT = 3;

    private const int FirstGetAllWave = 5;
    private const int RepeatGetAllWave = 10;

    private static readonly Slot<int> GetAllPercent = new();

    private UpgradePool _pool = null!;
    private List<UpgradeData> _currentUpgradeList = [];
    private UpgradeUI? _upgradeUI;
    private int _getAllUpgradeCount;
    private ChapterQuitSavedData? _resumedChoice;

    public static UpgradeManager Instance => Shared.Get<UpgradeManager>();

    /// <summary>The chosen hero's deck.</summary>
    public TotalUpgradeData TotalUpgradeData { get; private set; } = null!;

    public static void SetGetAllRate(int percent) => GetAllPercent.Value = percent;

    public static float GetAllRate() => GetAllPercent.Value / 100f;

    /// <summary>What the player pays for, and no upgrade given back to a resumed run: the quests and the analytics hear of it.</summary>
    public static void ReportPurchase(int uid)
    {
        GlobalEventManager.Instance.OnBuySkill(uid);
        GlobalEventManager.Instance.OnBuyUpgradeCard(uid);
    }

    /// <summary>The upgrades on offer in the open choice.</summary>
    public int[] OfferIDs => [.. _currentUpgradeList.Select(offer => offer.BaseUpgrade.UID)];

    /// <summary>Whether the open choice lets all of its offers be taken for an advert.</summary>
    public bool CanGetAll { get; private set; }

    public UpgradeData GetRandomUpgrade() => _pool.DrawAny();

    /// <summary>Counts the purchases of a resumed run, so that it is offered what it would have been.</summary>
    public void RestorePurchases(int uid, int taken)
    {
        for (var i = 0; i < taken; i++)
            _pool.Buy(uid);
    }

    public void RefreshUpgrades()
    {
        InitNewUpgrades();
        foreach (var offer in _currentUpgradeList)
            GlobalEventManager.Instance.OnRerollSkill(offer.BaseUpgrade.UID, offer.BaseUpgrade.GetUpgradeCost());
        GlobalEventManager.Instance.OnRerollUpgradeCard();
    }

    public void OnGetAllUpgrades()
    {
        _getAllUpgradeCount++;
        foreach (var offer in _currentUpgradeList)
        {
            this.PostEvent(EventID.OnUpgrade, offer.BaseUpgrade);
            ReportPurchase(offer.BaseUpgrade.UID);
        }

        ChapterSavedSessionManager.Instance.SetGetAllCount(_getAllUpgradeCount);
    }

    protected override void OnCreated()
    {
        // An earlier Battle scene may still be on its way out, so only a manager of the same scene is a duplicate.
        if (Shared.Find<UpgradeManager>()?.Node.Scene == Node.Scene)
            Node.Destroy();
        else
            Shared.Set(this);
    }

    protected override void OnStarted()
    {
        var checkpoint = ChapterSavedSessionManager.Instance;
        _getAllUpgradeCount = checkpoint.IsSaved ? checkpoint.SavedData.GetAllCount : 0;
        _resumedChoice = checkpoint is { IsSaved: true, SavedData: { Phase: RunPhase.Choice, Offers.Count: > 0 } run } ? run : null;

        var path = UniqueUpgradeData.PathOf(DataManager.HeroChosen);
        Log.Debug(path);
        TotalUpgradeData = ResourcesLoadManager.GetDataAsset<UniqueUpgradeData>(path)
            ?? Resources.Require<UniqueUpgradeData>(UniqueUpgradeData.PathOf(HeroType.Hunter));
        _pool = new UpgradePool(TotalUpgradeData);

        this.Listen(EventID.OnBattleStart, OnBattleStart);
        this.Listen(EventID.OnBattleEnd, OnBattleEnd);
        this.Listen(EventID.OnEndPuzzlePhase, OnEndPuzzlePhase);
        this.Listen<BaseUpgrade>(EventID.OnUpgrade, OnUpgrade);
    }

    private static bool RollGetAll() => Rng.Game.Value() < GetAllRate();

    private void OnBattleStart()
    {
        Node.SetActive(true);
        _upgradeUI = ResourcesLoadManager.SpawnObject<UpgradeUI>(ResourcesLoadManager.CANVAS_UPGRADE);
    }

    private void OnBattleEnd()
    {
        _upgradeUI?.Node.Destroy();
        _upgradeUI = null;
        _pool.Reset();
        _currentUpgradeList.Clear();
        Node.SetActive(false);
    }

    // A run resumed in its choice is shown the offers it had, so that closing the game is no free refresh.
    private void OnEndPuzzlePhase()
    {
        if (_resumedChoice is { } run && _pool.Offer(run.Offers) is { Count: > 0 } offers && offers.Count == run.Offers.Count)
        {
            ShowUpgrades(offers);
            CanGetAll = run.CanGetAll;
        }
        else
        {
            InitNewUpgrades();
            CanGetAll = CheckForGetAllUpgrades();
        }

        _resumedChoice = null;
        _upgradeUI?.EnableGetAll(CanGetAll);
    }

    private void OnUpgrade(BaseUpgrade upgrade) => _pool.Buy(upgrade.UID);

    private void InitNewUpgrades() => ShowUpgrades(_pool.Draw(UPGRADE_COUNT, BattleLevel.Instance.CurrenBalls));

    private void ShowUpgrades(List<UpgradeData> offers)
    {
        _currentUpgradeList = offers;
        _upgradeUI?.SetUpgrades(_currentUpgradeList);
    }

    private bool CheckForGetAllUpgrades()
    {
        var level = BattleLevel.Instance;
        if (_getAllUpgradeCount == 0)
            return level.CurrentWave >= FirstGetAllWave && RollGetAll();

        return level.CurrentWave >= RepeatGetAllWave
            && RollGetAll()
            && _currentUpgradeList.TrueForAll(offer => offer.Rarity != UpgradeRarity.Legendary)
            && BattleLevelManager.Instance.GetLoseCount(level.ChosenLevel) != 0;
    }
}
