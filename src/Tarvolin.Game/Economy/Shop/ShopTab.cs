/*
 * Runs the shop tab and keeps its entries working while the panel is closed. OnStarted subscribes
 * to notices, starts the entries and then renews them every second. Entries post an event when
 * their red dot appears or goes, and the running count decides whether the tab's own button
 * carries a dot. OnOpen renews at once and refreshes both that dot and the two banners that can be
 * hidden; OnDestroyed unsubscribes and tears the entries down.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Economy;

/// <summary>The home tab that sells. Its entries start with the home screen, so they grant and mark things while it is closed.</summary>
public sealed partial class ShopTab : TabPanel
{
    public const string Placement = "shop";

    private IActivable[] _entries = [];
    /// <summary>
    /// Counts shop dots now showing. Moving a dot between two buttons of an entry posts nothing, so
    /// the count changes only when a dot appears or goes.
    /// </summary>
    private int _noticeCount;
    private Node _battlePass = null!;
    private Node _blessingPack = null!;
    private Node? _noticeIcon;

    public static ShopTab Instance => Shared.Get<ShopTab>();

    public override void OnOpen()
    {
        base.OnOpen();
        Renew();
        MainHomeUI.Instance.ShowHeader("Shop", CurrencyType.Coin, CurrencyType.Diamond);
        CheckForNotice();
        this.PostEvent(EventID.OnShopOpen);
        CheckDisplayIAPPack();
        GlobalEventManager.Instance.OnShopShow();
    }

    public override void OnClose()
    {
        base.OnClose();
        CheckForNotice();
    }

    public void ForceStartObjects() => Array.ForEach(_entries, entry => entry.ForceStart());

    public void ForceDestroyObjects() => Array.ForEach(_entries, entry => entry.ForceTeardown());

    public void AddNotice(EMainHomeButton tab) => CountNotice(tab, 1);

    public void RemoveNotice(EMainHomeButton tab) => CountNotice(tab, -1);

    public void CheckForNotice()
    {
        if (_noticeCount > 0)
        {
            _noticeIcon ??= NoticeMainHomeManager.SpawnNotice(_buttonOpen.ButtonRect, new(-35, 0), 60);
            // The dot is wanted only while the panel is inactive, so OnOpen and OnClose both come
            // back here.
            _noticeIcon.SetActive(!_panel.ActiveSelf);
        }
        else
        {
            NoticeMainHomeManager.DeSpawnNotice(_noticeIcon);
            _noticeIcon = null;
        }
    }

    public void CheckDisplayIAPPack()
    {
        _battlePass.SetActive(BattlePassManager.Instance.IsPassOnSale);
        _blessingPack.SetActive(!BlessingManager.Instance.saveData.buyBlessing);
    }

    public void OpenBattlePassPackPopup()
    {
        BattlePassPackPopup.Offer(Placement);
        // Subscribes only if the popup did open; otherwise the handler would be left waiting with
        // no offer to close.
        if (BattlePassPackPopup.IsOpen)
            PopupManager.Instance.EvtPopupClose += HandlePopupClose;
    }

    public void BuyBlessingPack()
    {
        IAPManager.Instance.Purchase(IAPManager.IAP_BLESSING, Placement);
        CheckDisplayIAPPack();
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        // Subscribed before ForceStartObjects, because packs can show a dot, and post its event,
        // as they begin.
        this.Listen<EMainHomeButton>(EventID.OnAddNotice, AddNotice);
        this.Listen<EMainHomeButton>(EventID.OnRemoveNotice, RemoveNotice);
        GlobalEventManager.Instance.ReceiveBlessing += HandleReceiveBlessing;
        ForceStartObjects();
        Scheduler.Run(RenewEverySecond(), Segment.Slow, Node);
    }

    protected override void OnDestroyed()
    {
        // Find with a null check lets teardown go on when a manager no longer exists.
        Shared.Find<GlobalEventManager>()?.ReceiveBlessing -= HandleReceiveBlessing;
        Shared.Find<PopupManager>()?.EvtPopupClose -= HandlePopupClose;
        ForceDestroyObjects();
    }

    private void Renew() => Array.ForEach(_entries, entry => entry.Renew());

    private IEnumerable<Wait> RenewEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Renew();
        }
    }

    private void CountNotice(EMainHomeButton tab, int change)
    {
        if (tab != EMainHomeButton.Shop)
            return;

        _noticeCount += change;
        CheckForNotice();
    }

    // The store answers well after the tap, and the offer must not stay up to be paid for twice.
    private void HandleReceiveBlessing(int kind) => CheckDisplayIAPPack();

    private void HandlePopupClose(BasePopup popup)
    {
        if (popup is not BattlePassPackPopup)
            return;

        // Dropped after one close, since each opening subscribes again and would otherwise add
        // another refresh.
        PopupManager.Instance.EvtPopupClose -= HandlePopupClose;
        CheckDisplayIAPPack();
    }
}
