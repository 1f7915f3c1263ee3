/*
 * Gives testers amounts to fill in and actions that read them, plus switches for adverts, cheats
 * and the tutorial.
 */
namespace Tarvolin.Game.Services;

/// <summary>What the debug console offers to testers.</summary>
public sealed class DebugOptions
{
    /// <summary>
    /// Starts at 0 and keeps its value after AddCoin, so repeated calls pass the same amount again.
    /// </summary>
    public int Coin { get; set; }

    public int Diamond { get; set; }

    public int HeroMedal { get; set; }

    public void AddCoin() => CurrencyManager.AddCurrency(CurrencyType.Coin, Coin, source: null);

    public void AddDiamond() => CurrencyManager.AddCurrency(CurrencyType.Diamond, Diamond, source: null);

    public void AddHeroMedal() => CurrencyManager.AddCurrency(CurrencyType.HeroMedal, HeroMedal, source: null);

    public void NoAds() => DataManager.SetIsNoAds(true);

    public void HasAds() => DataManager.SetIsNoAds(false);

    /// <summary>
    /// Does nothing when no LevelUI is found.
    /// </summary>
    public void OpenCheat() => Shared.Find<LevelUI>()?.OpenCheat();

    public void CloseCheat() => Shared.Find<LevelUI>()?.CloseCheat();

    public void SkipTutorial()
    {
        DataManager.SetIsTutorScene();
        DataManager.SetTutorStep(DataManager.MAX_TUTOR_STEP);
        DataManager.SetFirstLevelWon();
    }
}
