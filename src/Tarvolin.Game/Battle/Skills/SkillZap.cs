/*
 * Gives the hero blocks at a wave's start instead of during an attack. OnWaveStart rolls the
 * chance and queues a skill action for this tier; Perform then sets the blocks and shows the
 * shield, which CheckForShield hides once they are spent. The blocks are kept under this instance
 * as their source.
 */
namespace Tarvolin.Game.Battle;

/// <summary>May cast a shield as a wave starts.</summary>
public sealed class SkillZap : BaseRatioSkill
{
    private Node? _vfxShield;

    public SkillZap()
        : base(HeroType.PrimeHunter, 2, "Zap", "'percent'% chance to active a shield when start of wave that absorbs 'stat' attacks") =>
        SkillLevels = Rows((30, 2), (33, 2), (36, 2), (39, 2));

    public Template? VfxShieldTemplate { get; init; }

    public override BaseSkill Clone()
    {
        var copy = (SkillZap)base.Clone();
        copy._vfxShield = null;
        return copy;
    }

    /// <summary>
    /// Keeps attacks from setting the skill off; the roll is made in OnWaveStart instead.
    /// </summary>
    public override bool IsPerform() => false;

    public override void Apply()
    {
        Character?.OnBlockDamage += CheckForShield;
        Character?.RegisterListener(EventID.OnWaveStart, OnWaveStart);
    }

    public override void Perform()
    {
        if (Character is null)
            return;

        Log.Info("Perform");
        // Renew sets the share and does not add to it: with 1 block left over, a new cast gives 2,
        // not 3.
        Character.Stats.BlockShares.Renew(this, GetStat());
        VfxManager.ShowKept(ref _vfxShield, new(VfxShieldTemplate, Character.CenterPosition), Character.Node);
        Character.PostEvent(EventID.OnSound, SoundInstances.SKILL_SHIELD);
        // No bullet will land to end this cast, so it is ended by hand.
        EndCastWithoutBullet();
    }

    public override void OnDisable()
    {
        // Both handlers added in Apply are taken off again, or the hero would go on calling a
        // disabled skill.
        Character?.OnBlockDamage -= CheckForShield;
        Character?.RemoveListener(EventID.OnWaveStart, OnWaveStart);
        _vfxShield?.SetActive(false);
    }

    private void OnWaveStart(object? _)
    {
        if (Character is null || Rng.Game.Value() >= GetRate())
            return;

        Character.ForceAddPriorityAction(new CharacterSkillAction(Character, Tier), BaseCharacter.SkillPriority);
        Log.Info("Zap");
    }

    private void CheckForShield()
    {
        // The shield is gone with its own blocks, whatever others the hero still has.
        if (Character?.Stats.BlockShares.Of(this) == 0)
            _vfxShield?.SetActive(false);
    }
}
