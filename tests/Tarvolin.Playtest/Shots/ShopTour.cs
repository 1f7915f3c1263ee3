/*
 * Scrolls through the whole shop, then buys, opens chests and looks at the offers, with a picture
 * at each stage. The wallet is filled once at the start, and all purchases draw on it in order, so
 * both the amounts and the order decide which purchases go through. Offer and Dialog handle the
 * popups that have a type of their own.
 */
namespace Tarvolin.Playtest;

internal sealed class ShopTour : Tour
{
    protected override void Walk()
    {
        CurrencyManager.AddCurrency(CurrencyType.Coin, 1000, null);
        CurrencyManager.AddCurrency(CurrencyType.Diamond, 130, null);
        CurrencyManager.AddCurrency(CurrencyType.ChestKeyRare, 15, null);
        CurrencyManager.AddCurrency(CurrencyType.ChestKeyEpic, 1, null);
        Player.WithoutTutorial().Start();
        Shot("tab-notice");

        Player.OpenShop();
        var list = Player.See<ScrollView>();
        // The first page is taken even if the list can't scroll, and the slack of 1 lets the loop
        // end just short of the maximum. With a maximum of 3000 the pages are at 0, 1400, 2800 and
        // 3000.
        for (var page = 1; page == 1 || list.Offset < list.MaxOffset - 1; page++)
        {
            list.ScrollTo(Math.Min((page - 1) * 1400, list.MaxOffset));
            Shot($"page-{page}");
        }

        Player.TapInShop("Daily Reading", "Buy");
        Player.TapInShop("Hero Medals", "Buy");
        Player.TapInShop("Coin Gift", "Buy");
        list.ScrollTo(Player.ShopEntry("Hero Cards"));
        Shot("bulk-sale-and-gifts", after: 2);

        // This purchase has to fail for want of coins, since that is what opens the coin pack
        // popup. Granting more coins at the start could break the step, and the same goes for
        // diamonds below.
        Player.TapInShop("Gear Designs", "Buy");
        Dialog<CoinPackPopup>("need-coins");
        Player.TapInShop("Legendary Key", "Buy");
        Dialog<DiamondPackPopup>("need-diamonds");

        Player.TapInShop("Epic Chest", "Open");
        Shot("epic-chest", after: 3.2f);
        Player.DismissPopups();
        Player.TapInShop("Rare Chest", "Open");
        Shot("ten-chests-closed", after: 1);
        // Each chest of the batch takes its own tap. The rare keys granted at the start must be
        // enough for a full batch.
        for (var chest = 0; chest < Chest.MAX_AMOUNT_SPEND; chest++)
            Player.Tap("Tap to continue");
        Shot("ten-chests", after: 2);
        Player.DismissPopups();

        Offer<StarterPackPopup>("Starter Pack", "starter");
        Offer<HeroPackPopup>("Rare Hero Pack", "rare-hero");
        Offer<GearPackPopup>("Rare Gear Set", "gear");
        Offer<HeroCardPackPopup>("Hero Card Pack", "hero-cards");
        // These are told apart by title alone, with no popup type to look for, so they don't go
        // through Offer.
        foreach (var (title, name) in new[] { ("Legendary Hero Pack", "legend-hero"), ("Remove Ads", "no-ads"), ("Speed Boost", "speed") })
        {
            Player.TapInShop(title, "Details");
            Shot($"details-{name}");
            Player.Tap("close");
        }

        Player.BuyFromStore("Legendary Hero Pack");
        Shot("hero-bought", after: 0.6f);
    }

    private void Offer<T>(string title, string name)
        where T : BasePopup
    {
        Player.TapInShop(title, "Details");
        Dialog<T>($"offer-{name}");
    }

    /// <summary>
    /// Looking for the popup by type checks that the right one opened, and tapping within its node
    /// keeps the tap off any other close button.
    /// </summary>
    private void Dialog<T>(string name)
        where T : BasePopup
    {
        var popup = Player.SeePopup<T>();
        Shot(name);
        Player.Tap("close", popup.Node);
    }
}
