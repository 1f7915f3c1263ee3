/*
 * Photographs the blessing cards before and after a purchase, then the home screen; the blessing
 * save must be written before Start launches the app.
 */
namespace Tarvolin.Playtest;

internal sealed class BlessingTour : Tour
{
    protected override void Walk()
    {
        PrefsStore.Save(BlessingManager.SAVE_DATA, new BlessingSaveData(Clock.Now, 3) { goldAdsLeft = 0 });
        Player.WithoutTutorial().Start().TakeBlessing(BlessingType.Attack);
        Shot("cards", after: 1.5f);
        Player.BuyBlessing();
        Shot("bought", after: 1.5f);
        Player.ClosePopup(BlessingPopup.Instance);
        Shot("home");
    }
}
