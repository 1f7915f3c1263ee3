/*
 * Plays an advert SDK inside the game: a load marks a format and unit as loaded, Show spends that
 * mark and opens a HouseAdCard, and the card's events come back through the callbacks of the
 * format. The answers go through Later, so a caller hears its result on a later frame and not from
 * inside its own call. _isShowing lasts from a successful Show until the card's closing is
 * answered, and holds back a second advert. The banner lives apart from this, as one node that is
 * created hidden.
 */
namespace Tarvolin.Game.Services;

/// <summary>Serves the game's own advert, which earns nothing.</summary>
public sealed class HouseAds : StandIn<HouseAds>, IAdSdk
{
    private static readonly AdError NoFillError = new(1, "No fill");
    private static readonly AdError DisplayError = new(2, "Cannot display");

    /// <summary>
    /// Filled for each format up front, so that a subscriber can attach its callbacks before
    /// anything is loaded.
    /// </summary>
    private readonly Dictionary<AdFormat, AdCallbacks> _callbacks = Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new AdCallbacks());
    private readonly HashSet<(AdFormat, string)> _loaded = [];
    private bool _isShowing;
    private Node? _banner;

    public event Action? Initialized;

    /// <summary>The formats that fail to load.</summary>
    public HashSet<AdFormat> NoFill { get; } = [AdFormat.AppOpen];

    public bool FailsToDisplay { get; set; }

    public double RevenuePerAd { get; set; }

    public string ProviderName => "house";

    public AdCallbacks this[AdFormat format] => _callbacks[format];

    public void Initialize() => Later(() => Initialized?.Invoke());

    public void Load(AdFormat format, string adUnitId) => Later(() =>
    {
        // Read when the answer runs, not when Load is called, so a change made in between counts.
        if (NoFill.Contains(format))
        {
            this[format].LoadFailed?.Invoke(NoFillError);
            return;
        }

        _loaded.Add((format, adUnitId));
        this[format].Loaded?.Invoke(Describe(format, adUnitId));
    });

    // One at a time: a second advert would have the game remember the frozen time scale as the one to go back to.
    public bool IsReady(AdFormat format, string adUnitId) => !_isShowing && _loaded.Contains((format, adUnitId));

    public void Show(AdFormat format, string adUnitId, string? placement = null, string? customData = null)
    {
        var (callbacks, info) = (this[format], Describe(format, adUnitId));
        // The order matters: while an advert shows, the test stops before Remove and the loaded
        // one is kept. Otherwise Remove spends it even if FailsToDisplay then turns it down, and a
        // new Load must come first.
        if (_isShowing || !_loaded.Remove((format, adUnitId)) || FailsToDisplay)
        {
            Later(() => callbacks.DisplayFailed?.Invoke(DisplayError));
            return;
        }

        _isShowing = true;
        Later(() => callbacks.Displayed?.Invoke(info));
        Later(() => callbacks.RevenuePaid?.Invoke(info));
        var card = HouseAdCard.Open(isRewarded: format == AdFormat.Rewarded);
        card.Clicked += () => Later(() => callbacks.Clicked?.Invoke(info));
        card.Earned += () => Later(() => callbacks.RewardReceived?.Invoke(info));
        card.Closed += () => Later(() =>
        {
            // Cleared before Hidden is raised, so that its handler can already find another loaded
            // advert ready.
            _isShowing = false;
            callbacks.Hidden?.Invoke(info);
        });
    }

    public void CreateBanner(string adUnitId, Anchor position, Color background, params (string Name, string Value)[] extras)
    {
        // A repeated call keeps the first node, with its position and background, but loads again.
        _banner ??= HouseAdCard.Banner(position, background).Hidden();
        Load(AdFormat.Banner, adUnitId);
    }

    public void SetBannerVisible(string adUnitId, bool visible) => _banner?.SetActive(visible);

    public void DestroyBanner(string adUnitId)
    {
        _banner?.Destroy();
        _banner = null;
    }

    private AdInfo Describe(AdFormat format, string adUnitId) => new(adUnitId, "Tarvolin", format, RevenuePerAd);
}
