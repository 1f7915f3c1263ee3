namespace Tarvolin.Playtest;

public static class BlessingSteps
{
    extension(ScriptedPlayer player)
    {
        public BlessingPopup OpenBlessing()
        {
            if (!BlessingPopup.IsOpen)
            {
                player.OpenTab(MainHomeButton.EMainHomeButton.Battle);
                player.Tap(BattleTab.Instance.BlessingButton);
            }

            return player.SeePopup<BlessingPopup>();
        }

        public void TakeBlessing(BlessingType type)
        {
            player.Tap("Bless", player.OpenBlessing().Card(type).Node);
            player.WatchAd();
        }

        public void BuyBlessing()
        {
            player.Tap("Buy blessing", player.OpenBlessing().Node);
            player.ConfirmPurchase();
        }

        /// <summary>
        /// Takes every blessing that is off and still on offer today, goes back to the home screen, and returns how many that was.
        /// It does nothing while the tutorial keeps the blessing locked.
        /// </summary>
        public int TakeBlessings()
        {
            var blessing = BlessingManager.Instance;
            var types = Enum.GetValues<BlessingType>();
            var offered = Array.FindAll(types, type => !blessing.IsOn(type) && blessing.saveData.AdsLeft(type) > 0);
            if (offered.Length == 0 || !player.Reaches(BattleTab.Instance.BlessingButton))
                return 0;

            Array.ForEach(offered, type => player.TakeBlessing(type));
            player.ClosePopup(BlessingPopup.Instance);
            return offered.Length;
        }
    }
}
