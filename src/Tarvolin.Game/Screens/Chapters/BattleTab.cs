/*
 * Runs the battle tab: it opens the popups behind the buttons and keeps dots, pass bar, blessing
 * rays and offers up to date. OnStarted subscribes to the shared managers and paints the first
 * state; from then on their events, and each opening of the tab, bring it up to date. A purchase
 * comes back through HandlePurchase, whichever screen it was made on. The lock methods are a
 * separate matter from CheckActiveButtons: they act on the button, while it shows or hides the
 * node around it.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The home tab that starts the chosen chapter, with the ways into the quests, the pass, the blessing and the offers.</summary>
public sealed partial class BattleTab : TabPanel
{
    /// <summary>
    /// Passed to the offer popups and to the direct purchase, to name the place they were opened
    /// from.
    /// </summary>
    private const string Placement = "home";

    private Button _buttonbattle = null!;
    private Node _questNoti = null!;
    private Node _bpNoti = null!;
    private Label _bpProgress = null!;
    private Bar _bpBar = null!;
    private Node _blStarVFX = null!;
    private ButtonFeature _starterButton = null!;
    private ButtonFeature _noAdsButton = null!;
    private ButtonFeature _gearButton = null!;
    private ButtonFeature _heroButton = null!;

    /// <summary>
    /// Resolves only after OnCreated has registered the tab.
    /// </summary>
    public static BattleTab Instance => Shared.Get<BattleTab>();

    public ButtonFeature ButtonQuest { get; private set; } = null!;

    public ButtonFeature ButtonBattlePass { get; private set; } = null!;

    public ButtonFeature BlessingButton { get; private set; } = null!;

    public Node ButtonBattleRect => _buttonbattle.Node;

    public ChapterInfor ChapterInfor { get; private set; } = null!;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public override void OnOpen()
    {
        base.OnOpen();
        var home = MainHomeUI.Instance;
        home.MoveCurrencyDown();
        home.ShowCurrencyItems(CurrencyType.Coin, CurrencyType.Diamond, CurrencyType.Experience);
        home.EnableSettingButton();
        home.MoveCurrencyLeft();
        // Quests and pass experience may have moved on while another tab was open, so both are
        // read again.
        UpdateQuestAndBattlePassUI();
        this.PostEvent(EventID.OnBattleOpen);
        CheckActiveButtons();
    }

    public void Play() => LoadSceneManager.Instance.LoadScene(SceneIndex.Battle);

    public void OpenChapterSelectPopup() => ChapterSelectPopup.Instance.OnOpen(true);

    /// <summary>
    /// Quests and pass share one popup; the flag picks the tab it shows.
    /// </summary>
    public void OpenDailyQuestPopup()
    {
        DailyQuestPopup.Instance.Show(showQuestTab: true);
        Events.OnDailyQuestPress();
    }

    public void OpenBattlePassPopup()
    {
        DailyQuestPopup.Instance.Show(showQuestTab: false);
        Events.OnBattlePassPress();
    }

    public void OpenBlessingPopup()
    {
        BlessingPopup.Instance.Show();
        Events.OnBlessingPress();
    }

    public void OpenStarterPackPopup()
    {
        StarterPackPopup.Instance.Show(Placement);
        ReportOffer(EIAPPack.Starter);
    }

    public void OpenGearPackPopup()
    {
        GearPackPopup.Instance.Show(Placement);
        ReportOffer(EIAPPack.RareGear);
    }

    public void OpenHeroPopup()
    {
        HeroPackPopup.Instance.Show(Placement);
        ReportOffer(EIAPPack.RareHero);
    }

    public void PurchaseNoAds()
    {
        IAPManager.Instance.Purchase(IAPManager.IAP_REMOVEADS, Placement);
        // Counts the press, not the sale: the outcome arrives separately in HandlePurchase.
        ReportOffer(EIAPPack.RemoveAds);
    }

    public void OnPurchaseNoAdsSuccess() => DataManager.SetIsNoAds(true);

    public void UpdateQuestAndBattlePassUI()
    {
        var pass = BattlePassManager.Instance;
        _questNoti.SetActive(DailyQuestManager.Instance.HasUnclaimedQuest());
        _bpNoti.SetActive(pass.HasUnclaimedReward());
        ShowPassProgress(pass.saveData.exp, pass.GetRequiredExp(pass.saveData.level));
    }

    public void UpdateBlessingUI() => _blStarVFX.SetActive(BlessingManager.Instance.hasBlessing);

    public void InitializeChapterPreview() => ChapterInfor.Show(DataManager.ChosenLevel);

    /// <summary>Takes away the shortcuts to what has been bought. The tutorial's locks hide only the button inside each.</summary>
    public void CheckActiveButtons()
    {
        _starterButton.Node.SetActive(!IsBought(EIAPPack.Starter));
        // Reads the no-ads flag, not a pack key as the other offers do, so OnPurchaseNoAdsSuccess
        // is enough to hide it.
        _noAdsButton.Node.SetActive(!DataManager.IsNoAds);
        _gearButton.Node.SetActive(!IsBought(EIAPPack.RareGear));
        _heroButton.Node.SetActive(!IsBought(EIAPPack.RareHero));
    }

    /// <summary>
    /// Rewards may have been claimed in the popup, which changes the dots. Other popups and null do
    /// not match and are ignored.
    /// </summary>
    public void HandlePopupClose(BasePopup? popup)
    {
        if (popup is DailyQuestPopup)
            UpdateQuestAndBattlePassUI();
    }

    /// <summary>
    /// The kind is not needed, but the event's signature asks for it.
    /// </summary>
    public void HandleReceiveBlessing(int kind) => UpdateBlessingUI();

    public void LockBlessing() => BlessingButton.OnLocked();

    public void UnlockBlessing() => BlessingButton.OnUnlocked();

    /// <summary>
    /// Both lead into the same popup, so they are locked and unlocked together.
    /// </summary>
    public void LockQuestAndBattlePass()
    {
        ButtonQuest.OnLocked();
        ButtonBattlePass.OnLocked();
    }

    public void UnlockQuestAndBattlePass()
    {
        ButtonQuest.OnUnlocked();
        ButtonBattlePass.OnUnlocked();
    }

    public void LockStarterPack() => _starterButton.OnLocked();

    public void UnlockStarterPack() => _starterButton.OnUnlocked();

    public void LockGearPack() => _gearButton.OnLocked();

    public void UnlockGearPack() => _gearButton.OnUnlocked();

    public void LockHeroPack() => _heroButton.OnLocked();

    public void UnlockHeroPack() => _heroButton.OnUnlocked();

    protected override void OnCreated() => Shared.Set(this);

    /// <summary>
    /// The events report only changes, so the current state is painted once after subscribing. A
    /// subscription added here needs its counterpart in OnDestroyed.
    /// </summary>
    protected override void OnStarted()
    {
        PopupManager.Instance.EvtPopupClose += HandlePopupClose;
        Events.AllBlessingsExpired += UpdateBlessingUI;
        Events.DailyTaskReset += UpdateQuestAndBattlePassUI;
        Events.ReceiveBlessing += HandleReceiveBlessing;
        IAPManager.Instance.OnPurchaseSuccess += HandlePurchase;
        UpdateBlessingUI();
        InitializeChapterPreview();
        CheckActiveButtons();
    }

    protected override void OnDestroyed()
    {
        // Find with ?. passes over a manager that is already gone when the scene is torn down.
        // Without these removals a surviving manager would go on calling a destroyed tab.
        Shared.Find<PopupManager>()?.EvtPopupClose -= HandlePopupClose;
        Shared.Find<GlobalEventManager>()?.AllBlessingsExpired -= UpdateBlessingUI;
        Shared.Find<GlobalEventManager>()?.DailyTaskReset -= UpdateQuestAndBattlePassUI;
        Shared.Find<GlobalEventManager>()?.ReceiveBlessing -= HandleReceiveBlessing;
        Shared.Find<IAPManager>()?.OnPurchaseSuccess -= HandlePurchase;
    }

    private static bool IsBought(EIAPPack pack) => DataManager.GetIsPackPurchased(DataManager.GetPackKey(pack));

    private static void ReportOffer(EIAPPack pack) => Events.OnIAPHomeClick(pack.ToString());

    /// <summary>
    /// A requirement of 0 means there is nothing left to earn, and testing it first also avoids
    /// dividing by zero. Otherwise 30 of 120 shows "30/120" and fills 0.25; without the cast,
    /// integer division would give 0.
    /// </summary>
    private void ShowPassProgress(int exp, int required) =>
        (_bpProgress.Text, _bpBar.FillAmount) = required == 0 ? ("COMPLETED", 1) : ($"{exp}/{required}", exp / (float)required);

    private void HandlePurchase(EIAPPack pack)
    {
        if (pack == EIAPPack.RemoveAds)
            OnPurchaseNoAdsSuccess();
        // Hides No Ads at once, as its flag was set just above; a pack's shortcut may have to wait
        // for the second check.
        CheckActiveButtons();

        // The shop records the purchase in a listener of its own, which may run after this one.
        After(Wait.Frame, CheckActiveButtons);
    }
}
