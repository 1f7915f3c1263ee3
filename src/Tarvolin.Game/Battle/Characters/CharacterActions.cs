/*
 * Carries out a fighter's turn as queued actions. Queuing an attack rolls the fighter's skills at
 * once, and the attack skills that pass go in ahead of it; performing it then prepares, starts the
 * strike and may queue a bonus attack. Extra attacks take the same path but also post a notice.
 * The actions work out no damage themselves: they invoke the hooks of the character they were
 * built with.
 */
namespace Tarvolin.Game.Battle;

/// <summary>One thing a fighter does in its turn.</summary>
public abstract class CharacterBaseAction(BaseCharacter character, CharacterBaseAction.ActionType actionType)
{
    public enum ActionType { Attack, SecondAttack, AdditionAttack, Walk, Skill }

    public ActionType ActionKey => actionType;

    protected BaseCharacter Character => character;

    /// <summary>Runs as the action is queued.</summary>
    public abstract void Initialize();

    public abstract void Perform();
}

public sealed class CharacterSkillAction(BaseCharacter character, int skillTier) : CharacterBaseAction(character, ActionType.Skill)
{
    public override void Initialize() { }

    public override void Perform() => Character.OnSkill?.Invoke(skillTier, 1);
}

public class CharacterAttackAction(BaseCharacter character, CharacterBaseAction.ActionType actionType)
    : CharacterBaseAction(character, actionType)
{
    public CharacterAttackAction(BaseCharacter character) : this(character, ActionType.Attack) { }

    public override void Initialize() => CheckForSkill();

    public override void Perform()
    {
        StartAttack();
        // This roll is made even when StartAttack found no target.
        if (Rng.Game.Value() <= Character.Stats.AttackTwiceRate)
            Character.AddAction(new CharacterSecondAttackAction(Character));
    }

    /// <summary>Rolls every skill and queues the attack skills that pass ahead of this attack; true when there was one.</summary>
    protected virtual bool CheckForSkill()
    {
        var isQueued = false;
        foreach (var skill in Character.Skills.SkillList)
        {
            if (!Character.Skills.IsPerformSkill(skill.Tier))
                continue;

            Log.Info($"Skill {skill.Tier}");
            // A skill of another kind that passes its roll is logged, but it adds no action and
            // does not count towards the result.
            if (skill is not BaseAttackSkill)
                continue;

            Character.AddPriorityAction(new CharacterSkillAction(Character, skill.Tier), BaseCharacter.SkillPriority);
            isQueued = true;
        }
        return isQueued;
    }

    protected void StartAttack()
    {
        // The prepare hook comes first because it may choose the target that is checked next.
        // Without a target the start hook is not invoked; with one, a bonus of 2 projectiles
        // passes 3.
        Character.OnPrepareAttack?.Invoke();
        if (Character.IsTargetExist())
            Character.OnStartAttack?.Invoke(Character.Stats.BonusProjectile + 1);
    }
}

/// <summary>An attack beyond the turn's own. It is announced once, before its skills if it brings any.</summary>
public abstract class CharacterExtraAttackAction(BaseCharacter character, CharacterBaseAction.ActionType actionType, EventID notice)
    : CharacterAttackAction(character, actionType)
{
    /// <summary>
    /// Kept for each action, since the notice can fall due twice: when a skill is queued and again
    /// when the attack is performed.
    /// </summary>
    private bool _isAnnounced;

    protected override bool CheckForSkill()
    {
        var isSkill = base.CheckForSkill();
        if (isSkill)
            Announce();
        return isSkill;
    }

    protected void Announce()
    {
        if (!_isAnnounced)
            Character.PostEvent(notice, Character.HealthBarUpperPosition);
        _isAnnounced = true;
    }
}

/// <summary>It never rolls a further attack.</summary>
public sealed class CharacterSecondAttackAction(BaseCharacter character)
    : CharacterExtraAttackAction(character, ActionType.SecondAttack, EventID.OnBonusAttack)
{
    /// <summary>
    /// Leaves out the base Perform, and with it the roll for another bonus attack. Its skills are
    /// still rolled when it is queued.
    /// </summary>
    public override void Perform()
    {
        Announce();
        StartAttack();
    }
}

/// <summary>The fury attack that follows a kill.</summary>
public sealed class CharacterAdditionAttackAction(BaseCharacter character)
    : CharacterExtraAttackAction(character, ActionType.AdditionAttack, EventID.OnFury)
{
    public override void Perform()
    {
        Announce();
        // The base call keeps the bonus roll, so a fury attack can itself bring a second attack.
        base.Perform();
    }
}
