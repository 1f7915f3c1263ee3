/*
 * Holds one offer's state and carries out its purchase. UpgradeUI fills the card through the
 * setters; a press then pays in balls or goes through an advert, and both ways meet in Upgrade,
 * which announces the purchase, ends the choice and plays the celebration. Taking all skips that
 * path and uses UpgradeVisual with PurchaseBall.
 */
namespace Tarvolin.Game.Level;

/// <summary>One offer card.</summary>
public sealed partial class UpgradeItemUI : BaseBox
{
    public const string RED = "#EF6967";
    public const string WHITE = "#ffffff";

    private SequenceVisual _sequence = null!;
    private KitButton _btnBuyBig = null!;
    private KitButton _btnBuy = null!;
    private KitButton _btnBuyAds = null!;
    private Image _icon = null!;
    private Label _textCost = null!;
    private UpgradeStars _stars = null!;

    public int Id { get; set; }
    public UpgradeUI UpgradeUIManager { get; private set; } = null!;
    public BaseUpgrade? BaseUpgrade { get; private set; }

    /// <summary>The price in force, which is 0 on a card that was made free.</summary>
    public int Cost { get; private set; }

    public bool CanBuy => _btnBuy.Interactable;

    /// <summary>The price button, which the free card's lesson points at.</summary>
    public Node ButtonBuyRect => _btnBuy.Node;
    public int MaxStar => _stars.Total;

    /// <summary>
    /// Must come before SetUpgradeCost, whose verdict on the price it would otherwise overwrite.
    /// </summary>
    public void Initialize() => _btnBuyAds.Interactable = _btnBuy.Interactable = _btnBuyBig.Interactable = true;

    public void DisableAll() => _btnBuyAds.Interactable = _btnBuy.Interactable = _btnBuyBig.Interactable = false;

    public void SetUpgradeUIManager(UpgradeUI ui) => UpgradeUIManager = ui;

    public void RefusePresses()
    {
        _btnBuyBig.RefusePresses();
        _btnBuy.RefusePresses();
        _btnBuyAds.RefusePresses();
    }

    public void SetUpgrade(BaseUpgrade upgrade)
    {
        BaseUpgrade = upgrade;
        ShowOffer(upgrade);
    }

    /// <summary>
    /// At a cost of 30 with canBuy false, the price turns red and both ball buttons go dead. The
    /// cost is kept because PurchaseBall and the take-all total read it later.
    /// </summary>
    public void SetUpgradeCost(int cost, bool canBuy)
    {
        Cost = cost;
        _btnBuyAds.ShowInstead(!canBuy);
        _btnBuy.Interactable = _btnBuyBig.Interactable = canBuy;
        _textCost.Text = cost <= 0 ? "Free" : $"<color={(canBuy ? WHITE : RED)}>{cost}</color>";
    }

    public void SetUpgradeIcon(Sprite icon) => _icon.Sprite = icon;

    public void SetUpgradeMaxStar(int stars) => _stars.Total = stars;

    public void SetUpgradeStar(int stars) => _stars.Lit = stars;

    public void OnUpgrade()
    {
        if (BaseUpgrade is null)
            return;

        // Paid first, because Upgrade leads to FinishChoice, which posts the starting balls for
        // the next stage.
        PurchaseBall();
        Upgrade();
        AdsManager.Instance.ShowInterstitialAds(INTER_PLACEMENT.get_skill);
    }

    /// <summary>
    /// Passes Upgrade alone as the reward, so no balls are paid.
    /// </summary>
    public void OnUpgradeAds()
    {
        if (BaseUpgrade is not null)
            UpgradeUIManager.AfterAdvert(REWARD_PLACEMENT.get_overpriced_skill, Upgrade);
    }

    public void PurchaseBall() => this.PostEvent(EventID.OnPayBall, Cost);

    /// <summary>Shows the card as taken.</summary>
    public void UpgradeVisual()
    {
        Close();
        ShowTaken();
    }

    /// <summary>
    /// The card stays for ShowOffTime before the sequence reverses and ends in OnClose; calling
    /// OnClose directly skips that wait.
    /// </summary>
    public void Close() => _sequence.Reverse();

    public void DelayClose(float delay) => After(Wait.Seconds(delay), OnClose);

    public override void OnClose()
    {
        base.OnClose();
        // Tweens stop before the reset, or a running one would carry the panel away again before
        // the next offer.
        _panel.StopTweens();
        _panel.At(0, 0).Scaled(1);
    }

    private void Upgrade()
    {
        this.PostEvent(EventID.OnUpgrade, BaseUpgrade);
        UpgradeUIManager.FinishChoice();
        UpgradeUIManager.OnUpgrade(Id);
        ShowTaken();
        TakeCentreStage();
        UpgradeManager.ReportPurchase(BaseUpgrade!.UID);
    }

    private void ShowTaken()
    {
        // Turns the blinking star into a lit one; a card with no stars still draws none.
        SetUpgradeStar(_stars.Lit + 1);
        DisableAll();
        Celebrate();
    }
}
