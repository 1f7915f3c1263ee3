namespace Tarvolin.Game.Economy.Reward;

public enum RewardItemType { Currency, Equipment, Hero }

public enum RewardFeatureType { NoAds, SpeedBoost }

/// <summary>One grantable thing that can describe itself for display.</summary>
public abstract class BaseReward<T>(T rewardType) where T : struct, Enum
{
    public T RewardType { get; } = rewardType;

    public virtual void SetAmount(int amount) { }

    public virtual int GetAmount() => 1;

    public virtual RewardItemRarity.RarityType GetRewardRarity() => RewardItemRarity.RarityType.Legendary;

    public abstract string GetDetail();

    public virtual Sprite? GetIcon() => null;

    /// <summary>Grants the reward; a currency's icons fly from <paramref name="position"/> to its counter.</summary>
    public virtual void Receive(Vector2 position, string? source) => ReceiveInvisible(source);

    public abstract void ReceiveInvisible(string? source);
}

[JsonConverter(typeof(RewardItemConverter))]
public abstract class BaseRewardItem(RewardItemType rewardType) : BaseReward<RewardItemType>(rewardType)
{
    public abstract BaseRewardItem Clone();
}
