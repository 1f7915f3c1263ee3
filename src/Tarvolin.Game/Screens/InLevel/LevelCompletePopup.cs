/*
 * Shows how a run ended, reveals its rewards and carries them to the home screen.
 * OpenLevelComplete fills the popup and unlocks the buttons after a delay. Either button leads to
 * TakeHome, which notes the amounts due and loads the home scene; ReceiveRewards runs as that
 * load's callback, pays the items, clears the note and closes the popup.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The result of a run. It outlives the Battle scene, so that the rewards can fly from it to the home screen's counters.</summary>
public sealed partial class LevelCompletePopup : SingletonPopup<LevelCompletePopup>
{
    private const float ADS_REWARD_SCALE = 2;
    private const float FirstRevealDelay = 0.5f;
    private const float RevealInterval = 0.25f;
    private const float ButtonDelay = 0.75f;

    private readonly List<RewardItem> _rewardItems = [];
    private Label _textTitle = null!;
    private Label _textComplete = null!;
    private Button _buttonContinue = null!;
    private Button _buttonReward = null!;
    private ChapterPayout _payout = null!;
    private bool _isLeaving;

    public bool IsWin { get; private set; }

    public void OpenLevelComplete(bool isWin, ChapterPayout payout)
    {
        (IsWin, _payout) = (isWin, payout);
        Show();
        var level = BattleLevel.Instance;
        (_textTitle.Text, _textComplete.Text) = isWin
            ? ("YOU WIN", "Chapter Complete!")
            : ("YOU LOST", $"Wave Complete:\n <size=72><color=#E63050>{level.CurrentWave}/{level.MaxWave}</color></size>");
        ShowOutcome();

        InitReward();
        _buttonReward.Node.SetActive(payout.Rewards.Count > 0);
        EnableButtons(false);
        // Three rewards give 0.75 + 3 * 0.25 = 1.5 seconds, while the last item is revealed at 0.5
        // + 2 * 0.25 = 1, so the buttons wake after the reveal has begun for each item.
        After(Wait.RealSeconds(ButtonDelay + RevealInterval * payout.Rewards.Count), () => EnableButtons(true));
    }

    public void ReceiveNormalRewards() => TakeHome(1);

    public void ReceiveBonusRewards() => AdsManager.Instance.ShowRewardedAd(() => TakeHome(ADS_REWARD_SCALE), REWARD_PLACEMENT.x2_reward);

    public void CloseLevelComplete()
    {
        Hide();
        this.PostEvent(EventID.OnBattleEnd);
    }

    private static void LoadMainHome(Action callBack) =>
        LoadSceneManager.Instance.LoadScene(SceneIndex.Gameplay, delayUnload: 0.25f, callBack, delayCall: Time.Delta);

    private void InitReward()
    {
        foreach (var reward in _payout.Rewards.Where(reward => reward.GetAmount() != 0))
        {
            var item = AddRewardItem(reward.Clone());
            // The item is not in the list yet, so the count is its own index: the first waits 0.5
            // seconds, the second 0.75.
            item.SetDelay(FirstRevealDelay + RevealInterval * _rewardItems.Count);
            item.ResetOpen();
            _rewardItems.Add(item);
        }
    }

    private void EnableButtons(bool enabled) => _buttonContinue.Interactable = _buttonReward.Interactable = enabled;

    private void TakeHome(float coef)
    {
        // Only the first answer counts, so an advert's callback that comes after Continue cannot
        // pay a second time.
        if (_isLeaving)
            return;

        _isLeaving = true;
        EnableButtons(false);
        // Noted before the scene loads, with the chosen coefficient, so a game closed during the
        // load still owes these amounts.
        _payout.Note(coef);
        LoadMainHome(() => ReceiveRewards(coef));
    }

    private void ReceiveRewards(float coef)
    {
        foreach (var item in _rewardItems)
            item.Receive(ChapterPayout.Source, _payout.FactorOf(item.BaseReward, coef));
        // Cleared only after the items have been received; clearing earlier would leave nothing
        // owed if the payment were cut short.
        UnpaidRewards.Clear(ChapterPayout.Source);
        CloseLevelComplete();
    }
}
