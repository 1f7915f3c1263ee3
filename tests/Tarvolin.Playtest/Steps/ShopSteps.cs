using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

public static class ShopSteps
{
    extension(ScriptedPlayer player)
    {
        public void OpenShop() => player.OpenTab(EMainHomeButton.Shop);

        /// <summary>The entry, or the shelf, with this title.</summary>
        public Node ShopEntry(string title)
        {
            player.OpenShop();
            return ShopTab.Instance.Node.Tree().First(node => node.Name == title);
        }

        /// <summary>Taps a button of an entry: "Buy", "Advert", a chest's "Open" or a bundle's "Details".</summary>
        public void TapInShop(string title, string button) => player.Tap(button, player.ShopEntry(title));

        public void BuyFromStore(string title)
        {
            player.TapInShop(title, "Buy");
            player.ConfirmPurchase();
        }

        /// <summary>Takes every pack that costs nothing and, if so minded, every one that an advert pays for. Returns how many.</summary>
        public int TakeFreePacks(bool watchesAds = true)
        {
            player.OpenShop();
            var taken = 0;
            foreach (var pack in player.All<BaseCurrencyPack>())
            {
                for (; IsLit(pack, button => button.Text == "Free"); taken++)
                    player.Tap("Free", pack.Node);
                for (; watchesAds && IsLit(pack, button => button.Node.Name == "Advert"); taken++)
                {
                    player.Tap("Advert", pack.Node);
                    player.WatchAd();
                }
            }

            return taken;
        }

        /// <summary>Opens chests until the keys and, if so minded, the day's adverts run out. Returns how many taps that took.</summary>
        public int OpenChests(bool watchesAds = true)
        {
            player.OpenShop();
            var taps = 0;
            foreach (var chest in player.All<Chest>())
            {
                for (; IsLit(chest, button => button.Node.Name == "Open"); taps++)
                    player.OpenChest(chest.GetChestTitle());
                for (; watchesAds && IsLit(chest, button => button.Node.Name == "Advert"); taps++)
                    player.OpenChest(chest.GetChestTitle(), byAdvert: true);
            }

            return taps;
        }

        public void OpenChest(string title, bool byAdvert = false)
        {
            player.TapInShop(title, byAdvert ? "Advert" : "Open");
            if (byAdvert)
                player.WatchAd();
            player.SeePopup<RewardChestPopup>();
            player.DismissPopups();
        }

        /// <summary>All that the shop gives to a player who pays nothing.</summary>
        public void VisitShop(bool watchesAds = true)
        {
            player.TakeFreePacks(watchesAds);
            player.OpenChests(watchesAds);
        }
    }

    private static bool IsLit(Component entry, Func<KitButton, bool> which) =>
        entry.Node.FindBelow<KitButton>().Any(button => button is { IsRunning: true, Interactable: true } && which(button));
}
