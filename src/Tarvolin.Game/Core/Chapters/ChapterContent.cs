namespace Tarvolin.Game.Core;

/// <summary>The waves that a chapter plays, and the loop entries that make them harder when they are an earlier chapter's.</summary>
public sealed record ChapterContent(LevelData LevelData, IReadOnlyList<LevelScaleData> Scales)
{
    /// <summary>Steps back a loop at a time, collecting the entry of each chapter that has no waves of its own.</summary>
    public static ChapterContent Load(int chapter)
    {
        LevelData? levelData = null;
        var scales = new List<LevelScaleData>();
        for (var step = 0; step < Math.Max(1, chapter / DataManager.MAX_LEVEL_LOOP); step++)
        {
            var current = chapter - step * DataManager.MAX_LEVEL_LOOP;
            levelData = ResourcesLoadManager.GetDataAsset<LevelData>(ResourcesLoadManager.BATTLE_LEVEL + (current + 1));
            if (levelData is null)
                scales.Add(LoadScale(current));
        }
        return new ChapterContent(levelData ?? throw new InvalidDataException($"Chapter {chapter + 1} has no waves."), scales);
    }

    /// <summary>A scaled copy of one stage, or null past the end.</summary>
    public StageData? GetStage(int wave, int stage)
    {
        var stageData = LevelData.GetWave(wave)?.GetStageClone(stage);
        foreach (var scale in Scales)
            stageData?.ScaleAllStats(scale.ChapterScale, scale.GetWaveScaleData(wave));
        return stageData;
    }

    private static LevelScaleData LoadScale(int chapter) =>
        ResourcesLoadManager.GetDataAsset<LevelLoopData>(ResourcesLoadManager.BATTLE_LEVEL_LOOP)?.GetLevelScaleData(chapter)
        ?? throw new InvalidDataException($"Chapter {chapter + 1} has neither waves nor an entry in the loop table.");
}
