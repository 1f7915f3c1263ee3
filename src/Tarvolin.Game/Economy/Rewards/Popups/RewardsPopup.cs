/*
 * Runs the popup in two timed stages, both tied to its node. Open notes the balances, hands the
 * rewards over when asked and starts Spawn, which springs the items open and then enables the
 * button. The tap starts Collect, which flies icons to the header, counts the balances up from
 * those noted and hides the popup. The rewards are handed over before the tap, so the flight and
 * the count are display only.
 */
namespace Tarvolin.Game.Economy.Reward;

/// <summary>Presents a batch of rewards. A tap sends them flying to the header, whose balances then count up.</summary>
public sealed partial class RewardsPopup : SingletonPopup<RewardsPopup>
{
    private const float CascadeStep = 0.05f;
    private const float HeaderSeconds = 0.5f;

    private Counter _gold = null!;
    private Counter _diamond = null!;
    private Image _inventory = null!;
    private CanvasGroup _hudCg = null!;
    private Label _title = null!;
    private Node _rewardLayout = null!;
    private Button _hideBtn = null!;
    private int _goldValue;
    private int _gemValue;
    private RewardItemRarity[] _rewardItems = [];

    /// <param name="addItem">Grants the rewards; without it they are only shown.</param>
    public void Show(string title, IEnumerable<BaseRewardItem> rewards, bool addItem) => Open(title, [.. rewards], addItem, Segment.Slow);

    public void Show(string title, IEnumerable<BaseCurrencyAmount> amounts, bool addItem) =>
        Open(title, [.. amounts.Select(Convert)], addItem, Segment.Frame);

    public void TapToContinue() => Scheduler.Run(Collect(), Segment.Slow, Node);

    /// <summary>
    /// Cloned because RewardCurrency.SetAmount writes into the amount it was given, which here
    /// belongs to the caller.
    /// </summary>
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
        // Stays hidden while it is filled. Spawn shows it once the delays are set and the layout
        // fits.
        _rewardLayout.Hidden().DestroyChildren();

        Show();
        (_goldValue, _gemValue) = (CurrencyManager.GetCurrency(CurrencyType.Coin), CurrencyManager.GetCurrency(CurrencyType.Diamond));
        (_title.Text, _hudCg.Alpha) = (heading, 0);
        // Comes after the balances were read, so that the count starts from what the player had
        // before.
        if (addItem)
            Array.ForEach(rewards, reward => reward.ReceiveInvisible(null));
        Scheduler.Run(Spawn(rewards), segment, Node);
    }

    private IEnumerable<Wait> Spawn(BaseRewardItem[] rewards)
    {
        _hideBtn.Interactable = false;
        _rewardItems = Array.ConvertAll(rewards, reward => _rewardLayout.Child<RewardItemRarity>().Show(reward));
        // Runs on across the items, one step for each effect: three effects get delays of 0.05,
        // 0.10 and 0.15 seconds, and the button is enabled after 0.65.
        var delay = 0f;
        foreach (var effect in _rewardItems.SelectMany(item => item.OpenEffects))
            effect.SetDelay(delay += CascadeStep);

        FitLayout(rewards.Length);
        _rewardLayout.SetActive(true);
        yield return Wait.Seconds(delay + 0.5f);
        _hideBtn.Interactable = true;
    }

    private IEnumerable<Wait> Collect()
    {
        // A second tap would start another Collect beside this one.
        _hideBtn.Interactable = false;
        _hudCg.TweenAlpha(1, HeaderSeconds).From(0).Eased(Ease.Linear).InRealTime();
        (_gold.Amount.Text, _diamond.Amount.Text) = (_goldValue.KiloFormat(), _gemValue.KiloFormat());
        foreach (var item in _rewardItems)
            item.RunVFX(TargetOf(item.BaseReward).Node);
        yield return Wait.Seconds(1);

        CountUp(_gold.Amount, _goldValue, CurrencyType.Coin);
        CountUp(_diamond.Amount, _gemValue, CurrencyType.Diamond);
        yield return Wait.Seconds(1);

        Hide();
        CurrencyManager.RefreshCounters();
    }

    private Image TargetOf(BaseRewardItem? reward) => reward switch
    {
        RewardCurrency { CurrencyType: CurrencyType.Coin } => _gold.Icon,
        RewardCurrency { CurrencyType: CurrencyType.Diamond } => _diamond.Icon,
        _ => _inventory,
    };
}
