/*
 * Prices a hero's stars along a straight line, from a base cost and a fixed step.
 */
namespace Tarvolin.Game.Core;

/// <summary>What a hero's stars cost.</summary>
[Table(Path)]
public sealed class HeroesEvolveData
{
    public const string Path = "heroes/stars";
    public const int DefaultMaxStars = 5;

    public int MaxLevel { get; init; } = DefaultMaxStars;
    public required BaseCurrencyAmount BaseCost { get; init; }
    public required BaseCurrencyAmount ProgressCost { get; init; }

    /// <summary>
    /// With a base of 10 and a step of 5, 0, 1 and 2 stars give 10, 15 and 20.
    /// </summary>
    public BaseCurrencyAmount GetCost(int stars) => BaseCost.WithAmount(BaseCost.Amount + stars * ProgressCost.Amount);
}
