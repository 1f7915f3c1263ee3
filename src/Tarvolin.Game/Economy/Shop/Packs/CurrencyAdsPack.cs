namespace Tarvolin.Game.Economy;

/// <summary>A pack that a few adverts pay for in each period, and currency after that.</summary>
public partial class CurrencyAdsPack(AdsOffer offer) : BaseCurrencyPack(offer.Pack)
{
    private const string FreeString = "Free in ";

    protected PackInfo _packInfo = new();
    protected KitButton _buttonAds = null!;
    protected Label _textTime = null!;
    private Node _ready = null!;

    protected int MaxAds => offer.MaxAds;

    protected static TimeStruct Now => new(Clock.Now);

    public void PurchaseAds() => AdsManager.Instance.ShowRewardedAd(ClaimAd, GetCurrencyAdsPlacement()?.ToString());

    public REWARD_PLACEMENT? GetCurrencyAdsPlacement() => _receivedAmount.CurrencyType switch
    {
        CurrencyType.Diamond => REWARD_PLACEMENT.get_diamond,
        CurrencyType.Coin => REWARD_PLACEMENT.get_coin,
        _ => null,
    };

    public override void CheckForButton()
    {
        if (CheckForPeriod())
            InitNewPeriod();
        InitCurrentPeriod();
    }

    /// <summary>Reads the period record, and tells whether that period is over.</summary>
    public bool CheckForPeriod()
    {
        _packInfo = LoadRecord();
        if (RecordDate.Settle(ref _packInfo.TimeStruct, PackData.PackKey))
            Store(_packInfo);

        return SecondsLeft() <= 0;
    }

    protected virtual PackInfo LoadRecord() => DataManager.Get_CheckPoint(PackData.PackKey, new PackInfo());

    protected virtual void InitNewPeriod() => Store(new PackInfo { TimeStruct = Now, AdsLeft = MaxAds });

    protected virtual void InitCurrentPeriod() => ShowClaim(_packInfo.AdsLeft > 0 ? _buttonAds : null, isWaiting: _packInfo.AdsLeft <= 0);

    protected void Store(PackInfo record) => DataManager.Set_CheckPoint(PackData.PackKey, _packInfo = record);

    /// <param name="claim">The button that gives the pack without payment, if any does.</param>
    protected void ShowClaim(KitButton? claim, bool isWaiting)
    {
        var left = SecondsLeft();
        _buttonAds.ShowInstead(claim == _buttonAds);
        _buttonBuy.ShowInstead(claim != _buttonAds);
        _buttonAds.Text = ShopKit.AdCaption(_packInfo.AdsLeft);
        _textTime.Text = $"{FreeString}{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
        _textTime.Node.SetActive(isWaiting);
        _ready.SetActive(!isWaiting);
        Badge.ShowOn(claim);
    }

    public override void Renew() => CheckForButton();

    private long SecondsLeft()
    {
        var began = _packInfo.TimeStruct.ToDateTime();
        var length = offer.IsDaily ? TimeSpan.FromDays(1) - began.TimeOfDay : TimeSpan.FromSeconds(offer.PeriodSeconds);
        return (long)length.TotalSeconds - Now.GetSeconds(_packInfo.TimeStruct);
    }

    private void ClaimAd()
    {
        // Counted first: the grant re-tests the period, and the claim belongs to the one in which it was offered.
        _packInfo.AdsLeft--;
        Store(_packInfo);
        Receive();
        CheckForButton();
    }
}
