/*
 * Raises the popcorn counts kept on BattleLevel, or drops popcorn when the hero hits; the counts
 * are not the hero's own, so RemoveEffect has to put them back.
 */
namespace Tarvolin.Game.Level;

public sealed class UpgradeStartBalls() : BaseUpgradeLevel(1, "Start with +# popcorns each waves", [new(4, 200), new(8, 250), new(12, 300)])
{
    public override void ApplyUpgrade() => BattleLevel.AddStartBalls(Gain);

    public override void RemoveEffect() => BattleLevel.SetStartBall(0);
}

public sealed class UpgradeBallsDrop()
    : BaseUpgradeLevel(18, "Bonus # popcorns dropped from enemy", [new(1, 400), new(2, 400), new(3, 400)])
{
    private int _ballsDrop;

    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        // Read before the first ApplyUpgrade, so that RemoveEffect has a value to write back.
        _ballsDrop = BattleLevel.ADDITION_BALLS_DROP;
    }

    public override void ApplyUpgrade() => BattleLevel.AddDropBalls(Gain);

    public override void RemoveEffect() => BattleLevel.SetDropBalls(_ballsDrop);
}

public sealed class UpgradeDropBallOnHit() : BaseUpgradeLevel(25, "#% to drop popcorn when hit enemy", [new(40, 250)])
{
    public override void ApplyUpgrade()
    {
        // Dropping the handler first keeps a repeated call from subscribing it twice.
        RemoveEffect();
        Owner.OnImpact += OnImpact;
    }

    public override void RemoveEffect() => Owner.OnImpact -= OnImpact;

    private void OnImpact(Vector2 position)
    {
        // Dividing by 100f keeps the fraction: 40 gives 0.4, where integer division would give 0.
        if (Rng.Game.Value() < GetUpgradeStat() / 100f)
            Owner.PostEvent(EventID.OnBallDrop, position);
    }
}
