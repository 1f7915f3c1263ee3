/*
 * Pairs hero rarities with their background and name sprites, in a table searched by rarity.
 */
namespace Tarvolin.Game.Core;

[Table(Path)]
public sealed class HeroesRarityData
{
    public const string Path = "heroes/rarities";

    public HeroRarityData[] HeroRarityDatas { get; init; } = [];

    /// <summary>
    /// Null when no entry has the rarity, so callers must allow for that; of duplicates, the first
    /// wins.
    /// </summary>
    public HeroRarityData? GetRarityData(HeroRarity rarity) => Array.Find(HeroRarityDatas, data => data.Rarity == rarity);
}

public sealed class HeroRarityData
{
    public required HeroRarity Rarity { get; init; }
    public required Sprite SpriteBackground { get; init; }
    public required Sprite SpriteName { get; init; }
}
