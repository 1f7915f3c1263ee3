namespace Tarvolin.Game.Level;

/// <summary>A trigger on a board that acts on each ball that enters it from above.</summary>
public abstract partial class BaseGate : Component
{
    private bool _isRegistered;

    public GateDesign Design { get; set; } = null!;

    public float Width { get; set; }

    public GateType GateType => Design.Type;

    public BoxCollider Collider { get; private set; } = null!;

    /// <summary>The gate's number.</summary>
    public int Amount { get; protected set; }

    public TextRenderer Label { get; private set; } = null!;

    /// <summary>What the gate system runs for a ball that has entered.</summary>
    public Action<PhysicsBall> ActionActiveGate => ActiveGate;

    public abstract void InitStats();

    public abstract void ActiveGate(PhysicsBall ball);

    public void HideGate() => Face.SetActive(false);

    public void ShowGate() => Face.SetActive(true);

    protected override void OnCreated() => Amount = Design.Amount;

    protected override void OnStarted()
    {
        GateSystem.AddGate(Collider, ActionActiveGate);
        GateSystem.AddGate(Collider, GateType);
        _isRegistered = true;
        InitStats();
    }

    protected override void OnDestroyed()
    {
        if (_isRegistered)
            GateSystem.RemoveGate(Collider);
    }

    /// <summary>Ends a gate that has been used up.</summary>
    protected void Vanish()
    {
        Burst();
        Node.SetActive(false);
    }
}
