/*
 * Fights at close quarters along the x axis. StartAttack either walks nearer, which uses up the
 * call without a hit, or starts the DashAndStrike routine. The animation's hit events then come in
 * through Attack, which strikes and, once CountHit returns true, calls Recover. The routine and
 * the hits run side by side and meet only in the owner's hit count, so the hits must be expected
 * before they arrive.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Walks a step a turn until the target is in reach, then dashes in, strikes and steps back.</summary>
public class AttackMeleeBehaviour() : BaseAttackBehaviour(CharacterType.Melee)
{
    public const float ATK_RANGE = 2f;
    public const float ATK_SMALL_RANGE = 1.5f;
    public const float STEP = 2f;
    public const float STEP_TIME = 0.3f;

    private const float StepBack = ATK_RANGE - ATK_SMALL_RANGE;
    private const float ReachMargin = 0.5f;
    private const float ShortestDash = 0.25f;

    private Routine? _moveAttackIE;
    /// <summary>
    /// Set once a walk ends at striking distance, or an attack has begun. It widens the reach by
    /// StepBack, the ground given up after each strike.
    /// </summary>
    private bool _isApprouched;

    private Vector2 Position => Owner.Node.Position;

    public override void StartAttack(int times)
    {
        if (IsTargetInRange())
        {
            _isApprouched = true;
            MoveAttack(times);
        }
        else
        {
            Move();
        }
    }

    public override void Attack(float coef)
    {
        // The target may have died from an earlier hit of the same attack, so the hits still
        // expected are dropped.
        if (!Owner.Target.IsAlive())
        {
            EndTurn();
            return;
        }

        Owner.Strike(Owner.Target, coef, isSkill: false);
        if (CountHit())
            Recover(0.3f);
    }

    public override void FinishAttack() => Owner.After(Wait.Frame, () =>
    {
        Owner.SetActive(true);
        Owner.StateMachine.ChangeState(CharacterStateMachine.State.Waiting);
    });

    public override void StartSkill(int tier, int times)
    {
        if (!Aim())
            return;

        // A dash still under way would go on moving the hero and setting animations during the
        // cast.
        StopMoveAttack();
        Cast(tier, times, fadeOut: 0.1f);
    }

    public override BaseAttackBehaviour Clone() => new AttackMeleeBehaviour();

    public void NormalAttack(Template fakeBullet, float coef)
    {
        if (Owner.Target.IsAlive())
            Bullet.Fire(fakeBullet, Owner, Owner.Target, coef, bounce: 0, isSkill: true);
        else
            EndTurn();
    }

    /// <summary>
    /// Not a plain query: Aim makes the owner choose its target again. Only the x distance counts,
    /// up to 2.5, or 3 once _isApprouched is set.
    /// </summary>
    public bool IsTargetInRange()
    {
        if (!Aim())
            return false;

        var distance = Math.Abs(Owner.Target!.Node.Position.X - Position.X);
        Log.Info($"{distance}");
        return distance <= ATK_RANGE + (_isApprouched ? StepBack : 0) + ReachMargin;
    }

    protected virtual void MoveAttack(int times) => StartMoveAttack(times, Rig.AttackAnimation, Rig.AttackSpeed);

    protected void StartMoveAttack(int times, string? animation, float speed)
    {
        if (!Owner.IsTargetExist())
            return;

        StopMoveAttack();
        _moveAttackIE = Owner.Run(DashAndStrike(Owner.Target.Node.Position - Position, times, animation, speed));
    }

    /// <summary>Ends the attack; the turn goes on after a pause.</summary>
    protected void Recover(float pause)
    {
        Owner.SetWaitTime(pause);
        Owner.OnFinishAttack?.Invoke();
    }

    /// <summary>
    /// Walks at most STEP and stops ATK_SMALL_RANGE short of the target. From 5 away the gap is
    /// 3.5, so it walks 2 and ends 3 away, still out of reach; the next call has a gap of 1.5,
    /// walks all of it and sets _isApprouched.
    /// </summary>
    private void Move()
    {
        if (!Owner.IsTargetExist())
            return;

        var offset = Owner.Target.Node.Position.X - Position.X;
        var gap = Math.Abs(offset) - ATK_SMALL_RANGE;
        _isApprouched = gap < STEP;
        StopMoveAttack();
        Owner.Run(Walk(Position + new Vector2(Math.Sign(offset) * Math.Min(gap, STEP), 0)));
    }

    private void StopMoveAttack()
    {
        _moveAttackIE?.Stop();
        // A stopped routine never reaches its own last lines, so the lunge flag and rig layer are
        // reset here.
        SetLunging(false);
    }

    private void SetLunging(bool isLunging)
    {
        Owner.IsLunging = isLunging;
        Owner.SetRigLayer(isLunging ? 2 : 0);
    }

    private IEnumerable<Wait> Walk(Vector2 destination)
    {
        yield return Wait.Frame;

        Owner.SetActive(false);
        Rig.SetAnimation(RigTrack.Action, Rig.MoveAnimation, true, 2);
        foreach (var step in Owner.MoveTo(destination, STEP_TIME))
            yield return step;
        Rig.SetEmptyAnimation(RigTrack.Action, 0.2f);
        Owner.SetActive(true);
    }

    private IEnumerable<Wait> DashAndStrike(Vector2 offset, int times, string? animation, float speed)
    {
        yield return Wait.Frame;

        // The routine does not set this back itself; FinishAttack does, a frame after it is
        // called.
        Owner.SetActive(false);
        SetLunging(true);
        var origin = Position;
        // With the target 2 away the dash is 0.5. Below ShortestDash the hero strikes from where
        // it stands.
        if (offset.Length() - ATK_SMALL_RANGE is >= ShortestDash and var dash)
        {
            Rig.SetAnimation(RigTrack.Action, Rig.MoveAnimation, true, 2);
            foreach (var step in Owner.MoveTo(origin + offset.Normalized() * dash, STEP_TIME / 2))
                yield return step;
        }

        // The hits are expected in the same step that starts the animation, before any hit event
        // can be counted.
        ExpectHits(Rig.Repeat(RigTrack.Action, animation, times, speed));
        Rig.AddAnimation(RigTrack.Action, Rig.MoveAnimation, true, 0, 2);
        while (Rig.IsPlaying(RigTrack.Action, animation))
            yield return Wait.Frame;

        // Steps back from where the strike ended, not to the origin, but returns to the origin's
        // height, since the dash may have been diagonal. After a dash to 1.5 away, the hero ends 2
        // away.
        var back = new Vector2(Position.X + (offset.X > 0 ? -StepBack : StepBack), origin.Y);
        foreach (var step in Owner.MoveTo(back, STEP_TIME / 2))
            yield return step;
        Rig.SetEmptyAnimation(RigTrack.Action, 0);
        SetLunging(false);
    }
}
