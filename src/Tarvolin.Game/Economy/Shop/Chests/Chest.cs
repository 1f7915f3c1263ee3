/*
 * Sells chest openings for keys or adverts and keeps the card's buttons in step with both. Begin
 * sets the cost and the renewal first, since the later steps read them, then fills the card,
 * renews the daily adverts and loads the count left. Buy and BuyAds draw their rewards before the
 * payment or the advert, and hand them to the shared popup. A change of the chest's currency leads
 * back to Initialize, and a new advert count goes through SetAdsLeft, which saves and then reloads
 * it.
 */
namespace Tarvolin.Game.Economy;

/// <summary>A chest that opens for its keys, up to ten times at once, or for one of the day's adverts.</summary>
public sealed partial class Chest : ShopEntry
{
    public const int MAX_AMOUNT_SPEND = 10;

    private readonly ShopNotice _notice = new();
    private KitButton _buttonBuy = null!;
    private KitButton _buttonBuyAds = null!;
    private Label _textCost = null!;
    private BaseCurrencyAmount _cost = null!;
    private DailyRenewal _renewal = null!;
    private int _adsLeft;

    public ChestOffer Offer { get; set; } = null!;

    private CurrencyType Key => Offer.Data.Cost.CurrencyType;

    /// <summary>
    /// With 23 keys at 2 a chest, 11 openings are affordable and 10 are made. The divisor is at
    /// least 1, so a cost of zero cannot divide by zero.
    /// </summary>
    private int AffordableOpens => Math.Min(_cost.GetAvailableAmount() / Math.Max(1, _cost.Amount), MAX_AMOUNT_SPEND);

    public override void ForceTeardown() => this.RemoveListener(EventID.OnCurrencyChanged, OnCurrencyChanged);

    public void Initialize()
    {
        CheckButton();
        // At least one, so that without keys the label still gives the price of one opening, such
        // as 0/1.
        var opens = Math.Max(1, AffordableOpens);
        _buttonBuy.Text = opens > 1 ? $"Open x{opens}" : "Open";
        _textCost.Text = $"{_cost.GetCurrencyString()} {_cost.GetAvailableAmount()}/{opens * _cost.Amount}";
    }

    public void CheckButton()
    {
        _buttonBuy.Interactable = _cost.IsEnoughCurrency();
        _buttonBuyAds.Interactable = _adsLeft > 0;
        _buttonBuyAds.Text = ShopKit.AdCaption(_adsLeft);
        _notice.ShowOn(_adsLeft > 0 ? _buttonBuyAds : null);
    }

    public void CheckForDaily()
    {
        // The order matters: Take records the day as used, so it is asked only where adverts renew
        // daily.
        if (Offer.IsDailyAds && _renewal.Take())
            SetAdsLeft(Offer.AdsAllowed);
    }

    public void CheckForAvailableAds()
    {
        _adsLeft = DataManager.GetCurrencyPackAdsLeft(Offer.ChestKey);
        CheckButton();
    }

    public void Buy()
    {
        var opens = AffordableOpens;
        // Draws that yield nothing are dropped and not paid for: 3 openings with 2 rewards cost 2.
        var rewards = Enumerable.Range(0, opens).Select(_ => Offer.Data.GetReward()).OfType<BaseRewardItem>().ToList();
        if (rewards.Count == 0)
            return;

        GetBigCost(rewards.Count).PayCurrency($"{Key}");
        var popup = PreparePopup(Offer.TimeScale);
        if (opens > 1)
            popup.Initialize(rewards);
        else
            popup.Initialize(rewards[0]);
        popup.OnOpen();
        rewards.ForEach(_ => GlobalEventManager.Instance.OnUseChestKey($"{Key}"));
    }

    public void BuyAds()
    {
        // Drawn before the advert, so that none is shown when there is nothing to give.
        if (Offer.Data.GetReward() is not { } reward)
            return;

        AdsManager.Instance.ShowRewardedAd(Open, GetChestAdsPlacement()?.ToString());

        void Open()
        {
            var popup = PreparePopup(timeScale: 1);
            popup.Initialize(reward);
            popup.OnOpen();
            SetAdsLeft(_adsLeft - 1);
        }
    }

    public BaseCurrencyAmount GetBigCost(int opens) => _cost.WithAmount(opens * _cost.Amount);

    public string GetChestTitle() => Key switch
    {
        CurrencyType.ChestKeyRare => "Rare Chest",
        CurrencyType.ChestKeyEpic => "Epic Chest",
        CurrencyType.ChestKeyLegendary => "Legendary Chest",
        _ => "",
    };

    public REWARD_PLACEMENT? GetChestAdsPlacement() => Key switch
    {
        CurrencyType.ChestKeyRare => REWARD_PLACEMENT.get_rare_key,
        CurrencyType.ChestKeyEpic => REWARD_PLACEMENT.get_epic_key,
        CurrencyType.ChestKeyLegendary => REWARD_PLACEMENT.get_legend_key,
        _ => null,
    };

    protected override void Begin()
    {
        (_cost, _renewal) = (Offer.Data.Cost, new(Offer.ChestKey));
        this.RegisterListener(EventID.OnCurrencyChanged, OnCurrencyChanged);
        Initialize();
        CheckForDaily();
        // Needed as well, because CheckForDaily loads no count when nothing is renewed.
        CheckForAvailableAds();
    }

    public override void Renew() => CheckForDaily();

    private void OnCurrencyChanged(object? kind)
    {
        // The event carries the kind of currency that changed; null or another kind is ignored.
        if (_cost.CurrencyType.Equals(kind))
            Initialize();
    }

    private void SetAdsLeft(int count)
    {
        DataManager.SetCurrencyPackAdsLeft(Offer.ChestKey, count);
        CheckForAvailableAds();
    }

    private RewardChestPopup PreparePopup(float timeScale)
    {
        // Sets up the rig and the title only. The caller still has to pass the rewards and then
        // call OnOpen.
        var popup = RewardChestPopup.Instance;
        popup.Initialize(Offer.Rig, timeScale);
        popup.Initialize(GetChestTitle());
        return popup;
    }
}
