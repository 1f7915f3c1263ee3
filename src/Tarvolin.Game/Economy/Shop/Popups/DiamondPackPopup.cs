/*
 * Picks a store pack for a diamond shortfall and sells it through StorePopup. Show calls
 * Initialize before Offer, so PackData is set before the popup listens for purchases and compares
 * them with it.
 */
namespace Tarvolin.Game.Economy;

/// <summary>Offers a player who is short of diamonds the store's pack that covers it.</summary>
[Resource("Popup/DiamondPackPopup")]
public sealed class DiamondPackPopup : StorePopup<DiamondPackPopup>
{
    private readonly List<PackData> _packDatas = [.. PackData.Diamonds()];
    private NeedMoreSheet _sheet = null!;

    public void Show(int diamondNeeds)
    {
        Initialize(diamondNeeds);
        Offer("popup");
    }

    public void Initialize(int diamondNeeds)
    {
        Sort();
        PackData = Shortfall.Choose(_packDatas, diamondNeeds, AmountOf);
        _sheet.Show(diamondNeeds, "diamonds", PackData.Picture, AmountOf(PackData), PackData.Price);
    }

    public void Sort() => _packDatas.Sort((a, b) => AmountOf(b).CompareTo(AmountOf(a)));

    protected override void Build() => _sheet = NeedMoreSheet.Frame(this, "More Diamonds", Purchase);

    /// <summary>
    /// Counts the first base reward alone, so a pack needs at least one and its diamonds must come
    /// first.
    /// </summary>
    private static int AmountOf(PackData pack) => pack.BaseRewards[0].GetAmount();
}
