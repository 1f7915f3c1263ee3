namespace Tarvolin.Game.Screens;

public sealed partial class ChapterReward
{
    // One more than there are chapters, so that the highest unlocked chapter is a valid index once the last one is won.
    private const int RecordCount = DataManager.MAX_LEVEL + 1;

    private ChapterRewardSavedData[] _savedChapterDatas = [];

    public override void Load()
    {
        var read = JsonSaveManager.LoadArrayFromFile<ChapterRewardSavedData>(DataManager.CHAPTER_REWARD) ?? [];
        var chapters = Enumerable.Range(0, Math.Max(read.Length, RecordCount));
        _savedChapterDatas = [.. chapters.Select(chapter => Rebuild(chapter, read.ElementAtOrDefault(chapter)))];
        IsDirty = read.Length < RecordCount;
    }

    protected override void Write() => JsonSaveManager.SaveArrayToFile(DataManager.CHAPTER_REWARD, _savedChapterDatas);

    /// <summary>Only the claims are taken from what was read, so a damaged record cannot leave a chapter without its crates.</summary>
    private static ChapterRewardSavedData Rebuild(int chapter, ChapterRewardSavedData? read)
    {
        var crates = Array.ConvertAll(CrateWaves, wave => new WaveRewardSavedData(wave));
        Array.ForEach(crates, crate => crate.SetReceived(read?.GetWave(crate.Wave) is { IsReceived: true }));
        return new ChapterRewardSavedData(chapter, crates);
    }
}
