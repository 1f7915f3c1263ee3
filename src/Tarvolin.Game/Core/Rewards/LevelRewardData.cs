namespace Tarvolin.Game.Core;

/// <summary>What a chapter pays when it ends.</summary>
[Table(Path)]
public sealed class LevelRewardData
{
    public const string Path = "rewards/chapters";

    private const int WavesForDesigns = 5;
    private const int WavesForEquipment = 10;

    /// <summary>One entry for each chapter, in order.</summary>
    public List<RewardProgress> CurrencyProgresses { get; init; } = [];

    public List<float> ChapterFactors { get; init; } = [];
    public BaseCurrencyAmount[] FirstGameRewards { get; init; } = [];

    /// <param name="coef">1 for a chapter not yet won, less for a replay.</param>
    public BaseRewardItem[] GetFinalRewards(int chapter, int wavesCompleted, float coef)
    {
        var rewards = new List<BaseRewardItem>();
        foreach (var item in CurrencyProgresses[chapter].RewardItems)
        {
            var reward = item.Clone();
            reward.SetAmount(reward.GetAmount() * TimesEarned(reward, wavesCompleted));
            TryGetFinalReward(reward, out var results, coef);
            rewards.AddRange(results);
        }
        return [.. rewards];
    }

    /// <summary>Scales a reward, rounding up, and makes it concrete: each item and each kind of design is its own result.</summary>
    public int TryGetFinalReward(BaseRewardItem rewardItem, out BaseRewardItem[] results, float coef)
    {
        var reward = rewardItem.Clone();
        var amount = (int)MathF.Ceiling(reward.GetAmount() * coef);
        reward.SetAmount(amount);
        results = amount == 0 ? [] : reward switch
        {
            RewardEquipment equipment => [.. Enumerable.Range(0, amount).Select(_ => equipment.DrawItem())],
            RewardCurrency { BaseCurrencyAmount.BaseCurrency: CurrencyEquipmentDesign design } => DrawDesigns(design),
            RewardCurrency => [reward],
            _ => [],
        };
        return results.Length;
    }

    public RewardCurrency[] GetFirstGameRewards() => Array.ConvertAll(FirstGameRewards, amount => new RewardCurrency(amount.Clone()));

    private static int TimesEarned(BaseRewardItem reward, int waves) => reward switch
    {
        RewardCurrency { CurrencyType: CurrencyType.Coin or CurrencyType.HeroMedal or CurrencyType.Experience } => waves,
        RewardCurrency { CurrencyType: CurrencyType.EquipmentDesign } when waves < WavesForDesigns => 0,
        RewardEquipment when waves < WavesForEquipment => 0,
        _ => 1,
    };

    private static BaseRewardItem[] DrawDesigns(CurrencyEquipmentDesign design)
    {
        design.TryGetReceive(out var designs);
        return [.. (designs ?? []).Select(drawn => new RewardCurrency(drawn))];
    }
}

public sealed class RewardProgress
{
    public int Chapter { get; init; }
    public float ChapterFactor { get; init; } = 1;

    /// <summary>Coins, medals and experience are paid for each wave cleared; the rest once.</summary>
    public List<BaseRewardItem> RewardItems { get; init; } = [];
}
