namespace Tarvolin.Game.Battle;

/// <summary>Carries out the hero's attacks and casts: where it moves, what plays, what a hit does and when it is all over.</summary>
public abstract class BaseAttackBehaviour(CharacterType characterType)
{
    public CharacterType CharacterType => characterType;

    protected BaseCharacter Owner { get; private set; } = null!;
    protected RigAnimationHandler Rig { get; private set; } = null!;

    public virtual void Initialize(BaseCharacter character, RigAnimationHandler rig) => (Owner, Rig) = (character, rig);

    public abstract void StartAttack(int times);

    /// <summary>One hit event of the attack animation.</summary>
    public abstract void Attack(float coef);

    /// <summary>Called whenever a strike or a bullet ends.</summary>
    public abstract void FinishAttack();

    public abstract void StartSkill(int tier, int times);

    /// <summary>A behaviour with the same authored settings and none of this one's battle state.</summary>
    public abstract BaseAttackBehaviour Clone();

    /// <summary>Breaks off an attack that has nobody left to hit. Its remaining hits will never come, so the turn moves on.</summary>
    public void EndTurn()
    {
        ExpectHits(0);
        Owner.OnStopAttackAnimation();
    }

    protected void ExpectHits(int count) => Owner.ExpectHits(count);

    protected bool CountHit() => Owner.CountHit();

    /// <summary>Has the owner choose its target; true when that is a living one.</summary>
    protected bool Aim()
    {
        Owner.OnPrepareAttack?.Invoke();
        return Owner.IsTargetExist();
    }

    protected void Cast(int tier, int times, float fadeOut) => Owner.After(Wait.Frame, () =>
    {
        Owner.SetWaitTime(BaseCharacter.WakeTime);
        if (Owner.Skills.GetSkill(tier) is { } skill)
            Owner.PostEvent(EventID.OnSkill, new ImagePosition(skill.Icon, Owner.CenterPosition));
        ExpectHits(Rig.Repeat(RigTrack.Action, Rig.GetSkillAnimation(tier - 1), times, 1));
        Rig.AddEmptyAnimation(RigTrack.Action, fadeOut);
    });
}
