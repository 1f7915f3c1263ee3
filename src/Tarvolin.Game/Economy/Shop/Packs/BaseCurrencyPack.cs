namespace Tarvolin.Game.Economy;

/// <summary>Sells an amount of one currency for an amount of another.</summary>
public partial class BaseCurrencyPack(CurrencyPackData packData) : ShopEntry
{
    protected const string FreeCaption = "Free";

    protected readonly BaseCurrencyAmount _receivedAmount = packData.ReceivedAmount.Clone();
    protected readonly BaseCurrencyAmount _cost = packData.Cost.Clone();
    protected KitButton _buttonBuy = null!;
    private Label _textAmount = null!;

    public CurrencyPackData PackData => packData;

    private protected ShopNotice Badge { get; } = new();

    public override void ForceTeardown() => this.RemoveListener(EventID.OnCurrencyChanged, OnCurrencyChanged);

    public virtual void TryPurchase()
    {
        if (IsEnough())
            Purchase();
        else
            NoticeMissingCurrencies();
    }

    public virtual void Purchase()
    {
        if (!IsEnough())
            return;

        if (_cost.CurrencyType == CurrencyType.Diamond)
            GlobalEventManager.Instance.OnBuyWithDiamond(packData.PackName);
        _cost.PayCurrency(packData.PackName);
        Receive();
    }

    public virtual void Receive() => _receivedAmount.ReceivedCurrency(OriginOf(Node), packData.PackName);

    public void SetCost()
    {
        var price = _cost.Amount <= 0 ? FreeCaption : _cost.GetPrintedAmount();

        // A free pack that has just been claimed is sold for currency on the same button.
        if (_buttonBuy.Text == FreeCaption && price != FreeCaption)
            _buttonBuy.RefusePresses();
        _buttonBuy.Text = price;
    }

    public virtual void SetAmount() => _textAmount.Text = _receivedAmount.Amount.KiloFormat();

    public virtual bool IsEnough() => _cost.IsEnoughCurrency();

    /// <summary>A plain pack's button stays lit: a tap that cannot be paid for offers what is missing.</summary>
    public virtual void CheckForButton() { }

    public virtual void NoticeMissingCurrencies() => _cost.OfferShortfall();

    protected override void Begin()
    {
        this.RegisterListener(EventID.OnCurrencyChanged, OnCurrencyChanged);
        SetCost();
        CheckForButton();
        SetAmount();
    }

    private void OnCurrencyChanged(object? kind) => CheckForButton();
}

/// <summary>A currency pack whose payment is taken elsewhere.</summary>
public sealed class CurrencyInAppPack(CurrencyPackData packData) : BaseCurrencyPack(packData)
{
    public override void Purchase() { }

    public override bool IsEnough() => true;

    public void PurchaseSuccessful() => _receivedAmount.ReceivedCurrency(Node.Position, null);
}
