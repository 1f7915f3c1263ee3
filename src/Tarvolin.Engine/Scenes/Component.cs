namespace Tarvolin.Engine.Scenes;

/// <summary>A behaviour of a <see cref="Scenes.Node"/>. The engine calls its hooks in the order components were created.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _dying;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                Sync();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool HasStarted => _started;

    /// <summary>Starts a timed sequence that stops when the node is deactivated or this component is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(new Routine(steps, Segment.Frame, Node, this));

    /// <summary>Calls back after a wait, as a sequence of this component.</summary>
    public Routine After(Wait wait, Action callback)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            callback();
        }
    }

    public void StopRoutines() => Runtime.Current.Scheduler.Stop(routine => routine.Component == this);

    /// <summary>Destroys this component at once and leaves its node.</summary>
    public void Remove()
    {
        Destroy();
        Node.Detach(this);
    }

    /// <summary>The component's template: makes its child nodes and sets its fields, before any hook runs.</summary>
    protected virtual void Build() { }

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's sequences and tweens have run.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>Also called, with true, just before the app closes.</summary>
    protected virtual void OnAppPause(bool paused) { }

    internal void Attach(Node node) => Node = node;

    internal void RunBuild() => Build();

    /// <summary>Brings the hooks in line with the node. Any hook may change the node again, so nothing here is read twice.</summary>
    internal void Sync()
    {
        if (!_created && !_dying && Node.IsActive)
        {
            _created = true;
            Runtime.Current.Lifecycle.Enlist(this);
            Call(Hook.Created);
        }

        if (!_enabled || _dying || !Node.IsActive)
        {
            Disable();
        }
        else if (!IsRunning)
        {
            IsRunning = true;
            if (!_started)
                Runtime.Current.Lifecycle.QueueStart(this);
            Call(Hook.Enabled);
        }
    }

    internal void Start()
    {
        if (_started || !IsRunning || Node.IsDoomed)
            return;

        _started = true;
        Call(Hook.Started);
    }

    internal void Destroy()
    {
        if (_dying)
            return;

        // The component still counts as alive inside its own hook, so it can ask whether it is the shared instance.
        _dying = true;
        Disable();
        if (_created)
            Call(Hook.Destroyed);
        IsDestroyed = true;
        Shared.Forget(this);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.FocusGained or Hook.FocusLost: OnAppFocus(hook == Hook.FocusGained); break;
                case Hook.Paused or Hook.Resumed: OnAppPause(hook == Hook.Paused); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Disable()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Call(Hook.Disabled);
    }
}
