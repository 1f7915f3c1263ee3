namespace Tarvolin.Playtest;

public static class EquipmentSteps
{
    private const int ItemsToMerge = 3;

    private static EquipmentTab Tab => EquipmentTab.Instance;

    /// <summary>The record of an item, for <c>WithItems</c>. The level counts from 0.</summary>
    public static EquipmentSavedData Saved(
        EquipmentSet set, EquipmentType type, EquipmentRarity rarity, int level = 0, bool worn = false) =>
        new(Resources.Require<EquipmentsData>(EquipmentsData.Path).GetEquipment(type, set)!.EquipmentID, rarity, level, worn);

    extension(ScriptedPlayer player)
    {
        /// <summary>Prepares a save that holds these items.</summary>
        public ScriptedPlayer WithItems(params IEnumerable<EquipmentSavedData> items)
        {
            JsonSaveManager.SaveArrayToFile<EquipmentSavedData>(DataManager.EQUIPMENT_DATA, [.. items]);
            return player;
        }

        /// <summary>Prepares a save with these coins, and so many designs of each type.</summary>
        public ScriptedPlayer WithLevellingFunds(int coins, int designs)
        {
            CurrencyManager.AddCurrency(CurrencyType.Coin, coins, null);
            foreach (var type in Enum.GetValues<EquipmentType>())
                CurrencyManager.AddCurrency(CurrencyType.EquipmentDesign, (int)type, designs, null);
            return player;
        }

        public EquipmentTab OpenEquipment()
        {
            player.OpenTab(MainHomeButton.EMainHomeButton.Equipments);
            return Tab;
        }

        /// <summary>From the home screen, does all that a sensible player does with equipment between two runs.</summary>
        /// <param name="coinsToKeep">Levels are bought only from the coins beyond these.</param>
        public void GrowEquipment(int coinsToKeep = 0)
        {
            player.OpenEquipment();
            player.MergeAllItems();
            player.WearBestItems();
            player.LevelWornItems(coinsToKeep);
        }

        public EquipmentStatsPopup OpenItem(EquipmentData item)
        {
            var slot = item.IsEquipped ? Tab.GetEquippedSlot(item.EquipmentType) : Tab.GetEquipmentSlot(item)!;
            if (!slot.IsRunning)
                player.Tap("All");
            player.Tap(slot);
            return player.SeePopup<EquipmentStatsPopup>();
        }

        /// <summary>Opens an item, taps these buttons of its popup, and sees the popup closed.</summary>
        public void UseItem(EquipmentData item, params string[] buttons)
        {
            var popup = player.OpenItem(item);
            foreach (var button in buttons)
                player.Tap(button, popup.Node);
            if (popup.IsShowed)
                player.Tap("close", popup.Node);
            player.WaitUntil(() => !popup.IsAlive(), "the item popup to close");
        }

        /// <summary>Wears the rarest item of each type, and takes back what the levels of the one it replaces cost.</summary>
        public void WearBestItems()
        {
            foreach (var items in Tab.Items.GroupBy(item => item.EquipmentType).ToList())
            {
                var best = items.MaxBy(item => (item.EquipmentRarity, item.Level, item.IsEquipped))!;
                if (best.IsEquipped)
                    continue;

                if (Tab.GetEquippedSlot(items.Key).Item is { Level: > 0 } replaced)
                    player.UseItem(replaced, "Reset");
                player.UseItem(best, "Equip");
            }
        }

        /// <summary>Buys levels for the worn items, the cheapest first, while the balances last. Returns how many.</summary>
        public int LevelWornItems(int coinsToKeep = 0)
        {
            var bought = 0;
            for (; Tab.Items.Where(item => item.IsEquipped && CanLevel(item, coinsToKeep)).MinBy(item => item.Level) is { } item; bought++)
                player.UseItem(item, "Level up");
            return bought;
        }

        /// <summary>Merges until no three items match. Returns how many merges that took.</summary>
        public int MergeAllItems()
        {
            if (FindMerge() is null)
                return 0;

            player.Tap("Merge items");
            var merges = 0;
            for (; FindMerge() is { } items; merges++)
            {
                player.PickToMerge(items);
                player.ConfirmMerge();
            }

            player.Tap("Back", Tab.MergeTab.Node);
            return merges;
        }

        public void PickToMerge(params IEnumerable<EquipmentData> items)
        {
            foreach (var item in items)
                player.Tap(Tab.MergeTab.GetMergableSlot(item)!);
        }

        /// <summary>Merges what has been picked, and dismisses the result.</summary>
        public void ConfirmMerge()
        {
            player.Tap("Merge", Tab.MergeTab.Node);
            var result = player.SeePopup<RewardsPopup>();
            player.Tap("Tap to continue", result.Node);
            player.WaitUntil(() => !result.IsAlive(), "the merge result to close");
        }
    }

    private static bool CanLevel(EquipmentData item, int coinsToKeep) =>
        item.Level < item.MaxLevel - 1 && Tab.CostData.GetCosts(item.Level, item.EquipmentType).All(cost =>
            cost.GetAvailableAmount() - cost.Amount >= (cost.CurrencyType == CurrencyType.Coin ? coinsToKeep : 0));

    private static List<EquipmentData>? FindMerge() => Tab.Items
        .Where(item => item.EquipmentRarity < EquipmentRarity.God)
        .GroupBy(item => (item.EquipmentID, item.EquipmentRarity))
        .FirstOrDefault(items => items.Count() >= ItemsToMerge)
        ?.OrderByDescending(item => (item.IsEquipped, item.Level)).Take(ItemsToMerge).ToList();
}
