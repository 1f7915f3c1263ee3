namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>One lesson. It waits for its trigger, guides the player, and takes its listeners and pointer with it when it ends.</summary>
public abstract class BaseTutorialStep(int stepIndex = 0)
{
    /// <summary>How long a highlighted control may be out of use, as between a tap and its effect, before the step gives up.</summary>
    private const float Patience = 1.5f;

    private readonly List<Action> _detachers = [];
    private TutorPointer? _pointer;
    private Node? _target;
    private float _uselessFor;

    public delegate void TutorAction();

    public int StepIndex { get; init; } = stepIndex;

    public SceneIndex SceneIndex { get; init; } = SceneIndex.Gameplay;

    internal TutorAction? OnRemoved { get; private set; }

    protected TutorAction OnNext => Next;

    protected TutorAction OnEnd => (TutorAction)End + Manager.InitializeStep;

    protected TutorialManager Manager { get; private set; } = null!;

    protected bool IsStarted { get; private set; }

    protected virtual bool CanStart => true;

    /// <summary>It has not started, and will start by itself in a moment, unasked.</summary>
    internal virtual bool IsDue => false;

    public virtual void Initialize(TutorialManager tutorialManager) =>
        (Manager, IsStarted, OnRemoved) = (tutorialManager, false, RemoveAll);

    public virtual void StartStep()
    {
        IsStarted = true;
        Manager.NextStep();
    }

    public virtual void Next()
    {
        if (IsStarted)
            OnEnd();
    }

    public virtual void End()
    {
        StopGuiding();
        StopListening();
    }

    /// <summary>Unlocks again, on entering any scene, what the step has unlocked.</summary>
    public abstract void Completed();

    public virtual void RemoveAll() => End();

    /// <summary>Runs every frame. The dimming panel leaves one control to tap, so it must not outlast that control.</summary>
    internal virtual void Watch()
    {
        _uselessFor = _target is null || IsUsable(_target) ? 0 : _uselessFor + Time.Delta;
        if (_pointer.IsAlive())
            _pointer.StandAside(_pointer.Pointed is { } pointed && !IsUsable(pointed));
        if (_uselessFor > Patience)
            GiveUp();
    }

    /// <summary>Ends guidance that the player cannot follow.</summary>
    protected virtual void GiveUp() => OnEnd();

    /// <summary>A step starts once, however often its trigger fires.</summary>
    protected void Trigger()
    {
        if (!IsStarted && CanStart)
            StartStep();
    }

    protected void Listen(EventID eventID, Action callback)
    {
        Action<object?> listener = _ => callback();
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(eventID, listener);
        Undo(() => bus.RemoveListener(eventID, listener));
    }

    /// <summary>Listens to this event and to nothing else.</summary>
    protected void Await(EventID eventID, Action callback)
    {
        StopListening();
        Listen(eventID, callback);
    }

    /// <summary>Whichever comes first, the lesson or what re-applies it once it has started, gives what it owes, once.</summary>
    internal void PayGift()
    {
        if (!DataManager.IsTutorGiftOwed(StepIndex))
            return;

        DataManager.SetTutorGiftOwed(StepIndex, false);
        GiveGift();
    }

    /// <summary>
    /// Notes, as the step starts, that it gives <see cref="GiveGift"/> further on. A started step counts as done, so a restart
    /// before then would otherwise lose the gift.
    /// </summary>
    protected void OweGift() => DataManager.SetTutorGiftOwed(StepIndex, true);

    /// <summary>What the step gives on its way rather than as it starts.</summary>
    protected virtual void GiveGift() { }

    /// <summary>Notes what to take back when the step stops listening.</summary>
    protected void Undo(Action detach) => _detachers.Add(detach);

    protected void StopListening()
    {
        _detachers.ForEach(detach => detach());
        _detachers.Clear();
    }

    /// <summary>Highlights the target and points at it, or gives up when it takes no tap.</summary>
    /// <param name="subject">What the step is about, which the guidance must leave in view.</param>
    protected void Guide(Node? target, Template? pointer, PointerSpot spot, string tip, float delay = 0, Func<IEnumerable<Rect>>? subject = null)
    {
        StopGuiding();
        if (target is null || !IsUsable(target))
        {
            GiveUp();
            return;
        }

        Manager.HighLightItem(_target = target);
        Point(target, pointer, spot, tip, delay, subject);
    }

    protected void Point(Node target, Template? pointer, PointerSpot spot, string tip, float delay = 0, Func<IEnumerable<Rect>>? subject = null) =>
        Show(pointer, Manager.Parent)?.PointAt(target, spot, tip, delay, subject);

    protected TutorPointer? Show(Template? pointer, Node parent) => _pointer = pointer?.Instantiate(parent).Get<TutorPointer>();

    protected void StopGuiding()
    {
        if (_target is not null)
            Manager.UnHighLightItem(_target);
        if (_pointer.IsAlive())
            _pointer.Node.Destroy();
        (_target, _pointer, _uselessFor) = (null, null, 0);
    }

    private static bool IsUsable(Node target) =>
        target.IsAlive() && Screen.Rect.Contains(target.Bounds.Centre)
        && (target.FindBelow<Button>().FirstOrDefault() ?? target.FindAbove<Button>()) is { IsRunning: true, Interactable: true };
}
