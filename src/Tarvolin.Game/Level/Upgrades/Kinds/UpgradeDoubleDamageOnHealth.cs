/*
 * Adds 100 to the hero's attack amplification while health is below the threshold and takes it off
 * again when health recovers, checking at each purchase and each health change.
 */
namespace Tarvolin.Game.Level;

public sealed class UpgradeDoubleDamageOnHealth() : BaseUpgradeLevel(9, "Double damage when HP is below #%", [new(50, 150)])
{
    private const float DAMAGE_ADD = 100;

    private HealthState _healthState;

    private enum HealthState { None, Lower, Higher }

    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        owner.OnHealthChanged += Check;
    }

    public override void ApplyUpgrade()
    {
        Owner.Stats.SetDoubleDamageOnHealth(GetUpgradeStat());
        Check(Owner.Stats.Health);
    }

    public override void RemoveEffect()
    {
        if (_healthState == HealthState.Lower)
            Hero.AmplificationStats.DecreaseAttack(DAMAGE_ADD);
        Owner.OnHealthChanged -= Check;
    }

    private void Check(BigNumber health)
    {
        var isLow = health / Owner.Stats.MaxHealth < GetUpgradeStat() / 100f;
        // Only a crossing gets past this test. A healthy hero in state None returns here, so no
        // attack is taken off before some was added; at exactly 50 percent the hero does not count
        // as low.
        if (isLow == (_healthState == HealthState.Lower))
            return;

        _healthState = isLow ? HealthState.Lower : HealthState.Higher;
        if (isLow)
            Hero.AmplificationStats.IncreaseAttack(DAMAGE_ADD);
        else
            Hero.AmplificationStats.DecreaseAttack(DAMAGE_ADD);
        Hero.OnInitStats?.Invoke();
    }
}
