namespace Tarvolin.Game.Battle.Stats;

/// <summary>The lines of the hero's stat list, in order.</summary>
[Table(Path)]
public sealed class StatsUIData
{
    public const string Path = "battle/stat-lines";

    public BaseStatUI[] BaseStats { get => [.. field]; init; } = [];
}
