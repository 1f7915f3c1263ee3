/*
 * Models a chapter as waves, stages and enemy entries, with copying at each level so that scaling
 * leaves the loaded table unchanged. A caller takes a wave, then a stage clone, and runs
 * ScaleAllStats on that clone.
 */
namespace Tarvolin.Game.Core;

/// <summary>One chapter's waves. Its accessors hand out copies, which the caller may scale.</summary>
[JsonConverter(typeof(LevelDataConverter))]
[Table(ResourcesLoadManager.BATTLE_LEVEL + "*")]
public sealed class LevelData
{
    public List<WaveData> WaveList { get; init; } = [];

    public int TotalWave => WaveList.Count;

    /// <summary>
    /// An index below zero or past the end gives null.
    /// </summary>
    public WaveData? GetWave(int waveIndex) => WaveList.ElementAtOrDefault(waveIndex)?.Clone();
}

public sealed class WaveData
{
    public List<StageData> StageList { get; init; } = [];

    public int TotalStage => StageList.Count;

    public StageData? GetStageClone(int stageIndex) => StageList.ElementAtOrDefault(stageIndex)?.Clone();

    public WaveData Clone() => new() { StageList = StageList.ConvertAll(stage => stage.Clone()) };
}

public sealed class StageData
{
    public List<StageEnemyData> EnemyList { get; init; } = [];

    public StageData Clone() => new() { EnemyList = EnemyList.ConvertAll(entry => entry.Clone()) };

    /// <summary>
    /// Multiplies the current stats in place, so repeated calls compound. With a chapter scale of
    /// 2, a wave scale of 1.5 and an attack scale of 1.2, an attack of 10 becomes 36.
    /// </summary>
    public void ScaleAllStats(float chapterScale, WaveScaleData waveScaleData)
    {
        BigNumber scale = waveScaleData.WaveScale * chapterScale;
        foreach (var stats in EnemyList.Select(entry => entry.EnemyData.Stats))
        {
            stats.SetAttack(stats.Attack * scale * waveScaleData.ATKScale);
            stats.SetMaxHealth(stats.MaxHealth * scale * waveScaleData.HPScale);
            stats.SetDefend(stats.Defend * scale * waveScaleData.DEFScale);
        }
    }
}

public sealed class StageEnemyData(EnemyData enemyData, int amount = 1)
{
    /// <summary>
    /// Copied on the way in, so entries built from the same enemy can be scaled separately; Clone
    /// relies on this too.
    /// </summary>
    public EnemyData EnemyData { get; } = enemyData.Clone();
    public int Amount { get; } = amount;

    public StageEnemyData Clone() => new(EnemyData, Amount);
}

public sealed class EnemyData
{
    /// <summary>Selects the enemy's template in the enemy pool.</summary>
    public int ID { get; init; }

    /// <summary>Selects its skin.</summary>
    public int NestedID { get; init; }

    public CharacterStats Stats { get; init; } = new();
    public int BallsDrop { get; init; } = 1;

    public CharacterStats StatsClone => Stats.Clone();

    /// <summary>
    /// Lists each property by hand, so a new one must be added here or copies will fall back to its
    /// default.
    /// </summary>
    public EnemyData Clone() => new() { ID = ID, NestedID = NestedID, Stats = StatsClone, BallsDrop = BallsDrop };
}
