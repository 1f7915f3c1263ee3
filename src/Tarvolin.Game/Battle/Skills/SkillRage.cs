/*
 * Counts the hero's attacks through OnStartAttack and switches an attack bonus on and off by that
 * count. CountAttack drives the cycle: BeginRage adds the bonus and shows the aura, and EndRage
 * takes both away and starts the count again. Apply and OnDisable tie the counting to the hero's
 * event, so nothing is counted for a copy without an owner.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Raises the hero's attack for a few attacks out of every cycle.</summary>
public sealed class SkillRage() : BaseStatSkill(HeroType.PokerKid, 1, "Rage", Detail, [150, 200, 250, 300])
{
    private const string Detail = "Every 'attacks'th attack triggers rage, increasing ATK+'stat'% for 'turns' turns";
    private const string ATTACKS_STRING = "'attacks'";
    private const string TURNS_STRING = "'turns'";

    /// <summary>Attacks started in this cycle.</summary>
    private int _currentAttackCounter;

    private Node? _vfxRageDuration;

    public int AttackCounter { get; init; } = 10;
    public int TurnCounter { get; init; } = 3;
    public Template? VfxRage { get; init; }
    public Template? VfxRageCast { get; init; }
    public Template? VfxRageAura { get; init; }

    public override BaseSkill Clone()
    {
        // The base copies fields as they are, so without this reset the copy would start mid-cycle
        // and hold the same aura node as its source.
        var copy = (SkillRage)base.Clone();
        (copy._currentAttackCounter, copy._vfxRageDuration) = (0, null);
        return copy;
    }

    public override string GetStringDetail() =>
        base.GetStringDetail().Replace(ATTACKS_STRING, $"{AttackCounter}").Replace(TURNS_STRING, $"{TurnCounter}");

    public override void Apply() => Character?.OnStartAttack += CountAttack;

    public override void OnDisable()
    {
        Character?.OnStartAttack -= CountAttack;
        _vfxRageDuration?.SetActive(false);
    }

    private void CountAttack(int times)
    {
        if (Character is not Player player)
            return;

        _currentAttackCounter++;
        // With 10 and 3, rage begins as attack 11 starts and lasts through 12 and 13. Attack 14
        // ends it and sets the count to 0, so the next rage begins at attack 25.
        if (_currentAttackCounter == AttackCounter + 1)
            BeginRage(player);
        if (_currentAttackCounter > AttackCounter + TurnCounter)
            EndRage(player);
    }

    private void BeginRage(Player player)
    {
        player.BonusStats.IncreaseAttack(GetPrintedStat());
        // Raised after the bonus has changed, here and in EndRage, so that its subscribers see the
        // new value.
        player.OnInitStats?.Invoke();
        player.PostEvent(EventID.OnVfx, new VfxData(VfxRage, player.Node.Position, Scale: 2.5f));
        player.PostEvent(EventID.OnVfx, new VfxData(VfxRageCast, player.HealthBarPosition));
        player.PostEvent(EventID.OnSound, SoundInstances.SKILL_RAGE);
        // Unlike the two effects above, the aura has to last, so its node is kept in the field for
        // EndRage and OnDisable to switch off.
        VfxManager.ShowKept(ref _vfxRageDuration, new(VfxRageAura, player.Node.Position, Scale: 1.5f));
    }

    private void EndRage(Player player)
    {
        // Must take away the same amount that BeginRage added.
        player.BonusStats.DecreaseAttack(GetPrintedStat());
        player.OnInitStats?.Invoke();
        _currentAttackCounter = 0;
        _vfxRageDuration?.SetActive(false);
    }
}
