using Tarvolin.Game.Vorkit.Tweening.Thread;

namespace Tarvolin.Game.Economy.Reward;

/// <summary>A reward in the frame of its rarity.</summary>
public partial class RewardItemRarity : RewardItem
{
    private const float IconsPerSecondPerUnit = 2;

    protected RarityFrame _rarityIcon = null!;
    private SequenceVisual? _sequence;

    public enum RarityType { Common, Uncommon, Rare, Epic, Legendary, God }

    /// <summary>Whether it springs open when it is shown. Set it when the widget is added.</summary>
    public bool IsUseSequence { get; set; } = true;

    public IReadOnlyList<RootThread> OpenEffects => _sequence?.GroupEffects ?? [];

    /// <summary>Shows the reward in the frame of its own rarity.</summary>
    public RewardItemRarity Show(BaseRewardItem reward)
    {
        Initialize(reward);
        SetRarity(reward.GetRewardRarity());
        return this;
    }

    public void SetRarity(RarityType rarity)
    {
        if (Enum.IsDefined(rarity))
            ShowFrame(rarity);
    }

    public void SetDelay(float delay) => _sequence?.GroupEffects.ForEach(effect => effect.SetDelay(delay));

    public void ResetOpen() => _sequence?.Restart();

    /// <summary>Sends copies of the icon flying to the target. Nothing is granted.</summary>
    public void RunVFX(Node target)
    {
        if (BaseReward is { } reward && _iconReward.Sprite is { } icon)
            CurrencyManager.FlyIcons(icon, reward.GetAmount(), Node.Position, target, IconsPerSecondPerUnit);
    }
}
