/*
 * Holds the publisher layer's constants and its plain data types for adverts, remote settings,
 * cross promotion, products and impressions. Nothing here computes or checks a value; the nested
 * objects start as fresh instances, so a reader can follow them without null checks until someone
 * assigns null.
 */
namespace Tarvolin.Game.Services.Zelvane.SDK;

public static class ZelvaneConfig
{
    public const string VersionName = "0.0.1";
    public const int versionCode = 1000;
    public const string ProductName = "Tarvolin";
    public const string PackageName = "com.tarvolin";
    public const string StoreAppId = "";
    public const string RatingLink = "";
    public const string InAppKeyHash = "";
}

/// <summary>Settings of a deployment; all are empty until one supplies them.</summary>
public sealed class AdsConfigData
{
    public AdsConfigID bannerId = new();
    public AdsConfigID openAdId = new();
    public AdsConfigID rewardedId = new();
    public AdsConfigID interId = new();
    public string sdkKey = "";
}

public sealed class AdsConfigID
{
    public string androidID = "";
    public string iosID = "";

    /// <summary>
    /// Reads androidID alone, as SetID writes it alone; iosID changes only by direct assignment.
    /// </summary>
    public string GetID() => androidID;

    public void SetID(string id) => androidID = id;
}

public sealed class RemoteConfigData
{
    public int interTimestep = 10;
    public int levelStartShowingInter = 1;
}

public sealed class GameConfigScriptable
{
    public RemoteConfigData remoteConfig = new();
}

public sealed class CrossPromotionConfigData
{
    /// <summary>
    /// Starts as an empty array, not null, so looping over it before any product is supplied does
    /// nothing.
    /// </summary>
    public ServiceCrossProduct[] crossProducts = [];
}

public sealed record ServiceCrossProduct(string productName = "", string productID = "", string? videoClip = null);

/// <summary>
/// Consumable comes first, so it is also the value of an unset field of this type.
/// </summary>
public enum ProductTypeIAP { Consumable, NonConsumable, Subscription }

public sealed record ServiceProduct(string productID = "", ProductTypeIAP productType = ProductTypeIAP.Consumable);

/// <summary>
/// A separate type from AdFormat, with its own names and order, so neither can be cast to the other
/// by number.
/// </summary>
public enum AdFormatAds { interstitial, video_rewarded, rewarded_interstitial, banner }

public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string AdFormat);

public sealed class DemoAds : Component;
