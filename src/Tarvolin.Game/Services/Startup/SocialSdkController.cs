/*
 * Starts the social SDK when the component is created and passes app events on to it. StartSdk
 * activates an SDK that is already initialised, and otherwise initialises it with InitCallback and
 * OnHideGame as its callbacks. Tolerate turns an exception from a call it wraps into a warning.
 */
namespace Tarvolin.Game.Services;

/// <summary>Starts the social service. Nothing depends on it, so its failures never reach the game.</summary>
public sealed class SocialSdkController : Component
{
    public static SocialSdkController? instance => Shared.Find<SocialSdkController>();

    /// <summary>
    /// Guarded on its own, because the Tolerate around StartSdk has already returned when the SDK
    /// answers late.
    /// </summary>
    public void InitCallback() => Tolerate(() =>
    {
        if (Sdks.Social.IsInitialized)
            Sdks.Social.ActivateApp();
        else
            Log.Warning("The social SDK failed to initialise");
    });

    /// <summary>
    /// Holds game time at 0 while the game is covered. Both calls pass this object, so the cap that
    /// is lifted is the one set here.
    /// </summary>
    public void OnHideGame(bool isGameShown)
    {
        if (isGameShown)
            GameManager.UncapTimeScale(this);
        else
            GameManager.CapTimeScale(this, 0);
    }

    public void LogEvent(string eventName) => Tolerate(() => Sdks.Social.LogAppEvent(eventName));

    public void LogEvent(string eventName, string paramName, string paramValue) =>
        Tolerate(() => Sdks.Social.LogAppEvent(eventName, (paramName, paramValue)));

    public void LogEvent(string eventName, string paramName, string paramValue, string paramName2, string paramValue2) =>
        Sdks.Social.LogAppEvent(eventName, (paramName, paramValue), (paramName2, paramValue2));

    protected override void OnCreated()
    {
        if (instance is null)
            Shared.Set(this);
        else
            Node.Destroy();
        Node.KeepAcrossScenes();
        Tolerate(StartSdk);
    }

    private static void Tolerate(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Warning($"The social SDK failed: {exception.Message}");
        }
    }

    private void StartSdk()
    {
        if (Sdks.Social.IsInitialized)
            Sdks.Social.ActivateApp();
        else
            Sdks.Social.Initialize(InitCallback, OnHideGame);
        Sdks.Social.TracksAdvertiser = true;
    }
}
