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

    public static UpgradeManager Instance => Shared.Get<UpgradeManager>();

    /// <summary>The chosen hero's deck.</summary>
    public TotalUpgradeData TotalUpgradeData { get; private set; } = null!;

    public static void SetGetAllRate(int percent) => GetAllPercent.Value = percent;

    public static float GetAllRate() => GetAllPercent.Value / 100f;

    public UpgradeData GetRandomUpgrade() => _pool.DrawAny();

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
            GlobalEventManager.Instance.OnBuySkill(offer.BaseUpgrade.UID);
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

    private void OnEndPuzzlePhase()
    {
        InitNewUpgrades();
        _upgradeUI?.EnableGetAll(CheckForGetAllUpgrades());
    }

    private void OnUpgrade(BaseUpgrade upgrade)
    {
        _pool.Buy(upgrade.UID);
        GlobalEventManager.Instance.OnBuyUpgradeCard(upgrade.UID);
    }

    private void InitNewUpgrades()
    {
        _currentUpgradeList = _pool.Draw(UPGRADE_COUNT, BattleLevel.Instance.CurrenBalls);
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
