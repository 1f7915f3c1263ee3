/*
 * Plays the chest animation and steps through a list of rewards. The Initialize overloads supply
 * the rig, title and rewards, and must come before OnOpen, which notes an ungranted reward and
 * starts the first reveal. Each tap runs Receive: it shows the next reward, or after the last one
 * pays out or shows the summary, then hides the popup. _isGranted separates rewards paid at the
 * start from one paid at the end.
 */
namespace Tarvolin.Game.Economy.Reward;

/// <summary>Opens a chest and reveals its rewards, one for each tap.</summary>
public sealed partial class RewardChestPopup : SingletonPopup<RewardChestPopup>
{
    public const float FIRST_TIME_DELAY = 2.25f;
    public const float SECOND_TIME_DELAY = 0.15f;

    private const string OpenAnimation = "animation";

    private readonly List<BaseRewardItem> _rewardItems = [];
    private RigGraphic _chestGraphic = null!;
    private SequenceVisual _sequence = null!;
    private RewardItemCustom _rewardItem = null!;
    private Button _buttonReceive = null!;
    private Node _rewardParent = null!;
    private Node _chestParent = null!;
    private ParticleSystem _confetti = null!;
    /// <summary>
    /// The index of the next reward to show, which is also the number already shown. It equals the
    /// count once the last one is on display.
    /// </summary>
    private int _currentReward;
    private float _timeScale = 1;
    private bool _isGranted;
    private string _title = "";

    public void Initialize(RigData animationData, float timeScale)
    {
        _timeScale = timeScale;
        _chestGraphic.Load(animationData).TimeScale = timeScale;
        _chestGraphic.Rig.Event += (_, _) => this.PostEvent(EventID.OnSound, SoundInstances.CHEST_SHAKE);
    }

    /// <param name="title">It is also the analytics source of a single reward.</param>
    public void Initialize(string title) => _textTitle.Text = _title = title;

    /// <summary>A single reward, which the last tap grants.</summary>
    public void Initialize(BaseRewardItem reward)
    {
        _rewardItems.Add(reward);
        InitReward();
    }

    /// <summary>Several rewards, which are granted now.</summary>
    public void Initialize(IEnumerable<BaseRewardItem> rewards)
    {
        _rewardItems.Clear();
        _rewardItems.AddRange(rewards);
        // Paying before the reveal means that leaving halfway costs the player nothing.
        _rewardItems.ForEach(reward => reward.ReceiveInvisible(null));
        (_isGranted, _currentReward) = (true, 0);
        InitReward();
    }

    public void OnOpen()
    {
        Show();
        // A reward still to be paid is noted under the title, and Receive clears the note under
        // the same title when it pays.
        if (!_isGranted)
            UnpaidRewards.Note(_title, _rewardItems);
        Run(Reveal(isFirst: true));
    }

    public void ReOpen() => Run(Reveal(isFirst: false));

    private void InitReward()
    {
        if (_currentReward >= _rewardItems.Count)
            return;

        // The index moves on as the reward is taken. For the first of three it becomes 1, which
        // leaves 3 - 1 = 2 for the badge.
        var reward = _rewardItems[_currentReward++];
        _rewardItem.Initialize(reward);
        _rewardItem.SetDetail(reward.GetDetail());
        ShowPrize(reward.GetRewardRarity(), _rewardItems.Count - _currentReward);
    }

    private IEnumerable<Wait> Reveal(bool isFirst)
    {
        var delay = isFirst ? FIRST_TIME_DELAY : SECOND_TIME_DELAY;
        // The delay must be in place before the restart, so that the pop meets the opening of the
        // chest.
        _sequence.GroupEffects.ForEach(effect => effect.SetDelay(delay));
        _sequence.Restart();
        // Read anew on each reveal, so the prize must be at rest by then. The move ends 0.3
        // seconds after the delay and the button returns after 0.7, so a tap cannot start the next
        // reveal during the move.
        var restingPlace = _rewardParent.LocalPosition;
        _rewardParent.LocalPosition = _chestParent.LocalPosition;
        _rewardParent.TweenLocalPosition(restingPlace, 0.3f).Eased(Ease.InQuad).Delayed(delay);

        _chestGraphic.Rig.TimeScale = _timeScale;
        var opening = _chestGraphic.Rig.SetAnimation(0, OpenAnimation);
        // Later reveals skip the first 2 seconds of playback. Track time runs at the time scale,
        // so a scale of 1.5 starts at 3.
        if (!isFirst)
            opening.TrackTime = 2 * _timeScale;

        _buttonReceive.Interactable = false;
        yield return Wait.Seconds(delay);
        this.PostEvent(EventID.OnSound, SoundInstances.CHEST_OPEN);
        _confetti.Play();
        yield return Wait.Seconds(0.7f);
        _buttonReceive.Interactable = true;
    }

    private void Receive()
    {
        if (_rewardItems.Count == 0)
            return;

        // While rewards remain, a tap replays the opening with the short delay and pays nothing.
        if (_currentReward < _rewardItems.Count)
        {
            ReOpen();
            InitReward();
            return;
        }

        // Turned off before paying, so a second tap cannot grant the reward twice.
        _buttonReceive.Interactable = false;
        if (_isGranted)
        {
            // These rewards were received in Initialize, so the summary is told not to add them
            // again.
            RewardsPopup.Instance.Show(_title, _rewardItems, addItem: false);
        }
        else
        {
            UnpaidRewards.Clear(_title);
            _rewardItems.ForEach(reward => reward.Receive(Node.Position, _title));
        }

        Hide();
    }
}
