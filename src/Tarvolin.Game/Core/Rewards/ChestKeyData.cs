namespace Tarvolin.Game.Core;

/// <summary>A chest that keys open: its price and what it may hold.</summary>
public sealed class ChestKeyData
{
    public required BaseCurrencyAmount Cost { get => field.Clone(); init; }
    public RewardRate[] RewardRates { get; init; } = [];

    /// <summary>Null when the rates add up to less than the draw.</summary>
    public BaseRewardItem? GetReward() => RateTable.Draw(RewardRates, row => row.Rate)?.BaseReward.Clone();
}

public sealed class RewardRate
{
    public required float Rate { get; init; }
    public required BaseRewardItem BaseReward { get; init; }
    public float Factor { get; init; } = 1;
}
