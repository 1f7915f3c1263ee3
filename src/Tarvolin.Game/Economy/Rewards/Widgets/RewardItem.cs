/*
 * Holds either a reward item or a feature, never both, and writes its icon and amount to the
 * controls that Build has set up. Initialize with null leaves what was shown before. BaseReward
 * hands out clones, while Receive grants the held reward itself.
 */
namespace Tarvolin.Game.Economy.Reward;

/// <summary>Shows one reward: its icon, its amount and, where the layout has room, its name.</summary>
public partial class RewardItem : Component
{
    protected Image _iconReward = null!;
    protected Label _textAmount = null!;
    protected Label? _textDetail;
    protected BaseRewardItem? _baseReward;
    private BaseRewardFeature? _baseRewardFeature;

    /// <summary>
    /// Cloned at each read, and cloning a single piece of equipment draws what is still random, so
    /// two reads can differ.
    /// </summary>
    public BaseRewardItem? BaseReward => _baseReward?.Clone();

    public BaseRewardFeature? BaseRewardFeature => _baseRewardFeature?.Clone();

    public int Amount { get; private set; }

    public virtual void Initialize(BaseRewardItem? reward)
    {
        if (reward is null)
            return;

        (_baseReward, _baseRewardFeature) = (reward, null);
        SetIcon(reward.GetIcon() ?? StandInIcon(reward));
        SetAmount(reward.GetAmount());
    }

    public void Initialize(BaseRewardFeature? feature)
    {
        if (feature is null)
            return;

        (_baseReward, _baseRewardFeature) = (null, feature);
        SetIcon(feature.GetIcon() ?? StandInIcon(feature));
        SetAmount(feature.GetAmount());
    }

    public void SetIcon(Sprite? sprite) => _iconReward.Sprite = sprite;

    public virtual void SetAmount(int amount)
    {
        Amount = amount;
        _textAmount.Text = $"x{amount.KiloFormat()}";
    }

    public virtual void SetDetail(string text) => _textDetail?.Text = text;

    /// <summary>Grants the reward item on show, its amount times <paramref name="coef"/> rounded down.</summary>
    public void Receive(string? source, float coef = 1)
    {
        // The product is written into the held reward: 5 at 1.5 gives 7, and a second call would
        // start from 7. A factor of 1 skips this, as writing would fix an equipment amount that is
        // still to be drawn.
        if (coef != 1)
            _baseReward?.SetAmount(int.CreateSaturating(MathF.Floor(_baseReward.GetAmount() * coef)));
        _baseReward?.Receive(Node.Position, source);
    }
}
