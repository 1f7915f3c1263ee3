namespace Tarvolin.Game.Level;

// The moments of a run that the checkpoint writes: what a new run begins with, and the moments of a wave that a killed or closed
// run comes back to, each noted as the frame that reaches it ends.
public sealed partial class BattleLevel
{
    /// <summary>A choice has been made: a resumed run goes on to the next fight, with what was bought, and is not offered it again.</summary>
    public void ChoiceMade() => Checkpoint.NoteMoment(RunPhase.Fight);

    private void ListenForMoments()
    {
        // A run resumes at the start of its wave's fight; later stages change nothing that the moment keeps.
        this.Listen(EventID.OnStageStart, () =>
        {
            if (_currentStage == 0)
                Checkpoint.NoteMoment(RunPhase.Fight);
        });

        // The offers on the table are part of the choice, so that closing the game is no free refresh.
        this.Listen(EventID.OnEndPuzzlePhase, () => Checkpoint.NoteMoment(RunPhase.Choice));
        this.Listen(EventID.OnRefresh, () => Checkpoint.NoteMoment(RunPhase.Choice));
    }

    // The blessings on as the battle starts are the run's, to its end.
    private static void BattleBegins()
    {
        var blessing = BlessingManager.Instance;
        Checkpoint.Begin(run => run.SetBlessingQuitData(blessing.hasAtkBlessing, blessing.hasHpBlessing, blessing.hasGoldBlessing));
    }

    private static void LevelBegins() => Checkpoint.Begin(run => run.SetChapterQuitData(DataManager.ChosenLevel));

    // From here a resumed run goes on to this puzzle, not back into the wave that it has already cleared.
    private void PuzzleReached() => Checkpoint.NoteMoment(RunPhase.Puzzle);
}
