/*
 * Ties upgrades to SignStrikeAttackBehaviour, which each class looks for on the owner's
 * AttackBehaviour. Attack count and damage are written to that behaviour as totals, so a new level
 * replaces the last. The lifesteal and charge bonuses follow attack events instead, and each
 * remembers what it last added so that the next event can exchange it.
 */
namespace Tarvolin.Game.Level;

// These act only on a hero who fights with the rage strike.

public sealed class UpgradeRageLifeSteal() : BaseUpgradeLevelRarity(501, "Rage attack lifesteal +#%",
[
    new(30, 150, UpgradeRarity.Rare),
    new(60, 250, UpgradeRarity.Legendary),
    new(90, 300, UpgradeRarity.Legendary),
    new(120, 350, UpgradeRarity.Legendary),
])
{
    private int _applied;

    public override void ApplyUpgrade()
    {
        if (Owner.AttackBehaviour is not SignStrikeAttackBehaviour rage)
            return;

        // ApplyUpgrade runs for each purchase, so the old handlers go first; otherwise one rage
        // attack would call Raise twice after the second purchase.
        RemoveEffect();
        rage.OnSpecialAttack += Raise;
        Owner.OnFinishAttack += Lower;
    }

    public override void RemoveEffect()
    {
        if (Owner.AttackBehaviour is not SignStrikeAttackBehaviour rage)
            return;

        rage.OnSpecialAttack -= Raise;
        Owner.OnFinishAttack -= Lower;
    }

    private void Raise() => Contribute(GetUpgradeStat());

    private void Lower() => Contribute(0);

    /// <summary>
    /// Adds only the difference from what is already in place: at 30 percent, Raise adds 30, a
    /// second Raise adds 0, and Lower adds -30.
    /// </summary>
    private void Contribute(int percent)
    {
        Owner.Stats.IncreaseLifeSteal(percent - _applied);
        _applied = percent;
    }
}

public sealed class UpgradeRageAttackCount()
    : BaseUpgradeLevel(502, "Rage attack count +#", [new(1, 150), new(2, 250), new(3, 300), new(4, 350)])
{
    public override void ApplyUpgrade() => SetBonus(GetUpgradeStat());

    public override void RemoveEffect() => SetBonus(0);

    private void SetBonus(int count) => (Owner.AttackBehaviour as SignStrikeAttackBehaviour)?.SetSpecialAttackCountBonus(count);
}

public sealed class UpgradeRagePower() : BaseUpgradeLevelRarity(503, "Rage attack damage +#%",
[
    new(100, 220, UpgradeRarity.Rare),
    new(300, 300, UpgradeRarity.Legendary),
    new(400, 400, UpgradeRarity.Legendary),
    new(500, 500, UpgradeRarity.Legendary),
])
{
    private SignStrikeAttackBehaviour? _rage;
    private int _ragePowerBegin;

    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        _rage = owner.AttackBehaviour as SignStrikeAttackBehaviour;
        _ragePowerBegin = _rage?.DamageBonus ?? 0;
    }

    /// <summary>
    /// Counts from the bonus found in Initialize: with 50 there, level 1 sets 150 and level 2 sets
    /// 350, not 450.
    /// </summary>
    public override void ApplyUpgrade() => _rage?.SetDamageBonus(_ragePowerBegin + GetUpgradeStat());

    public override void RemoveEffect() => _rage?.SetDamageBonus(_ragePowerBegin);
}

public sealed class UpgradeChargingSign() : BaseUpgradeLevel(505, "Attack per charge +#%", [new(20, 250), new(40, 350), new(60, 450)])
{
    private int _lastIncreased;

    public override void ApplyUpgrade()
    {
        RemoveEffect();
        Owner.OnFinishAttack += FollowRage;
    }

    public override void RemoveEffect() => Owner.OnFinishAttack -= FollowRage;

    private void FollowRage()
    {
        if (Owner is not Player { AttackBehaviour: SignStrikeAttackBehaviour rage } hero)
            return;

        // The last attack's share comes off before the new one goes on: at a stat of 20, going
        // from 3 rage points to 1 takes off 60 and adds 20.
        hero.AmplificationStats.DecreaseAttack(_lastIncreased);
        _lastIncreased = rage.RagePoint * GetUpgradeStat();
        hero.AmplificationStats.IncreaseAttack(_lastIncreased);
        hero.OnInitStats?.Invoke();
    }
}
