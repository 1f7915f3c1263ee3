/*
 * Sells a bundle from its shop card and pays it out once the purchase is delivered. On start it
 * fills the reward widgets, hands itself to the optional details panel and registers with
 * IAPManager as a counter. Purchase keeps the placement and asks the manager for the product;
 * Deliver then leads through OnPurchaseSuccess, which reports the sale under that placement, to
 * OnReceive, which grants the contents and closes both boxes.
 */
namespace Tarvolin.Game.Economy;

/// <summary>A bundle from the store. It hands over its contents wherever the purchase was started, even while its panel is closed.</summary>
public partial class BasePack(PackData data, PackInfoBox? packInfoBox) : BaseBox, IPackCounter
{
    private RewardItem[] _rewardItems = [];
    private string _placement = "";

    public PackData Data => data;

    public EIAPPack Pack => data.IapPack;

    /// <summary>The card itself, which the shop binds to an offer popup or to the details panel.</summary>
    public Button ButtonSelect { get; private set; } = null!;

    public virtual void Purchase(string placement)
    {
        _placement = placement;
        IAPManager.Instance.Purchase(data.ProductId, placement);
    }

    public virtual void OnPurchaseSuccess()
    {
        GlobalEventManager.Instance.OnIAP(data.ProductId, $"{DataManager.Level}", _placement);
        OnReceive();
    }

    public virtual void OnReceive()
    {
        data.Grant(ShopEntry.OriginOf(Node));
        packInfoBox?.OnClose();
        OnClose();
    }

    public void InitializeRewardItems() => _rewardItems.ShowContents(data);

    public void Deliver() => OnPurchaseSuccess();

    public void AddListener() => IAPManager.Instance.AddCounter(this);

    /// <summary>
    /// Goes through Find and a null check, so that teardown still completes when the manager is
    /// already gone.
    /// </summary>
    public void RemoveListener() => Shared.Find<IAPManager>()?.RemoveCounter(this);

    public void OpenInfoBox() => packInfoBox?.OnOpen();

    public void OpenStarterPackPopup() => OpenOffer(StarterPackPopup.Instance);

    public void OpenHeroCardPackPopup() => OpenOffer(HeroCardPackPopup.Instance);

    public void OpenGearPackPopup() => OpenOffer(GearPackPopup.Instance);

    public void OpenHeroPackPopup() => OpenOffer(HeroPackPopup.Instance);

    protected override void OnStarted()
    {
        // Needs the widgets that Build creates: with the initial empty array, ShowContents would
        // pair nothing and fill nothing.
        InitializeRewardItems();
        packInfoBox?.Initialize(this, ShopTab.Placement);
        AddListener();
    }

    protected override void OnDestroyed() => RemoveListener();

    private void OpenOffer<T>(OfferPopup<T> popup)
        where T : OfferPopup<T>
    {
        GlobalEventManager.Instance.OnIAPPackPress($"{data.IapPack}");
        popup.Show(ShopTab.Placement);
    }
}
