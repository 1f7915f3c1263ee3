namespace Tarvolin.Game.Level;

// A resumed run starts its wave again, and then goes on from the moment that it was noted at.
public sealed partial class BattleLevel
{
    private void Resume(ChapterQuitSavedData run)
    {
        Checkpoint.Restore(run);
        switch (run.Phase)
        {
            case RunPhase.Fight:
                StartFight();
                break;
            case RunPhase.Puzzle:
                PlayState = EPlayState.Puzzle;
                this.PostEvent(EventID.OnStartBall, run.CupBall);
                Run(OpenPuzzle());
                break;
            case RunPhase.Choice:
                PlayState = EPlayState.Puzzle;
                Run(OpenChoice());
                break;
        }
    }
}
