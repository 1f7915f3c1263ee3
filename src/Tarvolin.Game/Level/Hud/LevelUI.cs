/*
 * Shows the ball count, the wave title and the stage bars, and passes the cheats on to the battle.
 * SetWaveProgress picks a row of stages by its length and, after a delay, ShowWave makes it
 * current; the stage setters and NextStage act on that row and do nothing while there is none.
 * SetWave and SetMaxWave only store numbers, so they must be called before the row appears, when
 * the title and the goal picture are worked out from them.
 */
namespace Tarvolin.Game.Level;

/// <summary>The level's display: the ball count, the wave and its stages, and the testers' cheats.</summary>
public sealed partial class LevelUI : Component
{
    private Node _panelProgress = null!;
    private Node _panelCheat = null!;
    private Label _textBallAmount = null!;
    private Label _textLevelProgress = null!;
    private WaveProgress[] _waveProgresses = [];
    private WaveProgress? _currentWaveProgress;
    private int _currentWave;
    private int _maxWave;
    private int _currentStage;
    private int _selectWave;

    public static LevelUI Instance => Shared.Get<LevelUI>();

    public UpgradeOwnedUI OwnedUpgrades { get; private set; } = null!;

    /// <summary>The most stages that a wave can show.</summary>
    public int WaveProgressCount => _waveProgresses.Length;

    public void SetBall(int amount)
    {
        _textBallAmount.Text = amount.ToString();
        BumpBalls();
    }

    public void SetMaxWave(int maxWave) => _maxWave = maxWave;

    /// <param name="wave">Counted from 1.</param>
    public void SetWave(int wave) => _currentWave = wave;

    public void SetWaveText() => _textLevelProgress.Text = $"Wave {_currentWave}/{_maxWave}";

    public void OpenProgress(bool isOpen) => _panelProgress.SetActive(isOpen);

    public void SetWaveProgress(int stagesInWave, float delayTime)
    {
        // A count of 0, or one above WaveProgressCount, finds no row, and the row shown before
        // stays up.
        if (_waveProgresses.ElementAtOrDefault(stagesInWave - 1) is { } progress)
            After(Wait.Seconds(delayTime), () => ShowWave(progress));
    }

    /// <summary>
    /// Stages count from 0 here; without a current row, or with an index outside it, nothing is
    /// set.
    /// </summary>
    public void SetStageProgress(int stage, float progress) => StageAt(stage)?.Circle.FillAmount = progress;

    public void SetEndStageProgress(int stage, float progress) => StageAt(stage)?.Bar.FillAmount = progress;

    public void NextStage(float runTime) => Run(FillBar(runTime));

    public void ResetAll()
    {
        // Empties the hidden rows too, not just the current one.
        foreach (var (circle, bar) in _waveProgresses.SelectMany(wave => wave.Stages))
            (circle.FillAmount, bar.FillAmount) = (0, 0);
    }

    public void OpenCheat() => _panelCheat.SetActive(true);

    public void CloseCheat() => _panelCheat.SetActive(false);

    /// <summary>
    /// TryParse sets its result to 0 when it fails, so the earlier choice is put back by hand.
    /// </summary>
    public void OnSelectWave(string wave) => _selectWave = int.TryParse(wave, out var number) ? number : _selectWave;

    public void SelectWave() => BattleLevel.Instance.SelectWave(_selectWave);

    public void NextWave() => BattleLevel.Instance.NextWave();

    public void PrevWave() => BattleLevel.Instance.PrevWave();

    public void AddBalls(int balls)
    {
        BattleLevel.Instance.AddBall(balls);
        UpgradeUI.Instance.CheckForButton();
    }

    public void SkipPuzzle() => this.PostEvent(EventID.OnEndPuzzlePhase);

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        if (!ChapterSavedSessionManager.Instance.HasRevived())
            ResourcesLoadManager.SpawnObject<ReviveBox>(ResourcesLoadManager.REVIVE_BOX, Node);
        this.Listen(EventID.OnPuzzlePhase, () => OpenProgress(false));
        this.Listen(EventID.OnEndPuzzlePhase, () => OpenProgress(true));
        this.Listen(EventID.OnLevelEnd, () => OpenProgress(false));
    }

    private StageProgress? StageAt(int stage) => _currentWaveProgress?.Stages.ElementAtOrDefault(stage);

    private void ShowWave(WaveProgress progress)
    {
        (_currentWaveProgress, _currentStage) = (progress, 0);
        foreach (var widget in _waveProgresses)
            widget.WaveObject.SetActive(widget == progress);
        // The last wave is told by comparing the stored numbers, so both must already belong to
        // the new wave.
        progress.ShowGoal(isLastWave: _currentWave == _maxWave);
        ResetAll();
        SetWaveText();
        BumpWave();
    }

    private IEnumerable<Wait> FillBar(float runTime)
    {
        // Both are kept in locals because ShowWave can replace the fields between two frames; the
        // fill then ends on the row where it began.
        var (widget, stage) = (_currentWaveProgress, _currentStage);
        if (widget is null)
            yield break;

        for (var elapsed = 0f; elapsed <= runTime; elapsed += Time.Delta)
        {
            widget.Stages[stage].Bar.FillAmount = elapsed / runTime;
            yield return Wait.Frame;
        }

        // The loop can stop short of full: with a run time of 0.1 and frames of 0.03, its last
        // value is 0.9.
        widget.Stages[stage].Bar.FillAmount = 1;

        // The next wave may have put up its own widget in the meantime.
        if (widget != _currentWaveProgress)
            yield break;
        // In a row of 3 the stage goes 0, 1, 2 and back to 0, and the return to 0 empties the
        // bars.
        _currentStage = (stage + 1) % widget.Stages.Count;
        if (_currentStage == 0)
            ResetAll();
    }
}
