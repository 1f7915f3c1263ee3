/*
 * Variants of the bullet that change what its arrival does and, for some, where it flies. The base
 * flight calls OnHit on arrival; an override deals its damage through the owner's hooks and has to
 * lead to Finish, which raises OnFinishAttack and deactivates the bullet so that it returns to the
 * pool. BulletRain spreads the hits of BulletAll over time, and MotorBikeHit reuses that timing
 * with its own lane and order.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Kills its victim outright.</summary>
public sealed class BulletKill : Bullet
{
    protected override void OnHit()
    {
        // Raised before the death check, so the impact shows even on a dead victim. OnExecute
        // bypasses DealDamage, hence evasion, blocks and defence play no part.
        Owner.OnImpact?.Invoke(Victim.CenterPosition);
        if (!Victim.IsDead)
            Owner.OnExecute?.Invoke(Victim);
        RicochetOrFinish();
    }
}

/// <summary>Costs its victim the next attack.</summary>
public sealed class BulletStun : Bullet
{
    protected override void OnHit()
    {
        // The stun precedes the strike and does not depend on it, so a hit that is then evaded or
        // blocked still stuns.
        if (!Victim.IsDead)
            Victim.OnStunned?.Invoke();
        Owner.Strike(Victim, Coef, IsSkill);
        Finish();
    }
}

/// <summary>Lands among the enemies and hits them all at once.</summary>
public class BulletAll : Bullet
{
    protected override Vector2 Destination =>
        TurnBaseManager.Instance is { EnemySideCount: > 0 } turns ? turns.GetCenteredPosition() : Victim.Node.Position;

    protected override Vector2 HitPosition => Node.Position;

    protected override void OnHit()
    {
        SpawnHitVfx();
        foreach (var enemy in TurnBaseManager.Instance.GetAllEnemies())
            Owner.Strike(enemy, Coef, IsSkill);
        Finish();
    }
}

/// <summary>Hits all enemies one after the other while its effect plays.</summary>
public class BulletRain : BulletAll
{
    private const float HitInterval = 0.1f;

    protected override void OnHit()
    {
        SpawnHitVfx();
        Run(TimedHits());
    }

    protected virtual BaseCharacter[] GetVictims() => TurnBaseManager.Instance.GetAllEnemies();

    /// <summary>
    /// Raises the damage hook alone, without the OnImpact that Strike adds for each victim.
    /// </summary>
    protected virtual void Hit(BaseCharacter enemy) => Owner.OnDealDamage?.Invoke(enemy, Coef, IsSkill);

    private IEnumerable<Wait> TimedHits()
    {
        yield return Wait.Seconds(Definition.DelayHit);

        var victims = GetVictims();
        foreach (var enemy in victims)
        {
            Hit(enemy);
            yield return Wait.Seconds(HitInterval);
        }

        // Waits out the rest of the effect: with TotalTime 2, DelayHit 0.5 and three victims, 2 -
        // 0.5 - 0.3 leaves 1.2 seconds.
        yield return Wait.Seconds(Definition.TotalTime - Definition.DelayHit - HitInterval * victims.Length);
        Finish();
    }
}

/// <summary>Rides through the enemies along the hero's lane, nearest first.</summary>
public sealed class MotorBikeHit : BulletRain
{
    protected override Vector2 Destination => new(Victim.Node.Position.X, Owner.Node.Position.Y);

    public override void SetVictim(BaseCharacter victim)
    {
        base.SetVictim(victim);
        Node.Rotation = 0;
    }

    protected override BaseCharacter[] GetVictims() => TurnBaseManager.Instance.GetAllEnemiesSorted(Owner.Node.Position);

    protected override void Hit(BaseCharacter enemy) => Owner.Strike(enemy, Coef, IsSkill);
}
