/*
 * Defines the hooks that StateMachine calls on its current state.
 */
namespace Tarvolin.Game.Core;

public abstract class BaseState<EState> where EState : struct, Enum
{
    protected BaseState() { }

    protected BaseState(EState key) => StateKey = key;

    /// <summary>
    /// StateMachine copies this into CurrentStateKey once EnterState has returned.
    /// </summary>
    public EState StateKey { get; protected set; }

    public abstract void EnterState();

    public abstract void UpdateState();

    public abstract void FixedUpdateState();

    public abstract void ExitState();
}
