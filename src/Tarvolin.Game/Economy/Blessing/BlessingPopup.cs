/*
 * Shows the three boost cards and the offer to own them all, drawn from the manager's current
 * data. A tap on a card goes through Advertise, which grants the boost and redraws that card
 * alone, while a purchase comes back through the IAP event and redraws everything. Show subscribes
 * to that event and Hide unsubscribes, so the two must stay paired.
 */
namespace Tarvolin.Game.Economy;

/// <summary>Offers each boost for an advert, and all three for good.</summary>
public sealed partial class BlessingPopup : SingletonPopup<BlessingPopup>
{
    private BlessingCard[] _cards = [];
    private Node _sold = null!;
    private Button _buyBtn = null!;
    private Label _price = null!;
    private Label _hint = null!;

    private static BlessingManager Blessing => BlessingManager.Instance;

    public void Show()
    {
        // A second call while open would subscribe HandleBuyBlessing again, and Hide removes only
        // one subscription.
        if (IsShowed)
            return;

        Show(overlay: true);
        Display();
        GlobalEventManager.Instance.IAP += HandleBuyBlessing;
        GlobalEventManager.Instance.OnBlessingPopupShow();
    }

    public void DisplayAtkCard() => Card(BlessingType.Attack).Display($"+{Blessing.bonusDmgPercent}% Attack");

    public void DisplayHpCard() => Card(BlessingType.Health).Display($"+{Blessing.bonusHpPercent}% Health");

    public void DisplayGoldCard() => Card(BlessingType.Gold).Display($"+{Blessing.bonusCoinPercent}% Gold");

    public void GetAtkBlessing() => Advertise(REWARD_PLACEMENT.blessing_atk, Blessing.GetAtkBlessing, DisplayAtkCard);

    public void GetHpBlessing() => Advertise(REWARD_PLACEMENT.blessing_hp, Blessing.GetHpBlessing, DisplayHpCard);

    public void GetGoldBlessing() => Advertise(REWARD_PLACEMENT.blessing_gold, Blessing.GetGoldBlessing, DisplayGoldCard);

    public void BuyBlessing() => IAPManager.Instance.Purchase(IAPManager.IAP_BLESSING, "home");

    /// <summary>
    /// Redraws but grants nothing: buyBlessing must already be set when the event arrives, or the
    /// offer stays on show. Other products are ignored.
    /// </summary>
    public void HandleBuyBlessing(string productID, string chapter, string placement)
    {
        if (productID == nameof(EIAPPack.Blessing))
            Display();
    }

    public BlessingCard Card(BlessingType type) => _cards[(int)type];

    public override void Hide()
    {
        GlobalEventManager.Instance.IAP -= HandleBuyBlessing;
        base.Hide();
    }

    // The countdowns stood still while the window was away, and the calendar did not.
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            Display();
    }

    private void Advertise(REWARD_PLACEMENT placement, Action grant, Action display) => AdsManager.Instance.ShowRewardedAd(
        () =>
        {
            // The boost is granted even if the popup was destroyed while the advert played; only
            // the redraw needs a living popup.
            grant();
            if (this.IsAlive())
                display();
        },
        placement);

    private void Display()
    {
        DisplayAtkCard();
        DisplayHpCard();
        DisplayGoldCard();
        var isBought = Blessing.saveData.buyBlessing;
        _sold.SetActive(isBought);
        _buyBtn.Node.SetActive(!isBought);
        _hint.Text = isBought ? "Your heroes are blessed for ever!" : $"Watch an ad to be blessed for {Blessing.blessingMinute} minutes!";
        _price.Text = IAPManager.Instance.GetPrice(IAPManager.IAP_BLESSING, "");
    }
}
