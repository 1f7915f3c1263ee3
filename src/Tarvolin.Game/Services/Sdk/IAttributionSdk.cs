namespace Tarvolin.Game.Services;

public sealed record AttributionSettings
{
    public string DeveloperKey { get; init; } = "";
    public string AppId { get; init; } = "";
    public bool IsDebug { get; init; }
    public bool LogsPurchaseRevenue { get; init; }
    public bool LogsAdRevenue { get; init; }
    public IConversionListener? ConversionListener { get; init; }
}

/// <summary>Hears where an install, or a later opening of the app, came from. The data is a JSON object.</summary>
public interface IConversionListener
{
    void OnConversionDataReceived(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttributionReceived(string data);

    void OnAppOpenAttributionFailed(string error);
}

public interface IAttributionSdk
{
    void Start(AttributionSettings settings);

    void SendEvent(string name, params (string Key, string Value)[] values);

    void LogAdRevenue(params (string Key, string Value)[] values);
}
