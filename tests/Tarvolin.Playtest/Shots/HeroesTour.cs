/*
 * Stocks the wallet, then walks the heroes screen and takes a picture after each step. The steps
 * are one continuous playthrough, so what one of them spends or opens is where the next begins,
 * and moving a step can change the pictures after it.
 */
namespace Tarvolin.Playtest;

internal sealed class HeroesTour : Tour
{
    protected override void Walk()
    {
        CurrencyManager.AddCurrency(CurrencyType.Coin, 20_000, null);
        CurrencyManager.AddCurrency(CurrencyType.Diamond, 1600, null);
        CurrencyManager.AddCurrency(CurrencyType.HeroMedal, 900, null);
        CurrencyManager.AddCurrency(CurrencyType.SkillBook, 12, null);
        CurrencyManager.AddCurrency(CurrencyType.HeroCard, (int)HeroType.Hunter, 44, null);
        Player.WithoutTutorial().Start().OpenHeroes();
        Shot("overview");

        Player.LevelUpHero(HeroType.Hunter);
        Shot("max-level", after: 1);

        Player.OpenSkills(HeroType.Hunter);
        Shot("skill-locked");
        Player.GrowSkill(HeroType.Hunter, tier: 1, most: 2);
        Shot("skill", after: 1);

        Player.EvolveHero(HeroType.Hunter, most: 1);
        Shot("evolve", after: 2);

        Player.ShowHero(HeroType.RacingBoy);
        Shot("locked");
        Player.OpenSkills(HeroType.PrimeHunter);
        Shot("skill-preview");

        Player.ShowHero(HeroType.Chef);
        Shot("for-sale");
        // The button is found by its price, printed through the game's own formatting, so the tap
        // doesn't depend on how 1500 is written. The 1600 diamonds granted at the start cover it.
        Player.Tap(new BaseCurrencyAmount(new CurrencyDiamond(1500)).GetPrintedAmount());
        Shot("unlocked");
        Player.GreetHeroes();
        Shot("chosen");
    }
}
