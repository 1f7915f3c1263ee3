/*
 * Governs one pooled ball: its fall, its jumps, the layers it meets and its signs of movement.
 * OnEnabled resets the timers and the look, OnFrame checks about once a second whether the ball
 * still moves, and OnPhysicsStep limits the fall and ends a jump. Touch passes gate contacts to
 * GateSystem. A ball is released by switching its node off, upon which OnDisabled clears its
 * handlers, tells its owner and returns it to the pool.
 */
namespace Tarvolin.Game.Level;

/// <summary>One piece of popcorn. A thousand can be alive at once, so nothing here allocates.</summary>
public sealed partial class PhysicsBall : Component
{
    public const float CHECK_MOVING_INTERVAL = 1;
    public const float SCALE_UP_TIME = 0.15f;

    private const float LowestY = -50;
    private const float JumpEndSpeed = 0.5f;
    private const float SmallestRadius = 0.1f;

    // A ball squeezed in a heap may never fall asleep; one that gets no further than this between two checks is at rest all the same.
    private const float RestingDistance = 0.1f;

    private CircleCollider _collider = null!;
    private RigidBody _rb = null!;
    private float _gravityScale = 1;
    /// <summary>
    /// Used as a speed and not as a force: its Y is the fastest fall allowed. With a scale of 0.9
    /// and a gravity of -10, that would be -9.
    /// </summary>
    private Vector2 _fakeGravity;
    private float _radius;
    private float _time;
    private Vector2 _lastCheckedAt;
    private bool _isUp;
    private LayerMask _originalLayerMask;
    /// <summary>
    /// The layers to return to after a jump; RemoveOriginalLayer narrows them for good, until
    /// ResetIncludeLayers.
    /// </summary>
    private LayerMask _currentLayerMask;
    private LayerMask _flyLayerMask;

    public event Action? OnMoving;

    public event Action? OnBallDisable;

    public RigidBody Body => _rb;

    public void EnablePhysics(bool on) => _rb.Simulated = on;

    public void EnableCollider(bool on) => _collider.Enabled = on;

    /// <summary>
    /// OnEnabled doesn't touch the masks, so a ball from the pool needs this before it falls on a
    /// board.
    /// </summary>
    public void ResetIncludeLayers() => _collider.IncludeLayers = _currentLayerMask = _originalLayerMask;

    /// <summary>
    /// Also brings back a layer that Touch took from the collider, unless RemoveOriginalLayer has
    /// dropped it.
    /// </summary>
    public void SwitchNormalLayer() => _collider.IncludeLayers = _currentLayerMask;

    public void SwitchFlyLayer() => _collider.IncludeLayers = _flyLayerMask;

    public void RemoveOriginalLayer(int layer) => _currentLayerMask = _currentLayerMask.Without(layer);

    public void SlowDown(float coef) => _rb.Velocity *= coef;

    public void JumpUp(Vector2 direction)
    {
        SwitchFlyLayer();
        // Cleared first, so the height of the jump depends on the impulse and not on the fall
        // before it.
        _rb.Velocity = default;
        _rb.AddImpulse(direction);
        _isUp = true;
    }

    /// <summary>
    /// Leaves out OnBallDisable, so the copy keeps its own handler for the ball count; its
    /// position, radius and jump state stay as they are too.
    /// </summary>
    public void CopyTo(PhysicsBall otherBall)
    {
        (otherBall._rb.Velocity, otherBall._rb.GravityScale) = (_rb.Velocity, _rb.GravityScale);
        (otherBall._gravityScale, otherBall._fakeGravity) = (_gravityScale, _fakeGravity);
        (otherBall._collider.IncludeLayers, otherBall._currentLayerMask) = (_collider.IncludeLayers, _currentLayerMask);

        // The copy signals when this ball would have, or the board could take it for still once this ball is gone.
        (otherBall.OnMoving, otherBall._time, otherBall._lastCheckedAt) = (OnMoving, _time, _lastCheckedAt);
    }

    public void ScaleUp(float scaleTime = SCALE_UP_TIME) => Run(Grow(scaleTime));

    public void DelayOneFrame(Action callback) => After(Wait.Frame, callback);

    protected override void OnCreated()
    {
        (_fakeGravity, _radius) = (_gravityScale * PhysicsWorld.Gravity, _collider.Radius);
        _collider.TriggerEntered += Touch;
    }

    protected override void OnEnabled()
    {
        (_time, _isUp, _lastCheckedAt) = (0, false, default);
        Look = BallLook.Draw();
    }

    protected override void OnFrame()
    {
        if (Node.Position.Y < LowestY)
            Node.SetActive(false);
        else if (_time > CHECK_MOVING_INTERVAL)
            CheckMoving();
        else
            _time += Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        var velocity = _rb.Velocity;
        // The jump ends just before its top: at an upward speed of 0.4 the ball already meets
        // gates again.
        if (_isUp && velocity.Y < JumpEndSpeed)
        {
            _isUp = false;
            SwitchNormalLayer();
        }
        else if (velocity.Y < _fakeGravity.Y)
        {
            _rb.Velocity = velocity with { Y = _fakeGravity.Y };
        }
    }

    protected override void OnDisabled()
    {
        // Set aside before the events are cleared, so the owner is still told while the ball
        // enters its next life without old handlers.
        var disabled = OnBallDisable;
        (OnMoving, OnBallDisable) = (null, null);
        disabled?.Invoke();
        ThePool.Despawn(Node);
    }

    private void CheckMoving()
    {
        // A ball that is asleep, or has moved only 0.08 since the last check, gives no signal.
        if (_rb.IsAwake && Vector2.Distance(Node.Position, _lastCheckedAt) > RestingDistance)
            OnMoving?.Invoke();
        (_time, _lastCheckedAt) = (0, Node.Position);
    }

    private void Touch(Collider gate)
    {
        // Only a ball at or above the gate's centre sets it off: with the gate at 2, a ball at 2.2
        // counts and one at 1.8 doesn't.
        if (gate.Node.Position.Y > Node.Position.Y)
            return;

        // Done before the gate acts, so the collider no longer includes that layer unless the
        // gate's action sets the mask again.
        _collider.IncludeLayers = _collider.IncludeLayers.Without(gate.Node.Layer);
        GateSystem.ActiveGate(gate, this);
    }

    private IEnumerable<Wait> Grow(float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.PhysicsStep)
        {
            _collider.Radius = float.Lerp(SmallestRadius, _radius, time / seconds);
            yield return Wait.PhysicsStep;
        }

        // The loop ends before the full size is reached, so the exact radius is set here.
        _collider.Radius = _radius;
    }
}

/// <summary>Marks the scene's ball system, which has no behaviour of its own.</summary>
public sealed class BallSystem : Component;
