namespace Tarvolin.Game.Economy;

/// <summary>Offers a player who is short of coins the pack that covers it, for diamonds.</summary>
[Resource("Popup/CoinPackPopup")]
public sealed class CoinPackPopup : SingletonPopup<CoinPackPopup>
{
    private readonly List<CurrencyPackData> packDatas = [.. ShopCatalogue.Load().Coins];
    private CurrencyPackData packData = null!;
    private NeedMoreSheet _sheet = null!;

    public void Show(int coinNeeds)
    {
        Initialize(coinNeeds);
        Show();
    }

    public void Initialize(int coinNeeds)
    {
        Sort();
        packData = Shortfall.Choose(packDatas, coinNeeds, pack => pack.ReceivedAmount.Amount);
        _sheet.Show(coinNeeds, "coins", packData.Picture, packData.ReceivedAmount.Amount, packData.Cost.GetPrintedAmount());
    }

    public void TryPurchase()
    {
        if (IsEnough())
        {
            Purchase();
            return;
        }

        DiamondPackPopup.Instance.Show(packData.Cost.Missing());
        Hide();
    }

    public bool IsEnough() => packData.Cost.IsEnoughCurrency();

    public void Purchase()
    {
        packData.Cost.PayCurrency(packData.PackName);
        packData.Receive(Node.Position, packData.PackName);
        Hide();
    }

    public void Sort() => packDatas.Sort((a, b) => b.Cost.Amount.CompareTo(a.Cost.Amount));

    protected override void Build() => _sheet = NeedMoreSheet.Frame(this, "More Coins", TryPurchase);
}
