/*
 * Visits each service in turn in one running game, taking a picture before every dialog is closed.
 * Adverts covers an advert that plays and one that can't be found, and Store a purchase with and
 * without a connection.
 */
namespace Tarvolin.Playtest;

/// <summary>The settings, the message box, adverts, the store's sheet and the debug console.</summary>
internal sealed class ServicesTour : Tour
{
    protected override bool Debug => true;

    protected override void Walk()
    {
        DataManager.Set_MusicVolume(0.6f);
        DataManager.Set_VibrateOn(false);
        Player.WithoutTutorial().Start();
        Player.Tap("settings");
        ShotAndTap("settings", "close");
        Adverts();
        Store();
        Player.Tap("bug");
        Shot("debug");
    }

    private void Adverts()
    {
        AdsManager.Instance.ShowRewardedAd(null, REWARD_PLACEMENT.get_coin);
        Shot("advert", after: 1.2f);
        // This wait comes on top of the 1.2 s before, so the reward has been earned by the time of
        // the picture.
        Shot("advert-earned", after: HouseAdCard.RewardSeconds);
        // Set while the first advert is still up, so that the next request finds none to show.
        HouseAds.Instance.NoFill.Add(AdFormat.Rewarded);
        Player.WatchAd();

        AdsManager.Instance.ShowRewardedAd(null, REWARD_PLACEMENT.get_coin);
        Shot("advert-loading");
        // Waits out the popup's own limit, after which it gives up and offers OK.
        Player.Wait(AdsPopup.Instance.maxWaitTime);
        ShotAndTap("advert-missing", "OK");
    }

    private void Store()
    {
        IAPManager.Instance.Purchase(IAPManager.IAP_LEGENDHEROPACK, "shop");
        ShotAndTap("store", "Cancel");
        // Nothing turns this back on, so the rest of the tour runs offline.
        LocalStore.Instance.IsOnline = false;
        IAPManager.Instance.Purchase(IAPManager.IAP_DIAMOND1, "shop");
        ShotAndTap("offline", "OK");
    }

    private void ShotAndTap(string name, string button)
    {
        Shot(name);
        Player.Tap(button);
    }
}
