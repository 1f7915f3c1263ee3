using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

/// <summary>What a sensible player does at home between two runs, as far as the tutorial has opened it.</summary>
public static class Growth
{
    /// <summary>What diamonds are spent on, the best buy first.</summary>
    private static readonly string[] DiamondBuys = ["Hero Cards", "Epic Key"];

    extension(ScriptedPlayer player)
    {
        public bool SeesNoLock =>
            Enum.GetValues<EMainHomeButton>().All(IsOpen) && player.All<ButtonFeature>().TrueForAll(feature => feature.Face.ActiveSelf);

        /// <summary>Collects what is due, then shares the coins evenly between talents, the hero and equipment.</summary>
        public void Grow(bool watchesAds)
        {
            player.ClaimCrates();
            player.ClaimQuestsAndPass();
            if (IsOpen(EMainHomeButton.Shop))
                player.Shop(watchesAds);

            if (IsOpen(EMainHomeButton.Talent))
                Purse.SpendDownTo(Purse.Coins * 2 / 3, () => player.BuyTalents(most: 1));
            if (IsOpen(EMainHomeButton.Heroes))
                player.GrowHero(DataManager.HeroChosen, coinsToKeep: Purse.Coins / 2);
            if (IsOpen(EMainHomeButton.Equipments))
                player.GrowEquipment();
        }

        private void Shop(bool watchesAds)
        {
            player.TakeFreePacks(watchesAds);
            foreach (var title in DiamondBuys)
            {
                var pack = player.ShopEntry(title).Get<BaseCurrencyPack>();
                while (pack.IsEnough() && pack is not BulkSalePack { HasBought: true })
                    player.TapInShop(title, "Buy");
            }

            player.OpenChests(watchesAds);
        }
    }

    private static bool IsOpen(EMainHomeButton tab) => !MainHomeUI.Instance.GetMainHomeButton(tab)!.IsLocked;
}
