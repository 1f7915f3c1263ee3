namespace Tarvolin.Game.Core;

/// <summary>How much harder each chapter is that replays an earlier chapter's content.</summary>
[JsonConverter(typeof(LevelLoopDataConverter))]
[Table(ResourcesLoadManager.BATTLE_LEVEL_LOOP)]
public sealed class LevelLoopData
{
    public List<LevelScaleData> LevelScaleDatas { get; init; } = [];

    public LevelScaleData? GetLevelScaleData(int level) => LevelScaleDatas.Find(entry => entry.Chapter == level);
}

public sealed class LevelScaleData
{
    /// <summary>Counted from 0.</summary>
    public int Chapter { get; init; }

    public float ChapterScale { get; init; } = 1;

    /// <summary>One row for each wave, found by its position.</summary>
    public List<WaveScaleData> WaveScaleDatas { get; init; } = [];

    /// <summary>All zeros for a wave without a row.</summary>
    public WaveScaleData GetWaveScaleData(int wave) => WaveScaleDatas.ElementAtOrDefault(wave);
}

/// <summary>A factor that a row leaves out is 1.</summary>
public readonly record struct WaveScaleData()
{
    public int Wave { get; init; }
    public float WaveScale { get; init; } = 1;
    public float ATKScale { get; init; } = 1;
    public float HPScale { get; init; } = 1;
    public float DEFScale { get; init; } = 1;
}
