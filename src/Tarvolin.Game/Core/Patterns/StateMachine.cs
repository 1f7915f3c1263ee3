namespace Tarvolin.Game.Core;

public abstract class StateMachine<EState> : Component where EState : struct, Enum
{
    private Routine? _transitionIE;

    protected Dictionary<EState, BaseState<EState>> States { get; } = [];
    protected BaseState<EState>? CurrenState { get; private set; }
    protected EState CurrentStateKey { get; private set; }

    /// <summary>A delayed switch is ignored while another is pending. An immediate switch does not cancel a pending one.</summary>
    public virtual void ChangeState(EState stateKey, float transitionTime = 0)
    {
        if (transitionTime <= 0)
            Switch(stateKey);
        else if (_transitionIE is not { IsRunning: true })
            _transitionIE = After(Wait.Seconds(transitionTime), () => Switch(stateKey));
    }

    public abstract EState GetCurrentStateKey();

    protected abstract void InitializeStates();

    protected override void OnCreated() => InitializeStates();

    protected override void OnFrame() => CurrenState?.UpdateState();

    protected override void OnPhysicsStep() => CurrenState?.FixedUpdateState();

    private void Switch(EState stateKey)
    {
        CurrenState?.ExitState();
        if (!States.TryGetValue(stateKey, out var state))
        {
            Log.Error($"State {stateKey} not registered!");
            return;
        }

        CurrenState = state;
        state.EnterState();

        // Entering may itself have switched on, so the key is read from whichever state is current now.
        CurrentStateKey = CurrenState.StateKey;
        _transitionIE = null;
    }
}
