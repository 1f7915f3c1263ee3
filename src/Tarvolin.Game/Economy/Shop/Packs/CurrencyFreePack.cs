namespace Tarvolin.Game.Economy;

/// <summary>An advert pack whose first claim is free. The period runs from that claim.</summary>
public sealed class CurrencyFreePack(AdsOffer offer) : CurrencyAdsPack(offer)
{
    private bool IsFree => _packInfo is PackFreeInfo { IsFree: true };

    public override void TryPurchase()
    {
        if (IsFree)
            Purchase();
        else
            base.TryPurchase();
    }

    public override void Purchase()
    {
        if (!IsFree)
        {
            base.Purchase();
            return;
        }

        // A claim under a clock that was set back must not bring the next period nearer.
        var began = Now.GetSeconds(_packInfo.TimeStruct) < 0 ? _packInfo.TimeStruct : Now;
        Store(new PackFreeInfo { TimeStruct = began, AdsLeft = MaxAds });
        Receive();
        CheckForButton();
    }

    public void SetTextFree() => _buttonBuy.Text = FreeCaption;

    protected override PackInfo LoadRecord() => DataManager.Get_CheckPoint(PackData.PackKey, new PackFreeInfo { IsFree = true });

    protected override void InitNewPeriod() => Store(new PackFreeInfo { TimeStruct = Now, AdsLeft = MaxAds, IsFree = true });

    protected override void InitCurrentPeriod()
    {
        ShowClaim(IsFree ? _buttonBuy : _packInfo.AdsLeft > 0 ? _buttonAds : null, isWaiting: !IsFree);
        if (IsFree)
            SetTextFree();
        else
            SetCost();
    }
}
