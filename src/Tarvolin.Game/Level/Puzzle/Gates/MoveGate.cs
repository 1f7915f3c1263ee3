namespace Tarvolin.Game.Level;

/// <summary>Carries the gate below its node from point to point, until a ball reaches it.</summary>
public sealed class MoveGate : Component
{
    private readonly Collider[] _overlaps = new Collider[100];
    private BoxCollider _triggerCollider = null!;
    private Vector2 _lastPosition;
    private Vector2 _direction;
    private int _currentPosition;
    private float _time;

    /// <summary>Seconds for one leg.</summary>
    public float MoveTime { get; set; } = 1;

    public Curve MoveCurve { get; set; } = Curve.Linear;

    /// <summary>Local points. The holder waits at its origin for one leg's time before it sets off from the first.</summary>
    public Vector2[] Positions { get; set; } = new Vector2[2];

    public int PositionCount => Positions.Length;

    public LayerMask LayerCollide { get; set; }

    public bool IsMoving { get; private set; }

    public void Initialize()
    {
        IsMoving = true;
        _triggerCollider = Node.FindBelow<BaseGate>().First().Collider;
    }

    protected override void OnStarted()
    {
        Initialize();
        foreach (var solid in Node.FindBelow<Collider>())
            solid.CollisionEntered += other => IsMoving &= other.Node.Tag != TagInstances.BALL_TAG;
    }

    protected override void OnFrame()
    {
        if (!IsMoving)
            return;

        if (_time > MoveTime)
        {
            _lastPosition = Positions[_currentPosition];
            _currentPosition = (_currentPosition + 1) % PositionCount;
            (_direction, _time) = (Positions[_currentPosition] - _lastPosition, 0);
        }
        else
        {
            _time += Time.Delta;
        }

        Node.LocalPosition = _lastPosition + _direction * MoveCurve.Evaluate(_time / MoveTime);
    }

    protected override void OnPhysicsStep()
    {
        if (IsMoving && PhysicsWorld.OverlapBox(_triggerCollider.Bounds, LayerCollide, _overlaps) > 0)
            IsMoving = false;
    }
}
