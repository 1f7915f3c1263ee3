/*
 * Takes the battle pass from its first rewards through the purchase of the gold pass to the end of
 * the season. The later pictures come from moving the calendar and starting the game again.
 */
namespace Tarvolin.Playtest;

internal sealed class PassTour : Tour
{
    protected override void Walk()
    {
        CurrencyManager.AddCurrency(CurrencyType.Diamond, 120, null);
        Player.WithoutTutorial().WithSeason(level: 2, exp: 35, bonus: 740).Start().TapPassReward(0, BATTLE_PASS_TYPE.BASIC);
        Shot("levels", after: 1.5f);
        Player.TapPassReward(0, BATTLE_PASS_TYPE.GOLD);
        Shot("offer", after: 2.5f);
        Player.Tap("Buy pass");
        Player.ConfirmPurchase();
        Player.TapPassReward(1, BATTLE_PASS_TYPE.GOLD);
        Shot("claiming-gold", after: 0.35f);

        Player.Wheel(Player.See<RecyclingList<BattlePassMilestone>>(), -60);
        Shot("bonus-ready", after: 3);
        Player.ClaimPassBonus();
        Shot("bonus-filling");

        var end = BattlePassManager.Instance.endTime;
        // Advance takes a span, so the distance from now to ten hours past the season's end is
        // worked out. The further day below lands about 34 hours past it.
        Player.Calendar.Advance(end.AddHours(10) - Clock.Now);
        Player.Start().OpenPass();
        Shot("cool-down");
        Player.Calendar.Advance(TimeSpan.FromDays(1));
        Player.Start().SeePopup<RewardsPopup>();
        Shot("last-season", after: 1);
    }
}
