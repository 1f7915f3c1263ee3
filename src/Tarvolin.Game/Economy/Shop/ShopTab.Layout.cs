/*
 * Builds the shop tab from the catalogue and the store's pack tables, adding shelves and bundles
 * to one scrolling list in turn. The local functions Bundle and Feature add single store packs,
 * and Stock fills a shelf with plain currency packs. At the end the entries are gathered for the
 * other half of the class to start, renew and tear down.
 */
namespace Tarvolin.Game.Economy;

public sealed partial class ShopTab
{
    protected override void Build()
    {
        base.Build();
        var catalogue = ShopCatalogue.Load();
        _panel.Gradient(Color.Hex(0x3d2a6e), Color.Hex(0x5b3f9e)).Fill(0, -MainHomeUI.CurrencyBarHeight, 0, -MainHomeUI.TabBarHeight);
        var list = _panel.Scroll(spacing: 26, padding: 124).Fill(0, -40, 0, -20).Content;

        Bundle(EIAPPack.Starter, pack => pack.OpenStarterPackPopup);
        var chests = list.Shelf("Chests");
        foreach (var offer in catalogue.Chests)
            chests.Child<Chest>(chest => chest.Offer = offer);
        // No new shelf is made, so the keys continue the grid that the chests began.
        Stock(chests, catalogue.Keys);

        list.Child<BulkSaleManager>(sale => sale.PackDatas = catalogue.BulkSale);

        var gifts = list.Shelf("Free Gifts");
        foreach (var offer in catalogue.Gifts)
            gifts.Child(offer.Pack.PackName).Add(offer.StartsFree ? new CurrencyFreePack(offer) : new CurrencyAdsPack(offer));

        Bundle(EIAPPack.RareHero, pack => pack.OpenHeroPackPopup);
        Bundle(EIAPPack.LegendHero);
        Bundle(EIAPPack.RareGear, pack => pack.OpenGearPackPopup);
        Bundle(EIAPPack.HeroCard, pack => pack.OpenHeroCardPackPopup);
        _battlePass = Feature(EIAPPack.BattlePass, OpenBattlePassPackPopup);
        _blessingPack = Feature(EIAPPack.Blessing, BuyBlessingPack);
        Bundle(EIAPPack.RemoveAds);
        Bundle(EIAPPack.Speed);

        var diamonds = list.Shelf("Diamonds");
        foreach (var data in PackData.Diamonds())
            diamonds.Child(data.Title).Add(new CurrencyIAPPack(data));
        Stock(list.Shelf("Coins"), catalogue.Coins);
        // Gathered once, after the list is filled: an entry added below this line would get no
        // ForceStart, Renew or ForceTeardown from the tab.
        _entries = [.. list.FindBelow<IActivable>()];

        _panel.Picture("scenes/shop-awning").Dock(Anchor.Top, 0, MainHomeUI.CurrencyBarHeight - 26).BlocksPointer = true;

        // A pack that has no offer popup gets a details panel.
        void Bundle(EIAPPack pack, Func<BasePack, Action>? opener = null)
        {
            var data = PackData.Load(pack);
            // Hung on the tab and not on the list, so it can cover the tab and does not scroll.
            var details = opener is null ? Node.Child($"{data.Title} details").Fill().Add(new PackInfoBox(data)) : null;
            var entry = list.Child(data.Title).Add(new PackOneTimePurchased(data, details));
            entry.ButtonSelect.AddListener(opener?.Invoke(entry) ?? entry.OpenInfoBox);
        }

        Node Feature(EIAPPack pack, Action buy)
        {
            var data = PackData.Load(pack);
            var banner = list.Child(data.Title).Add<OfferBanner>().Show(data, buy);
            banner.Card.AddListener(buy);
            // Kept by the caller, because CheckDisplayIAPPack shows and hides the whole banner.
            return banner.Node;
        }
    }

    private static void Stock(Node shelf, CurrencyPackData[] packs) =>
        Array.ForEach(packs, data => shelf.Child(data.PackName).Add(new BaseCurrencyPack(data)));
}
