/*
 * Describes a hero reward and grants it through RewardReceivers, which keeps it for later when no
 * heroes screen is found.
 */
namespace Tarvolin.Game.Economy.Reward;

/// <summary>Unlocks a hero with all three skills.</summary>
public sealed class RewardHero() : BaseRewardItem(RewardItemType.Hero)
{
    [JsonPropertyName("hero")] public HeroType HeroType { get; init; }

    /// <summary>Counted from 1.</summary>
    [JsonPropertyName("level")] public int HeroLevel { get; init; } = 1;

    public override string GetDetail() => HeroType.ToString();

    public override void ReceiveInvisible(string? source)
    {
        RewardReceivers.Grant<IHeroReceiver>(this, heroes =>
        {
            // The receiver counts levels from 0, so level 10 is passed as 9, while skill tiers run
            // from 1 to SkillCount.
            heroes.UnlockHero(HeroType, HeroLevel - 1);
            for (var tier = 1; tier <= HeroSavedData.SkillCount; tier++)
                heroes.UnlockSkill(HeroType, tier);
        });
    }

    public override RewardHero Clone() => (RewardHero)MemberwiseClone();
}
