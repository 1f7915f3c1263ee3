namespace Tarvolin.Game.Economy;

/// <summary>A popup that sells one of the store's packs and closes when it is bought. The shop's entry does the granting.</summary>
public abstract class StorePopup<T> : SingletonPopup<T>
    where T : StorePopup<T>
{
    private string _placement = "";

    public PackData PackData { get; protected set; } = null!;

    public void Purchase() => IAPManager.Instance.Purchase(PackData.ProductId, _placement);

    public override void Hide()
    {
        StopListening();
        base.Hide();
    }

    protected void Offer(string placement)
    {
        _placement = placement;
        Show();
        StopListening();
        IAPManager.Instance.OnPurchaseSuccess += HandlePurchase;
    }

    private void StopListening() => IAPManager.Instance.OnPurchaseSuccess -= HandlePurchase;

    private void HandlePurchase(EIAPPack pack)
    {
        if (pack == PackData.IapPack)
            Hide();
    }
}
