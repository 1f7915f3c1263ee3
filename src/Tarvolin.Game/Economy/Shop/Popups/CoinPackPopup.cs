/*
 * Sorts the coin packs, picks one for the shortfall and fills the sheet before the popup opens.
 * The sheet's button runs TryPurchase, which pays and grants on the spot, or passes the missing
 * part of the cost to DiamondPackPopup and closes this popup.
 */
namespace Tarvolin.Game.Economy;

/// <summary>Offers a player who is short of coins the pack that covers it, for diamonds.</summary>
[Resource("Popup/CoinPackPopup")]
public sealed class CoinPackPopup : SingletonPopup<CoinPackPopup>
{
    private readonly List<CurrencyPackData> _packDatas = [.. ShopCatalogue.Load().Coins];
    private CurrencyPackData _packData = null!;
    private NeedMoreSheet _sheet = null!;

    public void Show(int coinNeeds)
    {
        Initialize(coinNeeds);
        Show();
    }

    public void Initialize(int coinNeeds)
    {
        Sort();
        // With packs of 5000, 1000 and 200 coins, a need of 300 picks 1000, and a need of 6000
        // falls back to 5000.
        _packData = Shortfall.Choose(_packDatas, coinNeeds, pack => pack.ReceivedAmount.Amount);
        _sheet.Show(coinNeeds, "coins", _packData.Picture, _packData.ReceivedAmount.Amount, _packData.Cost.GetPrintedAmount());
    }

    public void TryPurchase()
    {
        if (IsEnough())
        {
            Purchase();
            return;
        }

        DiamondPackPopup.Instance.Show(_packData.Cost.Missing());
        Hide();
    }

    public bool IsEnough() => _packData.Cost.IsEnoughCurrency();

    public void Purchase()
    {
        _packData.Cost.PayCurrency(_packData.PackName);
        _packData.Receive(Node.Position, _packData.PackName);
        Hide();
    }

    /// <summary>
    /// Choose needs the largest pack first, so a dearer pack must also hold more coins.
    /// </summary>
    public void Sort() => _packDatas.Sort((a, b) => b.Cost.Amount.CompareTo(a.Cost.Amount));

    protected override void Build() => _sheet = NeedMoreSheet.Frame(this, "More Coins", TryPurchase);
}
