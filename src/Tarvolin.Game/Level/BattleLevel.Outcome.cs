namespace Tarvolin.Game.Level;

// What a run that has ended keeps and pays.
public sealed partial class BattleLevel
{
    private const float ReplayFactor = 0.5f;

    private BaseRewardItem[]? _rewards;

    /// <summary>What the ended run has earned. It is drawn once, so that what is noted, shown and paid is the same.</summary>
    public BaseRewardItem[] GetRewards() => _rewards ??= DrawRewards();

    // The run is over from the deciding blow, though the popcorn is still being gathered: from then there is nothing to resume, and
    // the outcome is kept in the same frame, so that a closed game gives it back once. A won run has cleared its last wave with
    // that blow, and counts it there, with the rest of what the outcome keeps.
    private void KeepOutcome(RunEnd.Outcome outcome)
    {
        if (outcome == RunEnd.Outcome.Won)
        {
            CurrentWave = MaxWave;
            this.PostEvent(EventID.OnWaveEnd);
        }

        if (outcome != RunEnd.Outcome.Left)
            Shared.Get<LevelCompleteUI>().RecordOutcome(outcome == RunEnd.Outcome.Won);
        Checkpoint.ReleaseQuests();
        Checkpoint.RemoveListeners();
        Checkpoint.EmptyChapterQuitData();
    }

    private BaseRewardItem[] DrawRewards()
    {
        var cleared = CurrentWave;
        var table = Resources.Require<LevelRewardData>(LevelRewardData.Path);
        if (!DataManager.IsFirstLevelWon)
            return cleared >= _maxWaves ? [.. table.GetFirstGameRewards()] : [];
        return cleared > _maxWaves ? [] : table.GetFinalRewards(ChosenLevel, cleared, _wasWonBefore ? ReplayFactor : 1);
    }
}
