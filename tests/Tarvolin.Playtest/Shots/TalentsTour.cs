/*
 * Photographs the talents screen as talents are offered, bought and refused. Level, experience and
 * coins are set before the game starts.
 */
namespace Tarvolin.Playtest;

internal sealed class TalentsTour : Tour
{
    protected override void Walk()
    {
        DataManager.TalentLevel = 2;
        CurrencyManager.AddCurrency(CurrencyType.Experience, 180, null);
        CurrencyManager.AddCurrency(CurrencyType.Coin, 480, null);
        Player.WithoutTutorial().Start().OpenTalents();
        Shot("start");

        Player.SelectTalent(0);
        Shot("offer");

        // Buying uses up coins from the 480 granted, and the picture of being short of them relies
        // on that.
        Player.BuyTalents();
        Shot("bought", after: 0);
        Player.SelectTalent(4);
        Shot("short-of-coins");
        Player.SelectTalent(5);
        Shot("out-of-turn");
        Player.SelectTalent(6);
        Shot("level-locked");
    }
}
