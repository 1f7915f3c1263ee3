namespace Tarvolin.Game.Economy.Quest;

/// <summary>Sells the gold pass, showing all that its track holds. The pass manager grants it.</summary>
public sealed partial class BattlePassPackPopup : SingletonPopup<BattlePassPackPopup>
{
    private Label _price = null!;
    private string _placement = "";

    public void Show(string placement)
    {
        _placement = placement;
        if (IsShowed)
            return;

        Scheduler.StopAll(Node);
        _rewards.DestroyChildren();
        Show(() => Scheduler.Run(DealRewards(), Segment.Slow, Node));
        _price.Text = IAPManager.Instance.GetPrice(IAPManager.IAP_BATTLEPASS, "");
        GlobalEventManager.Instance.IAP += HandlePurchase;
    }

    public void BuyBattlePass() => IAPManager.Instance.Purchase(IAPManager.IAP_BATTLEPASS, _placement);

    public override void Hide()
    {
        GlobalEventManager.Instance.IAP -= HandlePurchase;
        base.Hide();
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
