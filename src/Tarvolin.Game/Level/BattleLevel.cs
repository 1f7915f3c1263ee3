/*
 * Drives a chapter through events that it mostly posts and hears itself. OnBattleStart opens the
 * HUD, after the intro if that is still due, and OnLevelStart loads the chapter and either starts
 * a fight or resumes a saved run. OnWaveStart picks the wave's data and posts OnStageSetUp, which
 * spawns the stage's enemies. OnStageEnd runs MoveOn, the one place that steps on to the next
 * stage, the next wave with its puzzle, or the win. The wave and stage counters and the loaded
 * data are shared by all these steps, so they must be set before the event that reads them is
 * posted.
 */
namespace Tarvolin.Game.Level;

/// <summary>Runs one chapter: from stage to stage and wave to wave, with a puzzle phase between waves, until it is won or ends.</summary>
public sealed partial class BattleLevel : Component
{
    private const float LevelStartDelay = 0.5f;
    private const float StageStartDelay = 2.5f;
    private const float HudDelay = 1.25f;
    private const float WinDelay = 1;

    private LevelUI? _levelUI;
    private ChapterContent? _content;
    private WaveData? _waveData;
    private StageData? _stageData;
    private bool _wasWonBefore;
    private int _maxWaves;
    private int _currentStage;

    public enum EPlayState { Fight, Puzzle }

    public static BattleLevel Instance => Shared.Get<BattleLevel>();

    /// <summary>When set, these waves are played as they are, in place of the chosen chapter's.</summary>
    public LevelData? CustomLevel { get; set; }

    /// <summary>Counted from 0, like the wave.</summary>
    public int ChosenLevel { get; private set; }

    public int CurrentWave { get; private set; }
    public int MaxWave => _content?.LevelData.TotalWave ?? 0;

    /// <summary>The balls caught and not yet spent.</summary>
    public int CurrenBalls { get; private set; }

    public EPlayState PlayState { get; private set; }

    /// <summary>Whether the stage being fought is the chapter's last, after which the chapter is won.</summary>
    public bool IsLastStage => MaxWave > 0 && _currentStage + 1 >= MaxStages && CurrentWave + 1 >= MaxWave;

    private static ChapterSavedSessionManager Checkpoint => ChapterSavedSessionManager.Instance;

    // A run that has been lost or left goes no further, whatever was still on its way.
    private static bool IsStopped => RunEnd.Instance.Decision is RunEnd.Outcome.Lost or RunEnd.Outcome.Left;

    private int MaxStages => _waveData?.TotalStage ?? 0;

    public void AddBall(int balls) => ShowBalls(CurrenBalls + balls);

    public void PayBall(int balls) => SetBall(CurrenBalls - balls);

    /// <summary>
    /// Spending never leaves a negative count: paying 5 out of 3 balls leaves 0.
    /// </summary>
    public void SetBall(int balls) => ShowBalls(Math.Max(0, balls));

    public void SetStageProgress(float fraction) => _levelUI?.SetStageProgress(_currentStage, fraction);

    public void SetTimeScale(float timeScale) => GameManager.SetTimeScale(timeScale);

    public void NextStage(float delay) => Run(MoveOn(delay));

    public void SelectWave(int wave)
    {
        if (wave >= 0 && wave < MaxWave)
            JumpTo(wave - 1, 0);
    }

    public void NextWave()
    {
        // On the last stage, the step in MoveOn passes the end of the wave: with 3 stages, 2
        // becomes 3, and the next wave follows, or the win after the last one.
        if (CurrentWave < MaxWave)
            JumpTo(CurrentWave, MaxStages - 1);
    }

    public void PrevWave()
    {
        if (CurrentWave > 0)
            JumpTo(CurrentWave - 2, 0);
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        this.Listen<float>(EventID.OnBattleStart, OnBattleStart);
        this.Listen(EventID.OnBattleEnd, OnBattleEnd);
        this.Listen(EventID.OnLevelStart, OnLevelStart);
        this.Listen(EventID.OnWaveStart, OnWaveStart);
        this.Listen(EventID.OnWaveEnd, OnWaveEnd);
        this.Listen(EventID.OnStageSetUp, InitStage);
        this.Listen(EventID.OnStageStart, () => PlayState = EPlayState.Fight);
        this.Listen<float>(EventID.OnStageEnd, NextStage);
        this.Listen<int>(EventID.OnPayBall, PayBall);
        ListenForMoments();
        RunEnd.Instance.Decided += KeepOutcome;
        // Posted a frame later, so that whoever subscribes during this frame still hears it.
        After(Wait.Frame, () => this.PostEvent(EventID.OnBattleStart, LevelStartDelay));
    }

    protected override void OnDestroyed() => Shared.Find<RunEnd>()?.Decided -= KeepOutcome;

    private void OnBattleStart(float delay)
    {
        SetTimeScale(BattleSpeed.Normal);
        Node.SetActive(true);
        // The flag is false until the intro has been played; OnFirstBattleStart sets it, and later
        // battles go straight to the level.
        if (!DataManager.IsTutorScene)
        {
            OnTutorScene(delay);
            return;
        }

        BattleBegins();
        if (OpenLevel(delay))
            BringHeroIn();
    }

    private void OnTutorScene(float delay)
    {
        if (ResourcesLoadManager.SpawnObject<TutorialStartScene>(ResourcesLoadManager.TUTOR_START_SCENE) is not { } intro)
            return;

        // The hero is spawned inside the intro. OnFirstBattleStart therefore only walks him to his
        // place, where an ordinary battle spawns him anew through BringHeroIn.
        InitPlayer(intro.Player);
        intro.OnCompleted += () => OnFirstBattleStart(delay);
        After(Wait.Frame, () =>
        {
            BackgroundManager.SetBackgroundParent(intro.BackGroundParent);
            intro.StartTutor();
        });
    }

    private void OnFirstBattleStart(float delay)
    {
        OpenLevel(delay);
        DataManager.SetIsTutorScene();
        InitPlayer(WalkInTime);
    }

    /// <summary>Shows the HUD and starts the level after a delay; without a HUD there is no level.</summary>
    private bool OpenLevel(float delay)
    {
        _levelUI = ResourcesLoadManager.SpawnObject<LevelUI>(ResourcesLoadManager.CANVAS_LEVEL);
        if (_levelUI is null)
            return false;

        After(Wait.Seconds(delay), () => this.PostEvent(EventID.OnLevelStart));
        return true;
    }

    private void OnBattleEnd()
    {
        // Without a HUD no level was opened, and only the time scale is put back. Otherwise the
        // node is switched off until the next OnBattleStart switches it on again.
        if (_levelUI is not null)
        {
            _levelUI.Node.Destroy();
            (_levelUI, _waveData, _stageData, _stageEnemyList) = (null, null, null, []);
            Node.SetActive(false);
        }

        SetTimeScale(1);
    }

    private void OnLevelStart()
    {
        // Comes first because it reads the saved run, before LevelBegins hands the checkpoint the
        // chapter of this one.
        InitLevel();
        Checkpoint.AddListeners();
        LevelBegins();
    }

    private void InitLevel()
    {
        Checkpoint.TieQuests();
        var resumed = Checkpoint.IsSaved ? Checkpoint.SavedData : null;
        (CurrentWave, _currentStage) = (resumed?.Wave ?? 0, 0);
        SetBall(resumed?.Ball ?? 0);

        if (CustomLevel is null)
        {
            ChosenLevel = DataManager.ChosenLevel;
            _content = ChapterContent.Load(ChosenLevel);
            _maxWaves = MaxWave;
        }
        else
        {
            // Custom waves come with no scales, so InitStage leaves their stats as they are.
            _content = new ChapterContent(CustomLevel, []);
        }

        _wasWonBefore = BattleLevelManager.Instance.HasWon(ChosenLevel);
        _levelUI?.SetMaxWave(MaxWave);
        // Sets up the wave and its enemies for new and resumed runs alike; Resume then only has to
        // pick the phase.
        this.PostEvent(EventID.OnWaveStart);
        if (resumed is null)
            StartFight();
        else
            Resume(resumed);
    }

    private void StartFight()
    {
        this.PostEvent(EventID.OnStageStart, StageStartDelay);
        this.PostEvent(EventID.OnStartBall, START_BALLS);
    }

    private void OnWaveStart()
    {
        InitWave();
        GlobalEventManager.Instance.OnStartChapterWave(ChosenLevel, CurrentWave);
    }

    private void InitWave()
    {
        if (_content is null)
            return;

        _waveData = _content.LevelData.GetWave(CurrentWave);
        _levelUI?.SetWave(CurrentWave + 1);
        _levelUI?.SetWaveProgress(MaxStages, HudDelay);
        this.PostEvent(EventID.OnStageSetUp);
    }

    private void OnWaveEnd()
    {
        // Whoever posts OnWaveEnd has already raised CurrentWave, so the cleared wave is one less:
        // after the first wave it is 1 and the cleared one 0. A win sets it to MaxWave, so 5 waves
        // give 4.
        var cleared = CurrentWave - 1;
        // Progress only ever grows here: replaying a chapter below the player's level, or a wave
        // already recorded, leaves the saved wave alone.
        if (ChosenLevel == DataManager.ChosenLevel && ChosenLevel >= DataManager.Level && cleared > DataManager.Wave)
            DataManager.Wave = cleared;
        GlobalEventManager.Instance.OnClearWave(ChosenLevel, CurrentWave);
    }

    private void InitStage()
    {
        if (_content is null || _waveData is null)
            return;

        _stageData = _waveData.GetStageClone(_currentStage);
        // Scales stack: each one works on the stats that the one before it has left.
        foreach (var scale in _content.Scales)
            _stageData?.ScaleAllStats(scale.ChapterScale, scale.GetWaveScaleData(CurrentWave));
        InitEnemyStage();
        InitEnemies();
    }

    private IEnumerable<Wait> MoveOn(float delay)
    {
        yield return Wait.Seconds(delay);

        // A hit that lands after the clear can still fell the hero; what comes next waits for his fate.
        while (RunEnd.Instance.IsHeroDown)
            yield return Wait.Frame;
        if (IsStopped)
            yield break;

        InitPlayer(WalkBackTime);

        // With 3 stages, 0 and 1 lead on to stages 1 and 2, and 2 becomes 3, which ends the wave.
        if (++_currentStage < MaxStages)
        {
            _levelUI?.NextStage(HudDelay);
            this.PostEvent(EventID.OnStageSetUp);
            this.PostEvent(EventID.OnStageStart, StageStartDelay);
        }
        else if (CurrentWave + 1 < MaxWave)
        {
            // Both counters change before the events: OnWaveEnd works out the cleared wave from
            // CurrentWave, and OnWaveStart sets up the new wave from its stage 0. Its enemies are
            // thus already spawned while the puzzle is played.
            CurrentWave++;
            _levelUI?.NextStage(HudDelay);
            _currentStage = 0;
            this.PostEvent(EventID.OnWaveEnd);
            this.PostEvent(EventID.OnWaveStart);

            PuzzleReached();
            foreach (var wait in OpenPuzzle())
                yield return wait;
        }
        else
        {
            // CurrentWave stays on the last wave here; KeepOutcome raises it to MaxWave once the
            // win is decided.
            RunEnd.Instance.LevelCleared(WinDelay);
        }
    }

    private IEnumerable<Wait> OpenPuzzle()
    {
        yield return Wait.Seconds(StageStartDelay);
        // The run may have been lost or left during the wait, and then no puzzle may open.
        if (IsStopped)
            yield break;

        PlayState = EPlayState.Puzzle;
        this.PostEvent(EventID.OnPuzzlePhase);
    }

    private IEnumerable<Wait> OpenChoice()
    {
        yield return Wait.Seconds(StageStartDelay);
        // Ends a puzzle phase that was not replayed, which brings a resumed run straight to its
        // choice.
        this.PostEvent(EventID.OnEndPuzzlePhase);
    }

    // The stage then ends in the ordinary way, and the run goes on from the changed counters. An ended run keeps the wave it ended in.
    private void JumpTo(int wave, int stage)
    {
        if (RunEnd.Instance.IsOver)
            return;

        (CurrentWave, _currentStage) = (wave, stage);
        TurnBaseManager.Instance.KillEnemies();
    }

    private void ShowBalls(int balls)
    {
        // The count is kept even without a HUD, which merely displays it.
        CurrenBalls = balls;
        _levelUI?.SetBall(balls);
    }
}
