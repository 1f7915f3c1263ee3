namespace Tarvolin.Game.Economy.Reward;

/// <summary>Presents a batch of rewards. A tap sends them flying to the header, whose balances then count up.</summary>
public sealed partial class RewardsPopup : SingletonPopup<RewardsPopup>
{
    private const float CascadeStep = 0.05f;
    private const float HeaderSeconds = 0.5f;

    private Counter gold = null!;
    private Counter diamond = null!;
    private Image inventory = null!;
    private CanvasGroup HUDCg = null!;
    private Label title = null!;
    private Node rewardLayout = null!;
    private Button hideBtn = null!;
    private int goldValue;
    private int gemValue;
    private RewardItemRarity[] rewardItems = [];

    /// <param name="addItem">Grants the rewards; without it they are only shown.</param>
    public void Show(string title, IEnumerable<BaseRewardItem> rewards, bool addItem) => Open(title, [.. rewards], addItem, Segment.Slow);

    public void Show(string title, IEnumerable<BaseCurrencyAmount> amounts, bool addItem) =>
        Open(title, [.. amounts.Select(Convert)], addItem, Segment.Frame);

    public void TapToContinue() => Scheduler.Run(Collect(), Segment.Slow, Node);

    private static RewardCurrency Convert(BaseCurrencyAmount amount) => new(amount.Clone());

    private static void CountUp(Label label, int from, CurrencyType type)
    {
        var to = CurrencyManager.GetCurrency(type);
        Tween.Value(label, 0f, 1f, HeaderSeconds, share => label.Text = ((int)double.Lerp(from, to, share)).KiloFormat())
            .Eased(Ease.Linear).InRealTime();
    }

    private void Open(string heading, BaseRewardItem[] rewards, bool addItem, Segment segment)
    {
        // The next batch can arrive while the last one is still closing.
        Scheduler.StopAll(Node);
        rewardLayout.Hidden().DestroyChildren();

        Show();
        (goldValue, gemValue) = (CurrencyManager.GetCurrency(CurrencyType.Coin), CurrencyManager.GetCurrency(CurrencyType.Diamond));
        (title.Text, HUDCg.Alpha) = (heading, 0);
        if (addItem)
            Array.ForEach(rewards, reward => reward.ReceiveInvisible(null));
        Scheduler.Run(Spawn(rewards), segment, Node);
    }

    private IEnumerable<Wait> Spawn(BaseRewardItem[] rewards)
    {
        hideBtn.Interactable = false;
        rewardItems = Array.ConvertAll(rewards, reward => rewardLayout.Child<RewardItemRarity>().Show(reward));
        var delay = 0f;
        foreach (var effect in rewardItems.SelectMany(item => item.OpenEffects))
            effect.SetDelay(delay += CascadeStep);

        FitLayout(rewards.Length);
        rewardLayout.SetActive(true);
        yield return Wait.Seconds(delay + 0.5f);
        hideBtn.Interactable = true;
    }

    private IEnumerable<Wait> Collect()
    {
        hideBtn.Interactable = false;
        HUDCg.TweenAlpha(1, HeaderSeconds).From(0).Eased(Ease.Linear).InRealTime();
        (gold.Amount.Text, diamond.Amount.Text) = (goldValue.KiloFormat(), gemValue.KiloFormat());
        foreach (var item in rewardItems)
            item.RunVFX(TargetOf(item.BaseReward).Node);
        yield return Wait.Seconds(1);

        CountUp(gold.Amount, goldValue, CurrencyType.Coin);
        CountUp(diamond.Amount, gemValue, CurrencyType.Diamond);
        yield return Wait.Seconds(1);

        Hide();
        CurrencyManager.RefreshCounters();
    }

    private Image TargetOf(BaseRewardItem? reward) => reward switch
    {
        RewardCurrency { CurrencyType: CurrencyType.Coin } => gold.Icon,
        RewardCurrency { CurrencyType: CurrencyType.Diamond } => diamond.Icon,
        _ => inventory,
    };
}
