/*
 * Attacks from a distance without moving. StartAttack queues the animation plays a frame later,
 * and each hit event calls Attack, which fires a bullet through Fire. Hits are counted in
 * FinishAttack, when a bullet ends, and not when it is fired, so the owner stays busy while
 * bullets are in the air.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Stands still and fires one bullet for each hit event. The attack is over when the last of them has landed.</summary>
public sealed class AttackRangedBehaviour() : BaseAttackBehaviour(CharacterType.Ranged)
{
    public required Template BulletTemplate { get; init; }

    public override void StartAttack(int times)
    {
        if (Aim())
            Owner.After(Wait.Frame, () => PlayVolley(times));
    }

    public override void Attack(float coef) => Fire(BulletTemplate, Owner.Target, coef, isSkill: false);

    public override void FinishAttack() => Owner.After(Wait.Frame, () =>
    {
        // Runs for each bullet, but only the one that completes the count makes the owner active
        // again.
        if (CountHit())
            Owner.SetActive(true);
        Owner.StateMachine.ChangeState(CharacterStateMachine.State.Waiting);
    });

    public override void StartSkill(int tier, int times)
    {
        if (Aim())
            Cast(tier, times, fadeOut: 0);
    }

    public override BaseAttackBehaviour Clone() => new AttackRangedBehaviour { BulletTemplate = BulletTemplate };

    public void NormalAttack(Template? template, float coef) => Fire(template, Owner.Target, coef, isSkill: true);

    public void NormalRandomAttack(Template? template, float coef) =>
        Fire(template, TurnBaseManager.Instance.GetRandomEnemy(), coef, isSkill: true);

    public void NormalHighestHealthAttack(Template? template, float coef) =>
        Fire(template, TurnBaseManager.Instance.GetHighestHealthEnemy(), coef, isSkill: true);

    private void PlayVolley(int projectiles)
    {
        // Repeat starts the first play and gives its hits, which are multiplied by the number of
        // plays. The loop therefore starts at 1: for three projectiles it adds two more.
        ExpectHits(projectiles * Rig.Repeat(RigTrack.Action, Rig.AttackAnimation, 1, Rig.AttackSpeed));
        for (var play = 1; play < projectiles; play++)
            Rig.AddAnimation(RigTrack.Action, Rig.AttackAnimation, false, 0, Rig.AttackSpeed);
        Rig.AddEmptyAnimation(RigTrack.Action, 0.1f);
    }

    /// <summary>
    /// A null template falls back to BulletTemplate, and skill shots never ricochet. Without a
    /// living victim no bullet will come back to finish the attack, so it is ended here.
    /// </summary>
    private void Fire(Template? template, BaseCharacter? victim, float coef, bool isSkill)
    {
        if (victim.IsAlive())
        {
            Bullet.Fire(template ?? BulletTemplate, Owner, victim, coef, isSkill ? 0 : Owner.Stats.Ricochet, isSkill);
            return;
        }

        Owner.OnFinishAttack?.Invoke();
        EndTurn();
    }
}
