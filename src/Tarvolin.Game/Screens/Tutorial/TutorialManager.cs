namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>
/// Runs the tutorial's steps in order, each in its own scene, and keeps locked what they have not unlocked yet. What it stores is the
/// number of steps started, so an interrupted step counts as done.
/// </summary>
public sealed partial class TutorialManager : PersistentSingleton<TutorialManager>
{
    /// <summary>Stands for the order of an element that had no layer of its own.</summary>
    private const int NoLayer = -10;

    private readonly BaseTutorialStep[] _steps = Resources.Require<TutorialData>(TutorialData.Path).Steps;
    private Node _backPanel = null!;
    private Canvas _canvas = null!;
    private int _completedSteps;
    private BaseTutorialStep? _currentStep;
    private int _oldLayer = NoLayer;
    private Routine? _lifting;
    private bool _isNoticeShown;
    private bool _wasLessonDue;

    /// <summary>Holds the steps' pointers and hints, above the highlighted element.</summary>
    public Node Parent { get; private set; } = null!;

    public int _maxSteps => _steps.Length;

    public bool IsHighlighting => _backPanel.ActiveSelf;

    /// <summary>
    /// A lesson is about to take the screen by itself, or its target is still being lifted over the dimming panel: the player must
    /// not leave before it is up.
    /// </summary>
    public bool IsLessonComing => _currentStep is { IsDue: true } || _lifting is { IsRunning: true };

    /// <summary>No popup, notice or scene switch has the player's attention.</summary>
    public bool IsScreenFree => !_isNoticeShown && PopupManager.Instance.Shown.Count == 0 && !LoadSceneManager.Instance.IsSwitching;

    private static SceneIndex ActiveScene => (SceneIndex)SceneManager.Current.Active.Index;

    /// <summary>The kinds of step that the table may name.</summary>
    public static IEnumerable<Type> GetFilteredTypeList() =>
        typeof(BaseTutorialStep).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseTutorialStep)) && !type.IsAbstract);

    public void FirstInitialize()
    {
        if (DataManager.TutorialStep >= _maxSteps)
        {
            // The last lesson may have been cut short before its gift.
            PayGifts(_maxSteps);
            Node.Destroy();
            return;
        }

        _isNoticeShown = false;
        if (ActiveScene == SceneIndex.Gameplay)
            LockHome();
        CheckCompletedSteps();
        InitializeStep();
    }

    public void CheckCompletedSteps()
    {
        _completedSteps = DataManager.TutorialStep;
        for (var step = 0; step < _completedSteps; step++)
            CompletedStep(step);
        PayGifts(_completedSteps);
    }

    public void InitializeStep()
    {
        if (_steps.ElementAtOrDefault(_completedSteps) is not { } step)
            return;

        Log.Debug($"{ActiveScene}");
        _currentStep = step.SceneIndex == ActiveScene ? step : null;
        _currentStep?.Initialize(this);
    }

    // Never lower than what is stored, or a step would undo a tester's skip.
    public void NextStep() => DataManager.SetTutorStep(Math.Max(++_completedSteps, DataManager.TutorialStep));

    public void CompletedStep(int step) => _steps.ElementAtOrDefault(step)?.Completed();

    public void EndSteps() => _currentStep?.OnRemoved?.Invoke();

    /// <summary>Lifts one element above the dimming panel, which takes every other tap.</summary>
    public void HighLightItem(Node item)
    {
        var layer = item.Find<Canvas>();
        _oldLayer = layer?.Order ?? NoLayer;
        layer ??= item.Add<Canvas>();
        _lifting = After(Wait.Frame, () => (layer.OverrideSorting, layer.Order) = (true, Layers.Highlight));
        _backPanel.SetActive(true);
    }

    public void UnHighLightItem(Node item)
    {
        _lifting?.Stop();
        _backPanel.SetActive(false);
        if (!item.IsAlive() || item.Find<Canvas>() is not { } layer)
            return;

        if (_oldLayer == NoLayer)
            layer.Remove();
        else
            layer.Order = _oldLayer;
    }

    public int GetSortingOrder() => _canvas.Order;

    public void SetSortingOrder(int order) => _canvas.Order = order;

    protected override void OnStarted()
    {
        this.Listen(EventID.OnSceneChanging, EndSteps);
        this.Listen(EventID.OnSceneChanged, () =>
        {
            EndSteps();
            FirstInitialize();
        });
        this.Listen(EventID.OnFeatureUnlock, () => _isNoticeShown = true);
        this.Listen(EventID.OnFeatureUnlockEnd, () => _isNoticeShown = false);
        After(Wait.Frame, FirstInitialize);
    }

    protected override void OnFrame()
    {
        _currentStep?.Watch();
        RefuseUntilLessonStarts();
        FadeBackPanel();
    }

    protected override void OnDestroyed() => EndSteps();

    /// <summary>
    /// A lesson that comes by itself, as one left due does once a popup has gone, is what the screen brings next: presses wait for
    /// it. Only as it falls due, so that a refusal that has given up does not come round again.
    /// </summary>
    private void RefuseUntilLessonStarts()
    {
        var isDue = _currentStep is { IsDue: true };
        if (isDue && !_wasLessonDue)
            ArrivalGate.Instance.RefuseUntilArrived(() => !IsLessonComing);

        _wasLessonDue = isDue;
    }

    private void PayGifts(int started)
    {
        foreach (var step in _steps.Take(started))
            step.PayGift();
    }

    private static void LockHome()
    {
        MainHomeUI.Instance.LockAllTabs();
        ChapterReward.Instance.OnLock();
        var battle = BattleTab.Instance;
        battle.LockBlessing();
        battle.LockQuestAndBattlePass();
        battle.LockStarterPack();
        battle.LockGearPack();
        battle.LockHeroPack();
    }
}
