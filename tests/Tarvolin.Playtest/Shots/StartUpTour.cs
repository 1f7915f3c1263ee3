/*
 * Photographs the splash screen, rewards in flight over the home screen and the loading screen,
 * each caught at a short moment.
 */
namespace Tarvolin.Playtest;

internal sealed class StartUpTour : Tour
{
    protected override void Walk()
    {
        Player.WithoutTutorial().Launch();
        Shot("splash", after: 1.9f);

        Player.WaitForScene(SceneIndex.Gameplay);
        foreach (var reward in new BaseCurrency[] { new CurrencyCoin(1250), new CurrencyHeroCard(HeroType.Chef, 4) })
            reward.Receive(Screen.Size / 2, null);
        Shot("flying-rewards", after: 0.4f);

        LoadSceneManager.Instance.LoadScene(SceneIndex.Battle);
        // There is no wait, as the loading screen gives way once the battle has loaded.
        Shot("loading", after: 0);
    }
}
