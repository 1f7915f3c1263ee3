namespace Tarvolin.Game.Services;

/// <summary>The root of the publisher's layer: its own no-ads flag, its advert settings and the services it leans on.</summary>
public sealed class ZelvaneSDKManager : PersistentSingleton<ZelvaneSDKManager>
{
    public bool IsHideBannerNoads;
    public bool isInitSDK;
    public Node? canvasScene;

    private bool _isNoads;

    public IAPManager Purchases => IAPManager.Instance;

    public RemoteConfigManager RemoteConfig => RemoteConfigManager.Instance;

    public AttributionStarter Attribution => AttributionStarter.Instance;

    public Zelvane.SDK.AdsConfigData AdsConfig { get; set; } = new();

    public bool IsTestNoAds { get; set; }

    public bool IsNoAds() => _isNoads;

    public void InitInfo()
    {
        _isNoads = ZVPrefs.GetBool("no_ads", false);
        Purchases.Init();
        Attribution.InitInfo();
        isInitSDK = true;
    }

    protected override void OnBecameInstance() => InitInfo();
}
