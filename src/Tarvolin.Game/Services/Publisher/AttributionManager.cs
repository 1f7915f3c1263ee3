/*
 * Starts the attribution service and, when asked to, listens for where the install came from.
 * Settings and GetsConversionData must be set before InitInfo, which reads both once when it runs.
 * The service answers later through the listener methods, and of those answers only received
 * conversion data is kept.
 */
using System.Text.Json;

namespace Tarvolin.Game.Services.Zelvane.SDK;

/// <summary>Starts the attribution service the publisher's way, with purchase and advert revenue logged.</summary>
public sealed class AttributionManager : Component, IConversionListener
{
    public AttributionSettings Settings { get; set; } = new();

    public bool GetsConversionData { get; set; }

    public IReadOnlyDictionary<string, JsonElement>? ConversionData { get; private set; }

    public void InitInfo() => Sdks.Attribution.Start(
        Settings with { ConversionListener = GetsConversionData ? this : null, LogsPurchaseRevenue = true, LogsAdRevenue = true });

    public void OnConversionDataReceived(string data)
    {
        Log.Debug($"Conversion data: {data}");
        // Values stay raw JSON elements, so mixed types need no model. Malformed text throws
        // before the assignment, which leaves the earlier data in place.
        ConversionData = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(data);
    }

    public void OnConversionDataFailed(string error) => Log.Debug($"Conversion data failed: {error}");

    public void OnAppOpenAttributionReceived(string data) => Log.Debug($"App-open attribution: {data}");

    public void OnAppOpenAttributionFailed(string error) => Log.Debug($"App-open attribution failed: {error}");
}
