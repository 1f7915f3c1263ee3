/*
 * Sells a pack once until it is reset, at a price its manager lowers as others of the set are
 * bought. Begin loads the stored flag; Purchase pays and grants through the base class, stores the
 * flag and raises OnBuy. The manager then calls SetDiscount on the packs still unbought.
 */
namespace Tarvolin.Game.Economy;

/// <summary>A pack of the daily set, which is sold once a day.</summary>
public sealed partial class BulkSalePack(CurrencyPackData packData) : BaseCurrencyPack(packData)
{
    private int _discountPercent;
    private Node _purchased = null!;
    private Node _discountParent = null!;
    private SequenceVisual _sequence = null!;
    private Label _textDiscount = null!;

    public event Action? OnBuy;

    public bool HasBought { get; private set; }

    public override void Purchase()
    {
        if (HasBought || !IsEnough())
            return;

        base.Purchase();
        // Set before OnBuy is raised, because the manager counts HasBought in its handler.
        SetBought(true);
        _discountParent.SetActive(false);
        OnBuy?.Invoke();
    }

    public override void CheckForButton()
    {
        _buttonBuy.Interactable = !HasBought;
        _purchased.SetActive(HasBought);
    }

    public void ResetPurchase()
    {
        SetBought(false);
        SetDiscount(0);
    }

    /// <summary>
    /// Works from PackData.Cost and not the lowered _cost, so discounts replace each other: at 25,
    /// 10 percent gives 22.5, rounded up to 23, and 20 percent gives 20.
    /// </summary>
    public void SetDiscount(int percent)
    {
        _discountPercent = percent;

        // In decimal, because a float makes 90 percent of 100 a hair over 90, which would round up.
        _cost.SetAmount((int)Math.Ceiling(PackData.Cost.Amount * (1 - percent / 100m)));
        _discountParent.SetActive(percent > 0 && PackData.Cost.Amount > 0);
        _sequence.Restart();
        SetDiscountText();
        CheckForButton();
        SetCost();
    }

    public void SetDiscountText() => _textDiscount.Text = $"-{_discountPercent}";

    public void CheckForNotice() => Notice(_cost.Amount == 0 && !HasBought);

    public void Notice(bool on) => Badge.ShowOn(on ? _buttonBuy : null);

    protected override void Begin()
    {
        // Read before base.Begin, whose CheckForButton call needs it for the button and the
        // sold-out cover.
        HasBought = DataManager.GetIsPackPurchased(PackData.PackKey);
        base.Begin();
        CheckForNotice();
    }

    private void SetBought(bool bought)
    {
        DataManager.SetIsPackPurchased(PackData.PackKey, HasBought = bought);
        CheckForButton();
        CheckForNotice();
    }
}
