/*
 * Drives real-money purchases through IAPManager against the in-process LocalStore and checks that
 * a payment is granted once and leaves Store.Pending after its grant is kept. Start has to run
 * before a purchase is counted, because it hooks OnPurchaseSuccess into _bought. Short tests call
 * Buy and answer the StoreSheet it opens, while the longer ones tap a pack in the shop. Results
 * are read from the diamond balance, Store.Pending and the events sent to LocalAttribution.
 * Starting the player again with kill: true plays the game dying and coming back with what it had
 * saved.
 */
namespace Tarvolin.Tests.Services;

public sealed class PurchaseTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();
    private readonly List<EIAPPack> _bought = [];

    private static LocalStore Store => LocalStore.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Every_pack_is_listed_in_its_place_at_the_stores_price()
    {
        Start();
        foreach (var pack in Enum.GetValues<EIAPPack>())
        {
            var product = IAPManager.Instance.config[pack];
            // Single throws when a product is missing or listed twice, so this line checks its
            // place in the list as well as its price.
            Assert.Equal(product.PriceSale, Store.Products.Single(listed => listed.Id == product.ProductID).Metadata.LocalizedPriceText);
            IAPManager.Instance.ProcessPurchaseSuccess(product.ProductID);
        }

        // No pack has this ID, so it must add nothing to the list compared below.
        IAPManager.Instance.ProcessPurchaseSuccess("com.tarvolin_unknown");
        // Blessing and BattlePass went through ProcessPurchaseSuccess in the loop too, but
        // OnPurchaseSuccess does not announce them. The rest must come in enum order, the order of
        // the loop.
        Assert.Equal(Enum.GetValues<EIAPPack>().Except([EIAPPack.Blessing, EIAPPack.BattlePass]), _bought);
    }

    [Fact]
    public void A_slow_store_grants_once_and_reports_the_revenue_share()
    {
        Start();
        Store.Latency = 3;
        Buy();
        _player.Tap("Buy");
        // Asked while the first payment is still on its way. No second sheet may open, and the
        // longer wait below must still show one grant.
        Buy();
        _player.Wait(2);
        Assert.Empty(_bought);
        Assert.Empty(_player.Controls());

        _player.Wait(5);
        Assert.Equal([EIAPPack.Diamond_2], _bought);
        // The reported revenue is 70% of the price: 4.99 × 0.7 = 3.493.
        Assert.Equal(
            new("af_iap", """{"af_content_id":"com.tarvolin_diamond2","af_revenue":"3.493","af_currency":"USD"}"""),
            _player.Reported(LocalAttribution.Service)[^1]);
    }

    [Fact]
    public void A_cancelled_refused_or_offline_purchase_grants_nothing()
    {
        Start();
        Buy();
        _player.CancelPurchase();

        Store.Refuses = true;
        Buy();
        _player.ConfirmPurchase();

        // Refuses is still set here, so the "No internet" text is what shows that the offline case
        // was met and not another refusal.
        Store.IsOnline = false;
        Buy();
        Assert.Contains("No internet", _player.Texts(_player.SeePopup<NotifyPopup>().Node));
        Assert.Empty(_bought);
        Assert.DoesNotContain(_player.Reported(LocalAttribution.Service), sent => sent.Name == "af_iap");
    }

    [Fact]
    public void The_store_is_joined_once_the_connection_is_back_and_prices_fall_back_until_then()
    {
        // The store goes offline and slow right after the launch, before any time is played, so no
        // price can have arrived when the fallbacks are read.
        _player.Launch();
        (Store.IsOnline, Store.Latency) = (false, 15);
        _player.Wait(20);
        // Without a price GetPrice hands back the caller's fallback, or "?" if that fallback is
        // empty.
        Assert.Equal(("?", "free"), (Price(""), Price("free")));

        Store.IsOnline = true;
        _player.Wait(2);
        // Two seconds after the connection returns the price is known, but Latency is 15, so this
        // purchase opens no sheet. The next one comes after 17 seconds and does.
        Buy();
        Assert.Equal("$4.99", Price(""));
        Assert.Null(Shared.Find<StoreSheet>());

        _player.Wait(15);
        Buy();
        Assert.NotNull(Shared.Find<StoreSheet>());

        static string Price(string fallback) => IAPManager.Instance.GetPrice(IAPManager.IAP_DIAMOND2, fallback);
    }

    public enum Kill { None, BeforeTheGameHears, BeforeTheConfirmation }

    [Theory]
    [InlineData(EIAPPack.Diamond_2, Kill.None)]
    [InlineData(EIAPPack.Diamond_2, Kill.BeforeTheGameHears)]
    [InlineData(EIAPPack.Diamond_2, Kill.BeforeTheConfirmation)]
    [InlineData(EIAPPack.Starter, Kill.BeforeTheGameHears)]
    [InlineData(EIAPPack.Starter, Kill.BeforeTheConfirmation)]
    public void A_payment_is_granted_once_and_only_then_confirmed_to_the_store_whenever_the_game_dies(EIAPPack pack, Kill kill)
    {
        Start();
        var data = PackData.Load(pack);
        // The expected balance is fixed before buying. Other currencies in the pack are filtered
        // out, or their amounts would be counted as diamonds.
        var diamonds = Diamonds + data.BaseRewards.OfType<RewardCurrency>().Where(reward => reward.CurrencyType == CurrencyType.Diamond)
            .Sum(reward => reward.GetAmount());
        List<int> pendingAtGrant = [];
        // A count of 1 proves that the goods came while the store still held the payment. The
        // handler belongs to the first life, so a grant made after the kill leaves the list empty.
        IAPManager.Instance.OnPurchaseSuccess += _ => pendingAtGrant.Add(Store.Pending.Count);
        // With 5 seconds of latency and a wait of 1, the kill lands between the payment and the
        // game's hearing of it. With 0 the game is killed as soon as the balance has risen.
        Store.Latency = kill == Kill.BeforeTheGameHears ? 5 : 0;

        _player.TapInShop(data.Title, "Buy");
        _player.Tap("Buy", _player.See<StoreSheet>().Node);
        if (kill == Kill.BeforeTheGameHears)
            _player.Wait(1);
        else
            _player.WaitUntil(() => Diamonds == diamonds, "the goods");

        // A game killed before the store heard back is handed the payment again as it starts, before any shop is there.
        if (kill != Kill.None)
            _player.Start(kill: true);
        _player.WaitUntil(() => Store.Pending.Count == 0, "the store to be told");
        // Granted once while the store still held the payment; a game that never heard of it grants it in its next life.
        Assert.Equal(kill == Kill.BeforeTheGameHears ? [] : [1], pendingAtGrant);
        // The first pass checks the state as it stands and then kills the game. The second finds
        // the same balance and the same single report, so the restart granted nothing again.
        foreach (var _ in new[] { "now", "after a restart" })
        {
            Assert.Equal(diamonds, Diamonds);
            Assert.Single(_player.Reported(LocalAttribution.Service), sent => sent.Name == "af_iap");
            Assert.Equal(pack == EIAPPack.Starter, DataManager.GetIsPackPurchased(data.PackKey));
            _player.Start(kill: true);
            _player.Wait(3);
        }
    }

    [Fact]
    public void A_payment_is_confirmed_only_once_the_write_that_holds_its_grant_is_on_the_disk()
    {
        Start();
        var data = PackData.Load(EIAPPack.Diamond_2);
        var diamonds = Diamonds + data.BaseRewards.OfType<RewardCurrency>().Sum(reward => reward.GetAmount());
        using var disk = new SemaphoreSlim(0);
        var isHeld = 1;
        // The handler blocks a write just before it replaces its file. The 20-second limit lets a
        // failing test end instead of hanging.
        DataFolder.Current.Replacing += _ =>
        {
            if (Volatile.Read(ref isHeld) == 1)
                disk.Wait(TimeSpan.FromSeconds(20));
        };

        // Must be set before the purchase: a write made on the thread that steps the game would
        // block on the semaphore and stop the frames too.
        _player.WritesBeside = true;
        _player.TapInShop(data.Title, "Buy");
        _player.Tap("Buy", _player.See<StoreSheet>().Node);
        _player.WaitUntil(() => Diamonds == diamonds, "the goods");
        _player.Wait(2);
        Assert.Single(Store.Pending);

        // The flag is lowered before the permits are given out, so later writes skip the semaphore
        // and the permits serve those already waiting.
        Volatile.Write(ref isHeld, 0);
        disk.Release(1000);
        // The disk's own time: frames without a picture go by far faster than it writes.
        for (var deadline = DateTime.UtcNow.AddSeconds(10); Store.Pending.Count > 0 && DateTime.UtcNow < deadline; Thread.Sleep(5))
            _player.Step();
        // The loop also ends at its deadline, so this check is what tells success from running out
        // of time.
        Assert.Empty(Store.Pending);
        _player.Start(kill: true);
        Assert.Equal(diamonds, Diamonds);
    }

    [Fact]
    public void A_payment_is_confirmed_only_once_the_last_good_copies_hold_its_grant_too()
    {
        Start();
        var data = PackData.Load(EIAPPack.Diamond_2);
        var diamonds = Diamonds + data.BaseRewards.OfType<RewardCurrency>().Sum(reward => reward.GetAmount());
        var areCopiesFailing = 1;
        DataFolder.Current.Replacing += file =>
        {
            // As a disk with room for the files and none for their copies answers.
            if (Volatile.Read(ref areCopiesFailing) == 1 && file.EndsWith(DataFolder.CopyEnding, StringComparison.Ordinal))
                throw new IOException("No space left on device");
        };

        _player.TapInShop(data.Title, "Buy");
        _player.Tap("Buy", _player.See<StoreSheet>().Node);
        _player.WaitUntil(() => Diamonds == diamonds, "the goods");
        _player.Wait(12);
        Assert.Single(Store.Pending);
        // The main file already holds the new balance, so the failing copies alone keep the
        // payment pending.
        Assert.Contains($"\"DIAMOND\": {diamonds}", File.ReadAllText(DataFolder.Current.PathOf(Preferences.FileName)));

        // Nothing else changes before the store is told, so the game must retry the failed copies
        // by itself.
        Volatile.Write(ref areCopiesFailing, 0);
        _player.WaitUntil(() => Store.Pending.Count == 0, "the store to be told");

        // Whatever a damaged file would bring back holds the grant.
        using var restored = Mishaps.LastGoodCopyTests.Earlier(Snapshot.Of(_player.Folder).Files).Restore().Start();
        Assert.Equal(diamonds, Diamonds);
    }

    [Theory]
    [InlineData(EIAPPack.Diamond_2, true)]
    [InlineData(EIAPPack.Starter, false)]
    public void A_payment_reported_in_battle_is_granted_with_no_shop_there_or_kept_until_home(EIAPPack pack, bool isGrantedInBattle)
    {
        Start();
        var data = PackData.Load(pack);
        var diamonds = Diamonds + data.BaseRewards.OfType<RewardCurrency>().Where(reward => reward.CurrencyType == CurrencyType.Diamond)
            .Sum(reward => reward.GetAmount());
        _player.StartBattle();

        IAPManager.Instance.Purchase(data.ProductId, "battle");
        _player.ConfirmPurchase();
        _player.Wait(3);
        // Both halves must agree: Diamond_2 is granted and confirmed in battle, Starter is
        // neither. The Starter case relies on that pack holding diamonds, as otherwise the balance
        // would match at once.
        Assert.Equal((isGrantedInBattle, isGrantedInBattle), (Diamonds == diamonds, Store.Pending.Count == 0));

        _player.LeaveRun();
        _player.Wait(2);
        Assert.Equal((diamonds, 0), (Diamonds, Store.Pending.Count));
    }

    private static int Diamonds => CurrencyManager.GetCurrency(CurrencyType.Diamond);

    private static void Buy() => IAPManager.Instance.Purchase(IAPManager.IAP_DIAMOND2, "shop");

    private void Start()
    {
        _player.Start();
        IAPManager.Instance.OnPurchaseSuccess += _bought.Add;
    }
}
