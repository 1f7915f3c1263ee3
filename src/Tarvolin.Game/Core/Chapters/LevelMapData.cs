/*
 * Turns a level counted from 0 into a map, by the remainder of dividing it by the number of maps,
 * and into a difficulty, by the quotient.
 */
namespace Tarvolin.Game.Core;

/// <summary>The maps of one loop of chapters. Each further loop visits them again at the next difficulty.</summary>
[Table(ResourcesLoadManager.LEVEL_MAP_DATA)]
public sealed class LevelMapData
{
    /// <summary>
    /// Indexed by the value of MapHardness, so both must keep the same order and length.
    /// </summary>
    private static readonly string[] HardnessColors =
        ["#85E1A4", "#62BDFF", "#E875FE", "#F8C253", "#CA8355", "#E45460", "#7F8285", "#E9D175", "#35302E"];

    private readonly LevelMapDataItem[] _levelMapDatas = [];

    public LevelMapDataItem[] LevelMapDatas { get => [.. _levelMapDatas]; init => _levelMapDatas = value; }

    public int MaxLevelPerLoop => _levelMapDatas.Length;

    public static string GetMapHardnessString(MapData.MapHardness hardness) =>
        Enum.IsDefined(hardness) ? $"<color={HardnessColors[(int)hardness]}>{hardness}</color>" : hardness.ToString();

    public LevelMapDataItem GetMap(int level) => _levelMapDatas[level % MaxLevelPerLoop];

    public MapData.MapType GetMapType(int level) => GetMap(level).MapType;

    public string GetMapName(int level) => GetMap(level).Name;

    /// <summary>
    /// With 9 maps, level 20 gives 20 / 9 = 2, Hard; after the last colour the difficulties start
    /// again at Easy.
    /// </summary>
    public string GetMapHardness(int level) => GetMapHardnessString((MapData.MapHardness)(level / MaxLevelPerLoop % HardnessColors.Length));
}

public sealed record LevelMapDataItem(MapData.MapType MapType, string Name);
