/*
 * Finds a main stat's sprite in a loaded table; the first matching entry wins, and none gives
 * null.
 */
namespace Tarvolin.Game.Battle.Stats;

[Table(Path)]
public sealed class StatsIconData
{
    public const string Path = "battle/stat-icons";

    public StatIconData[] IconDatas { get; init; } = [];

    public Sprite? GetIcon(StatType statType) => Array.Find(IconDatas, data => data.StatType == statType)?.Icon;
}

public sealed record StatIconData(StatType StatType, Sprite Icon);
