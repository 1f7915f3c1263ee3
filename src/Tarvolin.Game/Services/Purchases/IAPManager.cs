namespace Tarvolin.Game.Services;

/// <summary>The game's one door to the store: prices, purchases, and word of which pack was bought.</summary>
public sealed class IAPManager : PersistentSingleton<IAPManager>
{
    public const string IAP_STARTERPACK = Prefix + "starterpack";
    public const string IAP_HEROCARD = Prefix + "herocard";
    public const string IAP_RAREGEARSET = Prefix + "raregearset";
    public const string IAP_RAREHEROPACK = Prefix + "rareheropack";
    public const string IAP_LEGENDHEROPACK = Prefix + "legendheropack";
    public const string IAP_REMOVEADS = Prefix + "removeads";
    public const string IAP_SPEEDBOOST = Prefix + "speedboost";
    public const string IAP_DIAMOND1 = Prefix + "diamond1";
    public const string IAP_DIAMOND2 = Prefix + "diamond2";
    public const string IAP_DIAMOND3 = Prefix + "diamond3";
    public const string IAP_DIAMOND4 = Prefix + "diamond4";
    public const string IAP_DIAMOND5 = Prefix + "diamond5";
    public const string IAP_DIAMOND6 = Prefix + "diamond6";
    public const string IAP_BLESSING = Prefix + "blessing";
    public const string IAP_BATTLEPASS = Prefix + "battlepass";

    private const string Prefix = "com.tarvolin_";

    /// <summary>In the order of <see cref="EIAPPack"/>.</summary>
    private static readonly string[] PackIds =
    [
        IAP_STARTERPACK, IAP_HEROCARD, IAP_RAREGEARSET, IAP_RAREHEROPACK, IAP_LEGENDHEROPACK, IAP_REMOVEADS, IAP_SPEEDBOOST,
        IAP_DIAMOND1, IAP_DIAMOND2, IAP_DIAMOND3, IAP_DIAMOND4, IAP_DIAMOND5, IAP_DIAMOND6, IAP_BLESSING, IAP_BATTLEPASS,
    ];

    public readonly IAPConfig config = Resources.Require<IAPConfig>(IAPConfig.Path);

    private readonly List<IPackCounter> _counters = [];
    private Dictionary<string, ProductInfo> _dic = [];
    private BaseIAP? _baseIAP;
    private string _lastPlacement = "";

    /// <summary>For every pack but the blessing and the season pass, which go straight to their managers; raised once it is granted.</summary>
    public event Action<EIAPPack>? OnPurchaseSuccess;

    /// <summary>A shop entry that hands over its pack while it is alive. Without one, the pack is granted all the same.</summary>
    public void AddCounter(IPackCounter counter) => _counters.Add(counter);

    public void RemoveCounter(IPackCounter counter) => _counters.Remove(counter);

    public void Init()
    {
        if (_baseIAP is not null)
            return;

        _baseIAP = new BaseIAP(ProcessPurchaseSuccess);
        _dic = config.productIDs.ToDictionary(product => product.ProductID);
        Scheduler.Run(_baseIAP.TryInit(config.productIDs), Segment.Slow, Node);
    }

    public void Purchase(string productId, string placement)
    {
        _lastPlacement = placement;
        if (Sdks.Store.IsOnline)
            _baseIAP?.Purchase(productId);
        else
            NotifyPopup.Instance.Show("No internet", "Please check your internet connection and try again!", "OK", null, "", null);
    }

    public string GetPrice(string productId, string? priceDefault = null)
    {
        if (_baseIAP?.AndroidItems.GetValueOrDefault(productId) is { } item)
            return item.metadata?.LocalizedPriceText ?? _dic[productId].PriceSale;

        return string.IsNullOrEmpty(priceDefault) ? PurchaseItemData.priceDefault : priceDefault;
    }

    /// <summary>
    /// Grants a product that has been paid for, by the shop entry of its pack or, when none is alive, with no screen at all. False
    /// when its goods cannot be received yet, as equipment cannot during the splash, or when the product is not for sale.
    /// </summary>
    public bool ProcessPurchaseSuccess(string productId)
    {
        switch ((EIAPPack)Array.IndexOf(PackIds, productId))
        {
            case >= EIAPPack.Starter and <= EIAPPack.Diamond_6 and var pack:
                if (_counters.FindLast(counter => counter.Pack == pack) is { } counter)
                    counter.Deliver();
                else if (PackData.Load(pack) is { CanBeGrantedNow: true } data)
                    data.Deliver(Screen.Rect.Centre, _lastPlacement);
                else
                    return false;
                OnPurchaseSuccess?.Invoke(pack);
                return true;
            case EIAPPack.Blessing:
                BlessingManager.Instance.BuyBlessing(_lastPlacement);
                return true;
            case EIAPPack.BattlePass:
                BattlePassManager.Instance.BuyBattlePass(BATTLE_PASS_TYPE.GOLD, _lastPlacement);
                return true;
            default:
                return false;
        }
    }
}
