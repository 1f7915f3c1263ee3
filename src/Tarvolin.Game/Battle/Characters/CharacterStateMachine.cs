/*
 * Starts a fighter's attack through a change of state: entering Attacking queues one attack action
 * on the parent character, while Waiting adds no behaviour of its own.
 */
namespace Tarvolin.Game.Battle;

/// <summary>A fighter's turn state. It also stands for the fighter on its side of the turn scheduler.</summary>
public sealed class CharacterStateMachine : StateMachine<CharacterStateMachine.State>
{
    public enum State { None, Attacking, Waiting }

    /// <summary>
    /// Must be set before Attacking is entered, because that state reads it at once to queue its
    /// action.
    /// </summary>
    public BaseCharacter ParentCharacter { get; private set; } = null!;

    public void SetParentCharater(BaseCharacter character) => ParentCharacter = character;

    public override State GetCurrentStateKey() => CurrentStateKey;

    protected override void InitializeStates()
    {
        // None gets no state object here; it is only a key.
        States[State.Attacking] = new CharacterAttackState(this);
        States[State.Waiting] = new CharacterWaitingState(this);
    }
}

public abstract class CharacterBaseState(CharacterStateMachine machine, CharacterStateMachine.State key)
    : BaseState<CharacterStateMachine.State>(key)
{
    protected CharacterStateMachine Machine => machine;

    /// <summary>
    /// The hooks are empty so that a state overrides just those it needs.
    /// </summary>
    public override void EnterState() { }

    public override void UpdateState() { }

    public override void FixedUpdateState() { }

    public override void ExitState() { }
}

public sealed class CharacterAttackState(CharacterStateMachine machine) : CharacterBaseState(machine, CharacterStateMachine.State.Attacking)
{
    public override void EnterState() => Machine.ParentCharacter.AddAction(new CharacterAttackAction(Machine.ParentCharacter));
}

public sealed class CharacterWaitingState(CharacterStateMachine machine) : CharacterBaseState(machine, CharacterStateMachine.State.Waiting);
