using System.Globalization;

namespace Tarvolin.Game.Core;

/// <summary>Sets the app up when it starts, ties music and effects to the bus, and freezes the game behind an advert.</summary>
public sealed class GameSettingManager : PersistentSingleton<GameSettingManager>
{
    // The invariant culture writes numbers as en-US does, and needs no locale data. The window sets the frame rate.
    public static void GameConfig() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    private static readonly object AdvertOnScreen = new();

    public static void OnAdsDisplayed()
    {
        GameManager.SaveTimeScale();
        GameManager.CapTimeScale(AdvertOnScreen, 0);
    }

    public static void OnAdsHidden() => GameManager.UncapTimeScale(AdvertOnScreen);

    protected override void OnBecameInstance()
    {
        GameConfig();
        InitializeDay();
        InitializePlayerData();
    }

    protected override void OnStarted()
    {
        InitializeSounds();
        GameManager.SetTimeScale(1, isSaveLastTimeScale: true);
        InitializeAds();
    }

    private static void InitializeDay()
    {
        _ = DailyCheckPointManager.Instance;
        Log.Info("Daily Checkpoint initialized!");
    }

    private static void InitializePlayerData() => _ = PlayerDataManager.Instance;

    private static void InitializeAds()
    {
        foreach (var ads in (AdCallbacks[])[Sdks.Ads[AdFormat.Interstitial], Sdks.Ads[AdFormat.Rewarded]])
        {
            ads.Displayed += _ => OnAdsDisplayed();
            ads.Hidden += _ => OnAdsHidden();
        }
    }

    private void InitializeSounds()
    {
        var sounds = SoundManager.Instance;
        sounds.PlayMusic(SoundInstances.BG_HOME);
        this.Listen(EventID.OnBattleStart, () => sounds.PlayMusic(SoundInstances.BG_BATTLE));
        this.Listen(EventID.OnBattleEnd, () => sounds.PlayMusic(SoundInstances.BG_HOME));
        this.Listen<string>(EventID.OnSound, sounds.PlaySFX);
    }
}
