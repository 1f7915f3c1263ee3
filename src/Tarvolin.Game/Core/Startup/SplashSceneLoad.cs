namespace Tarvolin.Game.Core.LoadScene;

/// <summary>The first scene: it starts the long-lived managers, and loads the home screen behind its progress bar.</summary>
public sealed partial class SplashSceneLoad : Component
{
    public const float StartDelay = 0.1f;

    public const string FailedStart =
        "Part of the game did not start, so it closes rather than play on without it. Your saved game stays as it was. Start the "
        + "game again; if this keeps happening, install it afresh.";

    private const float MinLoadTime = 3;
    private const double LongestWaitForRehearsal = 1;

    private static readonly Slot<Task?> RehearsalSlot = new();

    private static readonly string[] HomeSaves =
        [DataManager.EQUIPMENT_DATA, DataManager.CHAPTER_PROGRESS, DataManager.CHAPTER_REWARD, DataManager.CHAPTER_QUIT_PROGRESS];

    private Node _runnerGraphic = null!;
    private Bar _progressBar = null!;
    private Label _textProgress = null!;

    /// <summary>
    /// Another thread's unseen copy of the game goes through the managers' first start, which compiles much code, and completes
    /// the task once it has. The splash waits for it a little, so that the player's copy finds that code ready.
    /// </summary>
    public static void RehearseAhead(Task managersStarted) => RehearsalSlot.Value = managersStarted;

    public bool HasStartedManagers { get; private set; }

    protected override void OnStarted()
    {
        Runtime.Current.UnsavedFarewell = () => UnsavedProgressNotice.ClosingText;
        Run(Load());
    }

    // In this order, and one a frame: together they would stop the runner for several frames.
    private static IEnumerable<Action> ManagerStarts() =>
    [
        // The saves that home reads as it wakes are deciphered meanwhile on another thread.
        () => Array.ForEach(HomeSaves, key => JsonSaveManager.ReadAhead(key)),
        () => PlayerDataManager.Instance.Initialize(),
        () => DailyQuestManager.Instance.Init(),
        () => BattlePassManager.Instance.Init(),
        () => BlessingManager.Instance.Init(),
        () => AdsManager.Instance.Init(),
        () => IAPManager.Instance.Init(),
        () => AttributionStarter.Instance.InitInfo(),
        () =>
        {
            EventTracking.Instance.Init();
            _ = ZelvaneSDKManager.Instance;
            Sdks.Console?.AddOptions(new DebugOptions());
        },
    ];

    private IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(StartDelay);
        for (var until = Time.RealNow + LongestWaitForRehearsal; RehearsalSlot.Value is { IsCompleted: false } && Time.RealNow < until;)
            yield return Wait.Frame;

        // The frames that the managers take count towards the least time shown, so that the bar still keeps step with the clock.
        var elapsed = 0f;
        foreach (var start in ManagerStarts())
        {
            // A splash that waited for one that failed would wait for ever, and a home without it would show nothing.
            if (!Log.Guard(start))
            {
                Runtime.Current.Quit(FailedStart);
                yield break;
            }

            yield return Wait.Frame;
            elapsed += Time.Delta;
        }

        HasStartedManagers = true;
        var asyncLoad = SceneManager.Current.LoadAsync((int)SceneIndex.Gameplay);
        while (!asyncLoad.IsDone || elapsed < MinLoadTime)
        {
            asyncLoad.AllowActivation = asyncLoad.Progress >= SceneLoad.Ready && elapsed >= MinLoadTime;
            ShowProgress(Math.Min(Math.Min(elapsed / MinLoadTime, asyncLoad.Progress / SceneLoad.Ready), 1));
            yield return Wait.Frame;
            elapsed += Time.Delta;
        }

        yield return Wait.Frame;
        Screen.ReadyBeneath();
        yield return Wait.Frame;

        // The home screen greets the player with what it owes a frame after it starts, before a press can lead away.
        ArrivalGate.Instance.RefuseUntilArrived();
        SceneManager.Current.UnloadAsync((int)SceneIndex.Loading);
    }

    private void ShowProgress(float progress)
    {
        _progressBar.FillAmount = progress;
        _textProgress.Text = $"{(int)(progress * 100)}%";
        _runnerGraphic.At((progress - 0.5f) * _progressBar.Node.Size.X, 0);
    }
}
