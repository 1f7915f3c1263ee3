/*
 * Holds the roster as a table and looks heroes up by type, searching from the start.
 */
namespace Tarvolin.Game.Core;

/// <summary>The hero roster.</summary>
[Table(Path)]
public sealed class HeroesData
{
    public const string Path = "heroes/roster";

    public HeroData[] HeroDatas { get; init; } = [];

    public int MaxHeroes => HeroDatas.Length;

    /// <summary>
    /// Null when the roster lacks the type; of duplicates, the first wins.
    /// </summary>
    public HeroData? GetHeroData(HeroType heroType) => Array.Find(HeroDatas, hero => hero.HeroType == heroType);
}
