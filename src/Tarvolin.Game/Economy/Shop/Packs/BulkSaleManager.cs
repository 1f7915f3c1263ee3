namespace Tarvolin.Game.Economy;

/// <summary>The daily set of packs, each of which makes the others cheaper when it is bought.</summary>
public sealed partial class BulkSaleManager : ShopEntry
{
    public const int DISCOUNT_PER_PURCHASED = 10;

    private readonly DailyRenewal _renewal = new("BULK_SALE");
    private BulkSalePack[] _packs = [];
    private Label _textTime = null!;

    public CurrencyPackData[] PackDatas { get; set; } = [];

    public void CheckForNewDay()
    {
        if (_renewal.Take())
            Array.ForEach(_packs, pack => pack.ResetPurchase());
    }

    public void InitializePacks()
    {
        Array.ForEach(_packs, pack => pack.OnBuy += OnPackPurchased);
        DiscountTheRest();
    }

    public void OnPackPurchased() => DiscountTheRest();

    protected override void Begin()
    {
        // A pack knows whether it was bought only once it has started.
        Array.ForEach(_packs, pack => pack.ForceStart());
        CheckForNewDay();
        InitializePacks();
    }

    public override void Renew() => CheckForNewDay();

    protected override void OnFrame() => _textTime.Text = DailyCheckPointManager.GetDayTimeLeftString();

    private void DiscountTheRest()
    {
        var packsBought = _packs.Count(pack => pack.HasBought);
        foreach (var pack in _packs.Where(pack => !pack.HasBought))
            pack.SetDiscount(packsBought * DISCOUNT_PER_PURCHASED);
    }
}
