namespace Tarvolin.Playtest;

/// <summary>The rules of thumb of a sensible player, who judges by what is on the screen and cannot try anything out.</summary>
public static class RunSense
{
    public const int FairWorth = 30;

    /// <summary>The x from which balls that fell straight down would be multiplied most.</summary>
    public static float BestAim(Node board)
    {
        var gates = board.FindBelow<BaseGate>().Where(gate => gate.IsRunning && gate.Face.ActiveSelf).ToList();
        var aims = Enumerable.Range(-8, 17).Select(step => board.Position.X + step * 0.5f);

        // Balls spread as they fall, so an aim is only as good as its surroundings.
        return aims.MaxBy(x => Gain(x - 0.5f) + Gain(x) + Gain(x + 0.5f));

        float Gain(float x) =>
            gates.Where(gate => Math.Abs(gate.Node.Position.X - x) < gate.Width / 2).Aggregate(1f, (gain, gate) => gain * Factor(gate));
    }

    /// <summary>Roughly by how many percent an upgrade improves the run's chances just now.</summary>
    public static int Worth(BaseUpgrade upgrade)
    {
        var stats = Player.Instance!.Stats;
        var missing = (int)(100 - 100 * (stats.Health / stats.MaxHealth).ToFloat());
        var wavesLeft = BattleLevel.Instance.MaxWave - BattleLevel.Instance.CurrentWave;

        // Armour of this size doubles what the hero can take.
        var toughness = stats.MaxHealth * 0.06f + stats.Defend;
        return upgrade switch
        {
            UpgradeHealFull => missing * 2,
            UpgradeLifeSteal => stats.LifeSteal > 0 ? 55 : 110,
            UpgradeBonusLife or UpgradeBonusHealthLevel or UpgradeBonusProjectile => 80,
            UpgradeRicochet or UpgradeRagePower or UpgradeRageLifeSteal or UpgradeRageAttackCount or UpgradeChargingSign => 55,
            UpgradeBonusAttack or UpgradeAttackTwice or UpgradeAttackOnKill => 45,
            UpgradeEvasion or UpgradeDamageReduction or UpgradeDoubleDamageOnHealth => 32,
            UpgradeFlatArmor => (int)(100 * (upgrade.GetUpgradeStat() * Player.Instance.BonusStats.Defend / toughness).ToFloat()),
            UpgradeBonusHealth or UpgradeBonusAttackLevel or UpgradeReflectDamage => 24,
            UpgradeStartBalls or UpgradeBallsDrop or UpgradeDropBallOnHit => wavesLeft * 2,
            BaseUpgradeTemporary => wavesLeft == 1 ? 90 : 12,
            UpgradeCriticalDamage => (int)(stats.CriticalRate * 70),
            _ => 15,
        };
    }

    private static float Factor(BaseGate gate) => gate.GateType switch
    {
        GateType.Multiply => gate.Amount,
        GateType.Jump or GateType.Mystery => 2,
        GateType.Decrease => 0.6f,
        _ => 0.9f,
    };
}
