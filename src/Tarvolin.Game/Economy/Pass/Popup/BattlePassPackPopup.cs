/*
 * Runs the sale from opening to purchase or the season's end. Offer decides between the sale and a
 * notice; Show then starts a watch on the season, deals the gold rewards as tiles and listens for
 * purchases. Hide undoes the watch and the listening, so every way of closing has to pass through
 * it.
 */
namespace Tarvolin.Game.Economy.Quest;

/// <summary>Sells the gold pass, showing all that its track holds. The pass manager grants it.</summary>
public sealed partial class BattlePassPackPopup : SingletonPopup<BattlePassPackPopup>
{
    private Label _price = null!;
    private string _placement = "";
    private Routine? _sale;

    /// <summary>Opens the sale or, between seasons, says when the next pass will be on sale.</summary>
    public static void Offer(string placement)
    {
        var pass = BattlePassManager.Instance;
        if (pass.IsPassOnSale)
        {
            Instance.Show(placement);
            return;
        }

        var left = pass.endTime + pass.bpConfigData.Cooldown - Clock.Now;
        // Hours are counted in total, not per day: 1 day, 2 hours, 5 minutes and 9 seconds reads
        // 26:05:09.
        var when = left > TimeSpan.Zero ? $" in {(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}" : " soon";
        NotifyPopup.Instance.Show("Season ended", $"The next season begins{when}, and its gold pass goes on sale then.", "OK");
    }

    public void Show(string placement)
    {
        _placement = placement;
        // An open sale only takes the new placement; going on would subscribe HandlePurchase a
        // second time.
        if (IsShowed)
            return;

        // Tiles may still be being dealt from the last showing, and would land in the grid after
        // it is cleared.
        Scheduler.StopAll(Node);
        _sale = Scheduler.Run(CloseAsTheSeasonEnds(), Segment.Slow, Node);
        _rewards.DestroyChildren();
        Show(() => Scheduler.Run(DealRewards(), Segment.Slow, Node));
        _price.Text = IAPManager.Instance.GetPrice(IAPManager.IAP_BATTLEPASS, "");
        GlobalEventManager.Instance.IAP += HandlePurchase;
    }

    public void BuyBattlePass()
    {
        // The season may have ended while the sale was open.
        if (BattlePassManager.Instance.IsPassOnSale)
        {
            IAPManager.Instance.Purchase(IAPManager.IAP_BATTLEPASS, _placement);
            return;
        }

        Hide();
        Offer(_placement);
    }

    public override void Hide()
    {
        _sale?.Stop();
        GlobalEventManager.Instance.IAP -= HandlePurchase;
        base.Hide();
    }

    private IEnumerable<Wait> CloseAsTheSeasonEnds()
    {
        while (BattlePassManager.Instance.IsPassOnSale)
            yield return Wait.Seconds(1);

        // Hide stops this very routine, but no yield follows, so Offer still runs in the same step
        // and shows the notice.
        Hide();
        Offer(_placement);
    }

    private IEnumerable<Wait> DealRewards()
    {
        foreach (var reward in BattlePassManager.Instance.saveData.GetAllGoldReward())
        {
            AddTile().Init(reward);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void HandlePurchase(string productID, string chapter, string placement) => Hide();
}
