namespace Tarvolin.Game.Economy;

/// <summary>Diamonds from the store. It grants them wherever the purchase was started.</summary>
public sealed partial class CurrencyIAPPack(PackData packData) : ShopEntry
{
    private readonly BaseRewardItem[] _rewardItems = packData.BaseRewards;
    private Label _textAmount = null!;

    public PackData Data => packData;

    public override void ForceTeardown() => RemoveListener();

    public void Purchase(string productId)
    {
        if (_rewardItems.Length > 0)
            IAPManager.Instance.Purchase(productId, ShopTab.Placement);
    }

    public void Receive() => Array.ForEach(_rewardItems, reward => reward.Receive(OriginOf(Node), $"{packData.IapPack}"));

    public void SetAmount() => _textAmount.Text = _rewardItems is [var first, ..] ? first.GetAmount().KiloFormat() : "";

    public void AddListener() => IAPManager.Instance.OnPurchaseSuccess += HandlePurchase;

    public void RemoveListener() => Shared.Find<IAPManager>()?.OnPurchaseSuccess -= HandlePurchase;

    protected override void Begin()
    {
        SetAmount();
        AddListener();
    }

    private void HandlePurchase(EIAPPack pack)
    {
        if (pack == packData.IapPack)
            Receive();
    }
}
