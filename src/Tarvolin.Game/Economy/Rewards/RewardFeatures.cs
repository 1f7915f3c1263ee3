/*
 * Models purchases whose grant sets a flag through DataManager, with no receiver to find and no
 * use of the source.
 */
namespace Tarvolin.Game.Economy.Reward;

/// <summary>Something bought once and kept for good.</summary>
public abstract class BaseRewardFeature(RewardFeatureType rewardType) : BaseReward<RewardFeatureType>(rewardType)
{
    /// <summary>
    /// Shallow, so the copy shares the icon.
    /// </summary>
    public BaseRewardFeature Clone() => (BaseRewardFeature)MemberwiseClone();
}

public sealed class RewardNoAds() : BaseRewardFeature(RewardFeatureType.NoAds)
{
    public Sprite? Icon { get; init; }

    public override string GetDetail() => "No Ads";

    public override Sprite? GetIcon() => Icon;

    public override void ReceiveInvisible(string? source) => DataManager.SetIsNoAds(true);
}

public sealed class RewardSpeedBoost() : BaseRewardFeature(RewardFeatureType.SpeedBoost)
{
    public override string GetDetail() => "Speed Boost";

    public override void ReceiveInvisible(string? source) => DataManager.SetIsSpeedUp();
}
