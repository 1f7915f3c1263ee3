/*
 * Draws the daily quests and the season pass from their managers and keeps both pages current
 * while the popup shows. Show(bool) draws the day and the season, opens one page and then
 * subscribes to the global events that Hide drops again. The handlers read the managers anew and
 * redraw what an event touches, largely through UpdateBadges and the scroller's Refresh. OnFrame
 * picks up the turn of the season, and OnAppPause restarts the countdowns after time in the
 * background.
 */
namespace Tarvolin.Game.Economy.Quest;

/// <summary>The day's quests and the season pass, on two pages that slide past each other.</summary>
public sealed partial class DailyQuestPopup : SingletonPopup<DailyQuestPopup>
{
    /// <summary>
    /// A card's index here is its quest's id in the saved array. ShowDay adds cards when there are
    /// too few and rebinds the existing ones on a new day.
    /// </summary>
    private readonly List<QuestUI> _questUI = [];
    private SlidingPage _questTab = null!;
    private SlidingPage _rewardTab = null!;
    private PassLevelBar _qProgressBar = null!;
    private PassLevelBar _bProgressBar = null!;
    private CountdownText _timeLeft = null!;
    private CountdownText _bTimeLeft = null!;
    private CountdownText _newSeasonCd = null!;
    private Node _qLayout = null!;
    private Node _buyBPBtn = null!;
    private Node _bpActivated = null!;
    private BattlePassScroller _bPassScroller = null!;
    private Node _allClaimed = null!;
    private Label _season = null!;
    private Counter _coins = null!;
    private Counter _diamonds = null!;
    /// <summary>
    /// The resting state that ShowSeason last drew. OnFrame compares it with the manager's to
    /// notice a change.
    /// </summary>
    private bool _showsRest;

    private static DailyQuestManager Quests => DailyQuestManager.Instance;

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Show(bool showQuestTab)
    {
        // A second call while the popup shows would subscribe each handler twice, and Hide would
        // remove one of the two.
        if (IsShowed)
            return;

        Show();
        ShowDay();
        ShowSeason();
        UpdateBothProgressBar();
        // The scroller is set up before a page opens, because OpenRewardTab refreshes it and
        // scrolls it.
        _bPassScroller.Init();
        if (showQuestTab)
            OpenQuestTab();
        else
            OpenRewardTab();

        Events.SkipBattlePassMilestone += HandleSkipMilestone;
        Events.ClaimBattlePassReward += HandleClaimBattlePassReward;
        Events.DailyTaskReset += HandleDailyTaskReset;
        Events.ClaimBattlePassBonus += HandleClaimBattlePassBonus;
        PopupManager.Instance.EvtPopupClose += HandleCloseBattlePassPackPopup;
    }

    /// <summary>
    /// The removals must mirror the subscriptions in Show(bool), or a hidden popup would go on
    /// reacting to events.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        Events.SkipBattlePassMilestone -= HandleSkipMilestone;
        Events.ClaimBattlePassReward -= HandleClaimBattlePassReward;
        Events.DailyTaskReset -= HandleDailyTaskReset;
        Events.ClaimBattlePassBonus -= HandleClaimBattlePassBonus;
        PopupManager.Instance.EvtPopupClose -= HandleCloseBattlePassPackPopup;
    }

    public void OpenQuestTab()
    {
        _questTab.Open();
        _rewardTab.Leave();
        Events.OnDailyQuestPopupShow();
    }

    public void OpenRewardTab()
    {
        _rewardTab.Open();
        _questTab.Leave();
        // The rows are refreshed first, then the list moves to the first milestone that still has
        // something to claim.
        _bPassScroller.Refresh();
        _bPassScroller.JumpTo(Pass.GetFirstUnclaimedMilestone());
        Events.OnBattlePassPopupShow();
    }

    public void OpenBattlePassPopup() => BattlePassPackPopup.Offer("popup");

    /// <summary>
    /// Redraws each card from the QuestSave it already holds. It binds no new quests and keeps the
    /// order of the cards; ShowDay does both.
    /// </summary>
    public void DisplayAllQuests()
    {
        _questUI.ForEach(card => card.Display());
        UpdateBadges();
    }

    public void UpdateBothProgressBar()
    {
        _qProgressBar.ShowPass();
        _bProgressBar.ShowPass();
    }

    public void HandleSkipMilestone(int milestone)
    {
        UpdateBothProgressBar();
        UpdateBadges();
        // The balances are written at once here, whereas HandleCurrencyChanged waits for the
        // counter delay.
        ShowBalances();
        _bProgressBar.Celebrate();
        _bPassScroller.Refresh();
        // Moves on to the milestone after the skipped one: skipping 4 jumps to 5.
        _bPassScroller.JumpTo(milestone + 1);
    }

    public void HandleClaimBattlePassReward(int milestone, BATTLE_PASS_TYPE type) => UpdateBadges();

    public void HandleClaimBattlePassBonus(int count) => UpdateBadges();

    public void HandleDailyTaskReset()
    {
        // The card of a claim that is still playing now belongs to another quest.
        EndClaim();
        ShowDay();
    }

    public void HandleCloseBattlePassPackPopup(BasePopup popup)
    {
        // The event reports other popups too, and the purchase of a pass can only have changed
        // things when the pack popup closes.
        if (popup is not BattlePassPackPopup)
            return;

        ShowOwnership();
        UpdateBadges();
        _bPassScroller.Refresh();
    }

    protected override void OnStarted()
    {
        ShowBalances();
        this.Listen(EventID.OnCurrencyChanged, HandleCurrencyChanged);
    }

    // The season ends, or a clock set back opens it again, while the popup shows: its sale and what can be claimed now turn with it.
    protected override void OnFrame()
    {
        // ShowSeason stores the new state in _showsRest, so the redraw below runs once for each
        // change and not on each frame.
        if (Pass.IsResting == _showsRest)
            return;

        ShowSeason();
        _bPassScroller.Refresh();
        UpdateBadges();
    }

    // The countdowns stood still while the window was away, and the calendar did not.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;

        CountDown(_timeLeft, "end_in", Quests.endTime);
        ShowSeason();
    }

    private static void CountDown(CountdownText label, string term, DateTime end)
    {
        label.prefix = Localization.Translate(term);
        label.Init(end);
    }

    private void ShowDay()
    {
        CountDown(_timeLeft, "end_in", Quests.endTime);
        foreach (var (id, quest) in Quests.saveData.quest.Index())
        {
            // Ids count up from 0, so at most one card is lacking at each step. With two cards and
            // three quests, id 2 equals the count and adds the third.
            if (id == _questUI.Count)
                _questUI.Add(_qLayout.Child<QuestUI>());
            _questUI[id].Init(id, quest);
            // Claimable cards move to index 1 and the others to the end, in turn. If quests 0 and
            // 2 of three are claimable, the cards end up as 2, 0, 1, behind whatever child holds
            // index 0.
            _questUI[id].Node.SiblingIndex = quest.IsClaimable ? 1 : int.MaxValue;
        }

        UpdateBadges();
    }

    private void ShowSeason()
    {
        _showsRest = Pass.IsResting;
        _season.Text = $"Season {Pass.saveData.season}";
        ShowOwnership();
        if (_showsRest)
        {
            // The countdown is stopped before its label gets the fixed text, so that the text
            // stays.
            _bTimeLeft.Stop();
            _bTimeLeft.target.Text = Localization.Translate("season_end");
            // The next season starts one cooldown after the end of this one: an end on day 30 and
            // a cooldown of 2 days count down to day 32.
            CountDown(_newSeasonCd, "new_season_start", Pass.endTime + Pass.bpConfigData.Cooldown);
        }
        else
        {
            _newSeasonCd.Stop();
            CountDown(_bTimeLeft, "end_in", Pass.endTime);
        }
    }

    private void ShowOwnership()
    {
        var isOwned = Pass.saveData.battlePassType != BATTLE_PASS_TYPE.BASIC;
        // The button follows the manager's sale state, while the activated mark needs an owned
        // pass and a running season. Both can be hidden at once during the rest.
        _buyBPBtn.SetActive(Pass.IsPassOnSale);
        _bpActivated.SetActive(!Pass.IsResting && isOwned);
    }

    private void UpdateBadges()
    {
        _questTab.HasNotice = Quests.HasUnclaimedQuest();
        _rewardTab.HasNotice = Pass.HasUnclaimedReward();
        _allClaimed.SetActive(Quests.HasClaimedAllQuests());
    }

    private void HandleCurrencyChanged()
    {
        // The numbers change after the counter delay, but the scroller below is refreshed
        // immediately.
        After(Wait.Seconds(CurrencyManager.CounterDelay), ShowBalances);

        // Diamonds claimed here may be what the next level's skip was short of.
        _bPassScroller.Refresh();
    }

    private void ShowBalances()
    {
        _coins.Amount.Text = CurrencyManager.GetCurrency(CurrencyType.Coin).KiloFormat();
        _diamonds.Amount.Text = CurrencyManager.GetCurrency(CurrencyType.Diamond).KiloFormat();
    }
}
