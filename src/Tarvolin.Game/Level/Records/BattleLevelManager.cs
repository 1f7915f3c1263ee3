/*
 * Keeps one record per chapter in an array whose index is the chapter's level, and answers map
 * questions from data loaded at first use. Load fills the array from the save file. Updates go
 * through Change, which edits the stored record and writes the file at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Game.Level;

/// <summary>Every chapter's wins and losses, and the map that it is played on.</summary>
public sealed class BattleLevelManager : BaseRecordManager<BattleLevelManager>
{
    private ChapterSavedData[] _levelSavedDatas = [];

    public LevelMapData LevelMapData => field ??= Resources.Require<LevelMapData>(ResourcesLoadManager.LEVEL_MAP_DATA);
    public MapData MapData => field ??= Resources.Require<MapData>(ResourcesLoadManager.MAP_DATA);

    /// <summary>
    /// Hands out the stored record itself. A level below 0 or past the end gives false, which
    /// HasWon and GetLoseCount turn into false and 0.
    /// </summary>
    public bool TryGetLevelSavedData(int level, [NotNullWhen(true)] out ChapterSavedData? savedData) =>
        (savedData = _levelSavedDatas.ElementAtOrDefault(level)) is not null;

    /// <summary>
    /// The caller gets a copy, so changing it touches neither the array nor the file.
    /// </summary>
    public bool TryGetLevelSavedDataClone(int level, [NotNullWhen(true)] out ChapterSavedData? savedData) =>
        (savedData = _levelSavedDatas.ElementAtOrDefault(level)?.Clone()) is not null;

    public bool HasWon(int level) => TryGetLevelSavedData(level, out var record) && record.HasWon;

    public int GetLoseCount(int level) => TryGetLevelSavedData(level, out var record) ? record.LoseCounts : 0;

    public void SetLevelHasWon(int level)
    {
        if (!HasWon(level))
            Change(level, record => record.SetHasWon());
    }

    public void AddLevelWinCount(int level) => Change(level, record => record.AddWinCounts());

    public void AddLevelLoseCount(int level) => Change(level, record => record.AddLoseCount());

    public LevelMapDataItem[] GetMaps() => LevelMapData.LevelMapDatas;

    public LevelMapDataItem GetMap(int level) => LevelMapData.GetMap(level);

    public string GetMapName(int level) => LevelMapData.GetMapName(level);

    public MapData.MapType GetMapType(int level) => LevelMapData.GetMapType(level);

    public string GetMapHardness(int level) => LevelMapData.GetMapHardness(level);

    public Sprite? GetMapIcon(MapData.MapType mapType) => MapData.GetMapData(mapType)?.MapCubeSprite;

    public override void Load()
    {
        var read = JsonSaveManager.LoadArrayFromFile<ChapterSavedData>(DataManager.CHAPTER_PROGRESS) ?? [];
        var levels = Enumerable.Range(0, Math.Max(read.Length, DataManager.MAX_LEVEL));
        // Missing or null entries become new records with their index as level: were MAX_LEVEL 10
        // and the file 3 long, 3 to 9 would be new. A longer file keeps its surplus.
        _levelSavedDatas = [.. levels.Select(level => read.ElementAtOrDefault(level) ?? new ChapterSavedData(level))];
        // A padded array is not written here; the base class saves it on the next focus change,
        // pause or destruction.
        IsDirty = read.Length < DataManager.MAX_LEVEL;
    }

    protected override void Write() => JsonSaveManager.SaveArrayToFile(DataManager.CHAPTER_PROGRESS, _levelSavedDatas);

    private void Change(int level, Action<ChapterSavedData> change)
    {
        if (!TryGetLevelSavedData(level, out var record))
            return;

        change(record);
        Save();
    }
}
