/*
 * Sets out what the game asks of an advert mediation service and what it hears back. Initialize
 * leads to Initialized; a format is then loaded, asked whether it is ready and shown, with the
 * results coming through that format's callbacks. Banners have their own calls to create, show,
 * hide and destroy them, keyed by ad unit.
 */
namespace Tarvolin.Game.Services;

public enum AdFormat { Interstitial, Rewarded, AppOpen, Banner, MediumRectangle }

public sealed record AdInfo(string AdUnitId, string NetworkName, AdFormat Format, double Revenue);

public sealed record AdError(int Code, string Message);

/// <summary>What the mediation service reports of one format.</summary>
public sealed class AdCallbacks
{
    /// <summary>
    /// These are plain delegate fields, not events: += adds a handler, while = drops those already
    /// there. An unset one is null, so raise it with a null check.
    /// </summary>
    public Action<AdInfo>? Loaded;
    public Action<AdError>? LoadFailed;
    public Action<AdInfo>? Displayed;
    public Action<AdError>? DisplayFailed;
    public Action<AdInfo>? Clicked;
    public Action<AdInfo>? RevenuePaid;
    public Action<AdInfo>? RewardReceived;
    public Action<AdInfo>? Hidden;
    public Action<AdInfo>? Expanded;
    public Action<AdInfo>? Collapsed;
}

/// <summary>The advert mediation service. Every callback comes on a later frame than the call that causes it.</summary>
public interface IAdSdk
{
    event Action Initialized;

    string ProviderName { get; }

    AdCallbacks this[AdFormat format] { get; }

    void Initialize();

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string? placement = null, string? customData = null);

    void CreateBanner(string adUnitId, Anchor position, Color background, params (string Name, string Value)[] extras);

    void SetBannerVisible(string adUnitId, bool visible);

    void DestroyBanner(string adUnitId);
}
