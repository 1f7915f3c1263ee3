namespace Tarvolin.Game.Level;

/// <summary>The odds of each rarity while the player holds at most <see cref="Balls"/>.</summary>
public sealed class UpgradeRarityRateData
{
    public int Balls { get; init; }

    [JsonPropertyName("rates")]
    public RarityRate[] RarityRates { get; init; } = [.. Enum.GetValues<UpgradeRarity>().Select(rarity => new RarityRate(rarity, 0))];

    /// <summary>The rarity of a draw in 0..1. Whatever the rates leave over is legendary.</summary>
    public UpgradeRarity GetRarity(float draw)
    {
        var sum = 0f;
        return RarityRates.FirstOrDefault(row => draw < Math.Min(sum += row.Rate, 1))?.Rarity ?? UpgradeRarity.Legendary;
    }

    public UpgradeRarityRateData Clone() => new() { Balls = Balls, RarityRates = [.. RarityRates] };
}

public sealed record RarityRate(UpgradeRarity Rarity, float Rate)
{
    public static Color GetColor1(float value) => AuthoringColors.OfShare(value);

    public Color GetColor() => Rarity.GetColor();
}
