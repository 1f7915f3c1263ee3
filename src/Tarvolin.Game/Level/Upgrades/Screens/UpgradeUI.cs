namespace Tarvolin.Game.Level;

/// <summary>The choice after each puzzle phase. It closes only once something is taken, and then the next stage starts.</summary>
public sealed partial class UpgradeUI : Component
{
    private const int RefreshCost = 50;
    private const float CloseDelay = 1;

    private UpgradeItemUI[] _upgradeItems = [];
    private Node _panel = null!;
    private KitButton _btnRefresh = null!;
    private KitButton _btnRefreshAds = null!;
    private KitButton _btnGetAll = null!;
    private Label _textRefreshCost = null!;
    private Label _textGetAllCost = null!;
    private bool _hasRefreshed;
    private Routine? _closing;

    public static UpgradeUI Instance => Shared.Get<UpgradeUI>();

    /// <summary>Open, with nothing taken yet.</summary>
    public bool IsChoosing => _panel.ActiveSelf && _closing is not { IsRunning: true };

    public Node BtnRefreshRect => _btnRefresh.Node;

    private static int Balls => BattleLevel.Instance.CurrenBalls;

    public UpgradeItemUI? GetUpgradeItem(int index) => _upgradeItems.ElementAtOrDefault(index);

    public bool IsEnough() => Balls >= RefreshCost;

    public void EnableGetAll(bool enable) => _btnGetAll.Node.SetActive(enable);

    public void OpenUpgrade(bool isOpen, Action? callBack = null)
    {
        _closing?.Stop();
        if (!isOpen)
        {
            _closing = Run(Close(callBack));
            return;
        }

        _panel.SetActive(true);
        CheckForButton();
    }

    public void SetUpgrades(IReadOnlyList<UpgradeData> offers)
    {
        foreach (var (card, offer) in _upgradeItems.Zip(offers))
            Deal(card, offer);

        // Nobody is left without a choice: with too few balls for anything, all but the last card are free.
        if (offers.All(offer => offer.BaseUpgrade.GetUpgradeCost() > Balls))
        {
            foreach (var card in _upgradeItems.Take(offers.Count - 1))
                card.SetUpgradeCost(0, canBuy: true);
        }

        SetGetAllCost();
        this.PostEvent(EventID.OnSound, SoundInstances.UPGRADE);
    }

    public void SetRefreshCost(int cost) => _textRefreshCost.Text =
        !_hasRefreshed ? "Free" : IsEnough() ? cost.KiloFormat() : $"<color={UpgradeItemUI.RED}>{cost.KiloFormat()}</color>";

    public void CheckForButton()
    {
        SetRefreshCost(RefreshCost);
        _btnRefresh.Interactable = IsChoosing && (!_hasRefreshed || IsEnough());
        _btnRefreshAds.ShowInstead(_hasRefreshed);
        _btnRefreshAds.Interactable = _btnGetAll.Interactable = IsChoosing;
        SetGetAllCost();
    }

    /// <summary>Taking all pays every card's price in force, which comes to all the balls held when they fall short.</summary>
    public void SetGetAllCost()
    {
        var cost = Math.Min(_upgradeItems.Sum(card => card.Cost), Balls);
        _textGetAllCost.Text = cost <= 0 ? "Free" : $"<sprite name=ui/popcorn> {cost.KiloFormat()}";
    }

    /// <summary>Sends the bought card off and takes the others away.</summary>
    public void OnUpgrade(int id)
    {
        foreach (var card in _upgradeItems)
        {
            if (card.Id == id)
                card.Close();
            else
                card.OnClose();
        }
    }

    /// <summary>Ends the choice: the hand gets its starting balls, and the stage begins once the panel has closed.</summary>
    public void FinishChoice()
    {
        this.PostEvent(EventID.OnStartBall, BattleLevel.START_BALLS);
        BattleLevel.Instance.ChoiceMade();
        OpenUpgrade(false, () => this.PostEvent(EventID.OnStageStart, 0f));
        this.PostEvent(EventID.OnSound, SoundInstances.UNLOCK_HERO);
        CheckForButton();
    }

    public void ResetUpgrades()
    {
        if (_hasRefreshed)
        {
            this.PostEvent(EventID.OnPayBall, RefreshCost);
        }
        else
        {
            // It is paid from now on, and the advert refresh that comes in beside it pushes it aside, under the finger or not.
            ChapterSavedSessionManager.Instance.SetHasRefreshed();
            _btnRefresh.RefusePresses();
        }

        _hasRefreshed = true;
        Refresh();
    }

    public void RefreshUpgradesAds() => AfterAdvert(REWARD_PLACEMENT.refresh_skill, Refresh);

    public void OnGetAllUpgrades() => AfterAdvert(REWARD_PLACEMENT.get_all_skill, TakeAll);

    /// <summary>Shows a rewarded advert, whose reward counts only if the choice is still open by then.</summary>
    public void AfterAdvert(REWARD_PLACEMENT placement, Action reward) => AdsManager.Instance.ShowRewardedAd(() =>
    {
        if (this.IsAlive() && IsChoosing)
            reward();
    }, placement);

    protected override void OnCreated()
    {
        Shared.Set(this);
        _hasRefreshed = ChapterSavedSessionManager.Instance is { IsSaved: true, SavedData.HasRefreshed: true };
    }

    protected override void OnStarted() => this.Listen(EventID.OnEndPuzzlePhase, () => OpenUpgrade(true));

    private void Deal(UpgradeItemUI card, UpgradeData offer)
    {
        var upgrade = offer.BaseUpgradeClone;
        var (stars, maxStars) = upgrade is BaseUpgradeLevel levels ? (levels.Level, levels.MaxLevel) : (0, 0);
        card.SetUpgradeUIManager(this);
        card.Initialize();
        card.SetUpgrade(upgrade);
        card.SetUpgradeLook(TotalUpgradeUIData.Of(offer.Rarity));
        card.SetUpgradeIcon(offer.Icon);
        card.SetUpgradeCost(upgrade.GetUpgradeCost(), canBuy: upgrade.GetUpgradeCost() <= Balls);
        card.SetUpgradeMaxStar(maxStars);
        card.SetUpgradeStar(stars);
        card.OnClose();
        card.OnOpen();
        GlobalEventManager.Instance.OnSkillShow(upgrade.UID);
    }

    private void Refresh()
    {
        UpgradeManager.Instance.RefreshUpgrades();

        // Each card now sells something else, under a finger that may still be clicking.
        foreach (var card in _upgradeItems)
            card.RefusePresses();
        CheckForButton();
        this.PostEvent(EventID.OnRefresh);
    }

    private void TakeAll()
    {
        UpgradeManager.Instance.OnGetAllUpgrades();
        foreach (var card in _upgradeItems)
        {
            card.UpgradeVisual();
            card.PurchaseBall();
        }

        FinishChoice();
    }

    private IEnumerable<Wait> Close(Action? callBack)
    {
        Log.Info("Start Close");
        _sequence.Reverse();
        yield return Wait.RealSeconds(CloseDelay);
        Log.Info("End Close");
        _panel.SetActive(false);
        callBack?.Invoke();
    }
}
