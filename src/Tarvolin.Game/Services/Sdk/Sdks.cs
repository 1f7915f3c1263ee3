namespace Tarvolin.Game.Services;

/// <summary>The outside services. This is the only place that knows them to be local stand-ins.</summary>
public static class Sdks
{
    public static IAdSdk Ads => HouseAds.Instance;

    public static IStore Store => LocalStore.Instance;

    public static IAnalyticsSdk Analytics => LocalAnalytics.Instance;

    public static IAttributionSdk Attribution => LocalAttribution.Instance;

    public static ISocialSdk Social => LocalSocial.Instance;

    /// <summary>Absent unless the game was started for testing.</summary>
    public static IDebugConsole? Console => Runtime.Current.Options.Debug ? DebugConsole.Instance : null;
}

public interface IDebugConsole
{
    /// <summary>Lists the container's whole-number properties as fields, and its methods as buttons.</summary>
    void AddOptions(object container);
}
