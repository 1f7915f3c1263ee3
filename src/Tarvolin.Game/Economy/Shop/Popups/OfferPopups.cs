/*
 * Defines popups that each sell one fixed store pack, named in the constructor call. Build loads
 * the pack and fills the sheet, whose button runs the Purchase of StorePopup. Show opens the popup
 * through Offer, which records the placement and listens for the purchase.
 */
namespace Tarvolin.Game.Economy;

public abstract class OfferPopup<T>(EIAPPack pack) : StorePopup<T>
    where T : OfferPopup<T>
{
    public virtual void Show(string placement) => Offer(placement);

    protected override void Build()
    {
        // Loaded first, because the sheet's title, height and contents, and later Purchase, read
        // it.
        PackData = PackData.Load(pack);
        var sheet = this.Frame(PackData.Title, OfferSheet.Width, OfferSheet.HeightFor(PackData)).Body.Add<OfferSheet>().Show(PackData);
        sheet.Contents.ShowContents(PackData);
        sheet.Buy.AddListener(Purchase);
    }
}

[Resource("Popup/StarterPackPopup")]
public sealed class StarterPackPopup() : OfferPopup<StarterPackPopup>(EIAPPack.Starter)
{
    /// <summary>
    /// Also reports the placement to GlobalEventManager, which the other popups here do not.
    /// </summary>
    public override void Show(string placement)
    {
        base.Show(placement);
        GlobalEventManager.Instance.OnIAPPopupShow(placement);
    }
}

[Resource("Popup/HeroCardPackPopup")]
public sealed class HeroCardPackPopup() : OfferPopup<HeroCardPackPopup>(EIAPPack.HeroCard);

[Resource("Popup/GearPackPopup")]
public sealed class GearPackPopup() : OfferPopup<GearPackPopup>(EIAPPack.RareGear);

[Resource("Popup/HeroPackPopup")]
public sealed class HeroPackPopup() : OfferPopup<HeroPackPopup>(EIAPPack.RareHero);
