namespace Tarvolin.Playtest;

public static class TalentSteps
{
    extension(ScriptedPlayer player)
    {
        public TalentTreeTab OpenTalents()
        {
            player.OpenTab(MainHomeButton.EMainHomeButton.Talent);
            return TalentTreeTab.Instance;
        }

        /// <summary>Taps a node that is in sight, and waits for its box to open.</summary>
        public TalentUpgradeBox SelectTalent(int node)
        {
            var box = TalentTreeTab.Instance.UpgradeBox;

            // An open box may lie over the node; a tap on the sky puts it away.
            if (player.Texts(box.Node).Count > 0)
                player.TapAt(new Vector2(60, Screen.Height / 2f));
            player.Tap(player.See<TalentUpgradeItem>(cell => cell.TreeLevel == node).MainIconParent);
            player.Wait(0.25f);
            return box;
        }

        /// <summary>Buys the next nodes for as long as the player's level and coins allow, and returns how many.</summary>
        public int BuyTalents(int most = int.MaxValue)
        {
            var tab = player.OpenTalents();
            var bought = 0;
            for (; bought < most && tab.IsItemUnlocked() && tab.IsItemPurchasable(); bought++)
            {
                var next = tab.TalentTreeUpragedLevel;
                player.Tap(player.SelectTalent(next).ButtonBuyRect);
                player.WaitUntil(() => tab.TalentTreeUpragedLevel > next, $"talent {next} to be bought", seconds: 1);
                player.Wait(0.3f);
            }

            return bought;
        }
    }
}
