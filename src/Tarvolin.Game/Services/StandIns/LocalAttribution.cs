namespace Tarvolin.Game.Services;

/// <summary>Writes events to the journal, and takes every install for one that no campaign brought.</summary>
public sealed class LocalAttribution : StandIn<LocalAttribution>, IAttributionSdk
{
    public const string Service = "attribution";

    public void Start(AttributionSettings settings)
    {
        SendEvent("start");
        Later(() => settings.ConversionListener?.OnConversionDataReceived("""{"source":"organic"}"""));
    }

    public void SendEvent(string name, params (string Key, string Value)[] values) => EventJournal.Write(Service, name, values);

    public void LogAdRevenue(params (string Key, string Value)[] values) => SendEvent("ad_revenue", values);
}
