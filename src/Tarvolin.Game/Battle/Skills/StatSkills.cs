/*
 * Defines passive skills that change the hero's figures when they are applied. Each reads the
 * current row of its table and does nothing without an owner; Rigidity and Quickly Rage also undo
 * their change in OnDisable.
 */
namespace Tarvolin.Game.Battle;

public sealed class SkillStrongHunter()
    : BaseStatSkill(HeroType.Hunter, 3, "Strong Hunter", "Bonus 'stat'% critical damage", [100, 150, 200, 250])
{
    /// <summary>
    /// In whole percent: on the starting 150, a bonus of 100 makes 250, read as a factor of 2.5.
    /// </summary>
    public override void Apply() => Character?.Stats.IncreaseCritDamage(GetPrintedStat());
}

public sealed class SkillWildCard() : BaseStatSkill(HeroType.PokerKid, 3, "Wild Card", "Bonus 'stat'% critical rate", [10, 15, 20, 25])
{
    public override void Apply() => Character?.Stats.IncreaseCritRate(GetPrintedStat());
}

public sealed class SkillRigidity()
    : BaseStatSkill(HeroType.RacingBoy, 3, "Rigidity", "Damage reduction increase by 'stat'%", [10, 15, 20, 25])
{
    public override void Apply() => Character?.Stats.IncreaseDamageReduction(GetPrintedStat());

    public override void OnDisable() => Character?.Stats.DecreaseDamageReduction(GetPrintedStat());
}

public sealed class SkillQuicklyRage()
    : BaseStatSkill(HeroType.RacingBoy, 2, "Quickly Rage", "Rage cumulate max point decrease -'stat' points", [1, 2, 3])
{
    public override void Apply() => ChangeMaxPoint(-GetPrintedStat());

    public override void OnDisable() => ChangeMaxPoint(GetPrintedStat());

    private void ChangeMaxPoint(int change)
    {
        // Works from the present maximum, so other changes to it are kept: a stat of 2 turns 10
        // into 8, and OnDisable turns it back. Other attack behaviours have no such maximum and
        // are left alone.
        if (Character?.AttackBehaviour is SignStrikeAttackBehaviour strike)
            strike.SetRageMaxPoint(strike.RageMaxPoint + change);
    }
}
