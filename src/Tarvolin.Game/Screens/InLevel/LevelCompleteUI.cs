namespace Tarvolin.Game.Screens;

/// <summary>
/// Keeps a win or a loss as soon as the run's end is decided, and opens the result when the level has come to its end. What is
/// kept reaches the disk in the frame of the deciding blow, so closing the game after it neither loses the outcome nor pays it twice.
/// </summary>
public sealed class LevelCompleteUI : Component
{
    private ChapterPayout? _payout;

    private static BattleLevelManager Records => BattleLevelManager.Instance;

    /// <summary>Notes the rewards and records the outcome, once.</summary>
    public void RecordOutcome(bool isWin)
    {
        if (_payout is not null)
            return;

        _payout = new ChapterPayout(BattleLevel.Instance.GetRewards());
        _payout.Note(1);

        // Set with the note rather than the payment: a restart in between must not earn the first game's rewards again.
        DataManager.SetFirstLevelWon();
        if (isWin)
        {
            Records.SetLevelHasWon(DataManager.ChosenLevel);
            Records.AddLevelWinCount(DataManager.ChosenLevel);
            if (DataManager.ChosenLevel == DataManager.Level)
                DataManager.AddLevel();
            GlobalEventManager.Instance.OnWinChapter(BattleLevel.Instance.ChosenLevel);
        }
        else
        {
            GlobalEventManager.Instance.OnLoseChapterWave(BattleLevel.Instance.ChosenLevel, BattleLevel.Instance.CurrentWave);
            Records.AddLevelLoseCount(DataManager.ChosenLevel);
        }
    }

    public void OpenLevelComplete(bool isWin, float delay)
    {
        RecordOutcome(isWin);
        var payout = _payout!;
        After(Wait.RealSeconds(delay), () => LevelCompletePopup.Instance.OpenLevelComplete(isWin, payout));
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        this.Listen<float>(EventID.OnWin, OnWin);
        this.Listen<float>(EventID.OnLose, OnLose);
    }

    private void OnWin(float delay)
    {
        OpenLevelComplete(isWin: true, delay);
        this.PostEvent(EventID.OnSound, SoundInstances.WIN);
    }

    private void OnLose(float delay)
    {
        OpenLevelComplete(isWin: false, delay);
        this.PostEvent(EventID.OnSound, SoundInstances.LOSE);
    }
}

/// <summary>Marks a box that only shows information.</summary>
public sealed class InforBox : Component;
