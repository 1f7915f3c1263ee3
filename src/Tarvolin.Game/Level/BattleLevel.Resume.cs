namespace Tarvolin.Game.Level;

// What a resumed run gives back to the hero. It comes after the wave's own start, so that nothing that the start of the wave
// gives is counted twice, and without the show or the reports of a purchase.
public sealed partial class BattleLevel
{
    private void RestoreHero(ChapterQuitSavedData run)
    {
        if (Player.Instance is not { } hero)
            return;

        var upgrades = UpgradeManager.Instance;
        foreach (var pair in run.UpgradePairs)
        {
            if (upgrades.TotalUpgradeData.GetUpgrade(pair.UID) is not { } upgrade)
                continue;

            upgrades.RestorePurchases(pair.UID, pair.Taken);
            _levelUI?.OwnedUpgrades.RestoreUpgrade(upgrade, pair.Taken);
            for (var i = 0; i < pair.Running; i++)
                hero.TakeUpgrade(upgrades.TotalUpgradeData.GetUpgrade(pair.UID)!);
        }

        hero.SpendLives(run.LivesSpent);
        EquipmentManager.Instance.RestoreStacks(run.Stacks);
        hero.InitializeStats();
        if (run.HpPercent > 0)
            hero.SetHealth(hero.Stats.MaxHealth * run.HpPercent);
    }
}
