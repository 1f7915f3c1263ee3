namespace Tarvolin.Game.Screens;

/// <summary>Records a win or a loss at once, and opens the result a moment later.</summary>
public sealed class LevelCompleteUI : Component
{
    private static BattleLevelManager Records => BattleLevelManager.Instance;

    public void OpenLevelComplete(bool isWin, float delay)
    {
        var payout = new ChapterPayout(BattleLevel.Instance.GetRewards());
        payout.Note(1);

        // Set with the note rather than the payment: a restart in between must not earn the first game's rewards again.
        DataManager.SetFirstLevelWon();
        After(Wait.RealSeconds(delay), () => LevelCompletePopup.Instance.OpenLevelComplete(isWin, payout));
    }

    protected override void OnStarted()
    {
        this.Listen<float>(EventID.OnWin, OnWin);
        this.Listen<float>(EventID.OnLose, OnLose);
    }

    private void OnWin(float delay)
    {
        OpenLevelComplete(isWin: true, delay);
        this.PostEvent(EventID.OnSound, SoundInstances.WIN);
        Records.SetLevelHasWon(DataManager.ChosenLevel);
        Records.AddLevelWinCount(DataManager.ChosenLevel);
        if (DataManager.ChosenLevel == DataManager.Level)
            DataManager.AddLevel();
        GlobalEventManager.Instance.OnWinChapter(BattleLevel.Instance.ChosenLevel);
    }

    private void OnLose(float delay)
    {
        OpenLevelComplete(isWin: false, delay);
        this.PostEvent(EventID.OnSound, SoundInstances.LOSE);
        GlobalEventManager.Instance.OnLoseChapterWave(BattleLevel.Instance.ChosenLevel, BattleLevel.Instance.CurrentWave);
        Records.AddLevelLoseCount(DataManager.ChosenLevel);
    }
}

/// <summary>Marks a box that only shows information.</summary>
public sealed class InforBox : Component;
