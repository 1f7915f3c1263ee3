/*
 * Holds the claims in the form they are saved in: a record for each chapter, with a wave number
 * and a claimed flag for each of its crates.
 */
namespace Tarvolin.Game.Screens;

/// <summary>Which of one chapter's crates have been claimed.</summary>
public sealed class ChapterRewardSavedData(int chapter, WaveRewardSavedData[] waves)
{
    [JsonInclude] private int _chapter = chapter;
    [JsonInclude] private WaveRewardSavedData[] _waves = waves;

    public ChapterRewardSavedData() : this(0, []) { }

    public int Chapter => _chapter;

    public int MaxWaves => _waves.Length;

    /// <summary>
    /// Only the array is copied, so SetReceived on one of its crates still changes this record.
    /// </summary>
    public WaveRewardSavedData[] Waves => [.. _waves];

    public WaveRewardSavedData? GetWave(int waveIndex) => Array.Find(_waves, crate => crate.Wave == waveIndex);

    public WaveRewardSavedData? GetReceivedWave() => Array.FindLast(_waves, crate => crate.IsReceived);

    /// <summary>
    /// Relies on rising order: with 4, 9 and 14 stored, 4 gives 9, and 14 gives null.
    /// </summary>
    public WaveRewardSavedData? GetNextWave(int wave) => Array.Find(_waves, crate => crate.Wave > wave);
}

/// <summary>
/// Only the claimed flag changes after construction; the wave number identifies the crate.
/// </summary>
public sealed class WaveRewardSavedData(int wave)
{
    [JsonInclude] private int _wave = wave;
    [JsonInclude] private bool _isReceived;

    public WaveRewardSavedData() : this(0) { }

    public int Wave => _wave;

    public bool IsReceived => _isReceived;

    public void SetReceived(bool isReceived) => _isReceived = isReceived;
}
