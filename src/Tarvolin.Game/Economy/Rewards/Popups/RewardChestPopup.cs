namespace Tarvolin.Game.Economy.Reward;

/// <summary>Opens a chest and reveals its rewards, one for each tap.</summary>
public sealed partial class RewardChestPopup : SingletonPopup<RewardChestPopup>
{
    public const float FIRST_TIME_DELAY = 2.25f;
    public const float SECOND_TIME_DELAY = 0.15f;

    private const string OpenAnimation = "animation";

    private readonly List<BaseRewardItem> rewardItems = [];
    private RigGraphic chestGraphic = null!;
    private SequenceVisual sequence = null!;
    private RewardItemCustom rewardItem = null!;
    private Button _buttonReceive = null!;
    private Node _rewardParent = null!;
    private Node _chestParent = null!;
    private ParticleSystem _confetti = null!;
    private int currentReward;
    private float timeScale = 1;
    private bool _isGranted;
    private string _title = "";

    public void Initialize(RigData animationData, float timeScale)
    {
        this.timeScale = timeScale;
        chestGraphic.Load(animationData).TimeScale = timeScale;
        chestGraphic.Rig.Event += (_, _) => this.PostEvent(EventID.OnSound, SoundInstances.CHEST_SHAKE);
    }

    /// <param name="title">It is also the analytics source of a single reward.</param>
    public void Initialize(string title) => _textTitle.Text = _title = title;

    /// <summary>A single reward, which the last tap grants.</summary>
    public void Initialize(BaseRewardItem reward)
    {
        rewardItems.Add(reward);
        InitReward();
    }

    /// <summary>Several rewards, which are granted now.</summary>
    public void Initialize(IEnumerable<BaseRewardItem> rewards)
    {
        rewardItems.Clear();
        rewardItems.AddRange(rewards);
        rewardItems.ForEach(reward => reward.ReceiveInvisible(null));
        (_isGranted, currentReward) = (true, 0);
        InitReward();
    }

    public void OnOpen()
    {
        Show();
        if (!_isGranted)
            UnpaidRewards.Note(_title, rewardItems);
        Run(Reveal(isFirst: true));
    }

    public void ReOpen() => Run(Reveal(isFirst: false));

    private void InitReward()
    {
        if (currentReward >= rewardItems.Count)
            return;

        var reward = rewardItems[currentReward++];
        rewardItem.Initialize(reward);
        rewardItem.SetDetail(reward.GetDetail());
        ShowPrize(reward.GetRewardRarity(), rewardItems.Count - currentReward);
    }

    private IEnumerable<Wait> Reveal(bool isFirst)
    {
        var delay = isFirst ? FIRST_TIME_DELAY : SECOND_TIME_DELAY;
        sequence.GroupEffects.ForEach(effect => effect.SetDelay(delay));
        sequence.Restart();
        var restingPlace = _rewardParent.LocalPosition;
        _rewardParent.LocalPosition = _chestParent.LocalPosition;
        _rewardParent.TweenLocalPosition(restingPlace, 0.3f).Eased(Ease.InQuad).Delayed(delay);

        chestGraphic.Rig.TimeScale = timeScale;
        var opening = chestGraphic.Rig.SetAnimation(0, OpenAnimation);
        if (!isFirst)
            opening.TrackTime = 2 * timeScale;

        _buttonReceive.Interactable = false;
        yield return Wait.Seconds(delay);
        this.PostEvent(EventID.OnSound, SoundInstances.CHEST_OPEN);
        _confetti.Play();
        yield return Wait.Seconds(0.7f);
        _buttonReceive.Interactable = true;
    }

    private void Receive()
    {
        if (rewardItems.Count == 0)
            return;

        if (currentReward < rewardItems.Count)
        {
            ReOpen();
            InitReward();
            return;
        }

        _buttonReceive.Interactable = false;
        if (_isGranted)
        {
            RewardsPopup.Instance.Show(_title, rewardItems, addItem: false);
        }
        else
        {
            UnpaidRewards.Clear(_title);
            rewardItems.ForEach(reward => reward.Receive(Node.Position, _title));
        }

        Hide();
    }
}
