/*
 * Holds the look of each map type in a list that GetMapData searches, and defines the map types
 * and difficulties that LevelMapData uses.
 */
namespace Tarvolin.Game.Core;

/// <summary>How each map looks: in battle, on its chapter card and on the puzzle board.</summary>
[Table(ResourcesLoadManager.MAP_DATA)]
public sealed class MapData
{
    public enum MapType { City, Factory, Beach, Jungle, Farm, Playground, Desert, Station, Military }

    /// <summary>
    /// The values index LevelMapData's colours: one added without a colour would make
    /// GetMapHardnessString throw.
    /// </summary>
    public enum MapHardness { Easy, Normal, Hard, Master, Advanced, Expert, Elite, Extreme, Nightmare }

    public MapItemData[] MapItemDatas { get; init; } = [];

    /// <summary>
    /// Null when no item has the type; of two with the same type, the first counts.
    /// </summary>
    public MapItemData? GetMapData(MapType mapType) => Array.Find(MapItemDatas, item => item.MapType == mapType);

    public Template? GetBackground(MapType mapType) => GetMapData(mapType)?.BackGround;
}

public sealed class MapItemData
{
    public required MapData.MapType MapType { get; init; }
    public required Template BackGround { get; init; }
    public required Sprite MapCubeSprite { get; init; }
    public required WallColorsData WallColorData { get; init; }
    public required Color WallStickColor { get; init; }
}
