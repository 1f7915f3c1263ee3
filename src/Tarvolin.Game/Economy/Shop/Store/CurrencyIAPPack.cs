/*
 * Sells one pack of currency from a shop card. Begin writes the amount and registers the card as a
 * counter, Purchase asks IAPManager for the product, and Deliver grants the pack's base rewards
 * from this card's node.
 */
namespace Tarvolin.Game.Economy;

/// <summary>Diamonds from the store. It grants them wherever the purchase was started.</summary>
public sealed partial class CurrencyIAPPack(PackData packData) : ShopEntry, IPackCounter
{
    private readonly BaseRewardItem[] _rewardItems = packData.BaseRewards;
    private Label _textAmount = null!;

    public PackData Data => packData;

    public EIAPPack Pack => packData.IapPack;

    public override void ForceTeardown() => RemoveListener();

    public void Purchase(string productId)
    {
        // A pack without rewards never starts a purchase, so nobody pays for an empty grant.
        if (_rewardItems.Length > 0)
            IAPManager.Instance.Purchase(productId, ShopTab.Placement);
    }

    public void Receive() => packData.Grant(OriginOf(Node), _rewardItems);

    public void Deliver() => Receive();

    public void SetAmount() => _textAmount.Text = _rewardItems is [var first, ..] ? first.GetAmount().KiloFormat() : "";

    public void AddListener() => IAPManager.Instance.AddCounter(this);

    public void RemoveListener() => Shared.Find<IAPManager>()?.RemoveCounter(this);

    protected override void Begin()
    {
        SetAmount();
        AddListener();
    }
}
