namespace Tarvolin.Game.Economy;

/// <summary>A bundle from the store. It grants its contents wherever the purchase was started, even while its panel is closed.</summary>
public partial class BasePack(PackData data, PackInfoBox? packInfoBox) : BaseBox
{
    private RewardItem[] _rewardItems = [];
    private string _placement = "";

    public PackData Data => data;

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
        var (origin, source) = (ShopEntry.OriginOf(Node), $"{data.IapPack}");
        Array.ForEach(data.BaseRewards, reward => reward.Receive(origin, source));
        Array.ForEach(data.BaseRewardFeatures, feature => feature.Receive(origin, source));
        packInfoBox?.OnClose();
        OnClose();
    }

    public void InitializeRewardItems() => _rewardItems.ShowContents(data);

    public void AddListener() => IAPManager.Instance.OnPurchaseSuccess += HandlePurchase;

    public void RemoveListener() => Shared.Find<IAPManager>()?.OnPurchaseSuccess -= HandlePurchase;

    public void OpenInfoBox() => packInfoBox?.OnOpen();

    public void OpenStarterPackPopup() => OpenOffer(StarterPackPopup.Instance);

    public void OpenHeroCardPackPopup() => OpenOffer(HeroCardPackPopup.Instance);

    public void OpenGearPackPopup() => OpenOffer(GearPackPopup.Instance);

    public void OpenHeroPackPopup() => OpenOffer(HeroPackPopup.Instance);

    protected override void OnStarted()
    {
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

    private void HandlePurchase(EIAPPack pack)
    {
        if (pack == data.IapPack)
            OnPurchaseSuccess();
    }
}
