/*
 * Plays the shop through a scripted player: chests, free and advert packs, bulk sales, currency
 * packs and store purchases. A test calls Start with the funds it needs, taps entries by their
 * titles, and checks balances, saved equipment and the texts on the entries. Many then move the
 * clock or restart, often after a kill, to see that nothing paid for is lost and nothing free is
 * given twice. MoveClock moves the calendar under a running game, so a test either restarts or
 * waits a little over a second for the shop to catch up.
 */
using static Tarvolin.Game.Core.Currency.CurrencyType;
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Tests.Economy;

public sealed class ShopTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    /// <summary>
    /// Counts the equipment in the save file and not on screen, so it shows what would survive a
    /// kill. With no file yet the count is 0.
    /// </summary>
    private static int Items => JsonSaveManager.LoadArrayFromFile<EquipmentSavedData>(DataManager.EQUIPMENT_DATA)?.Length ?? 0;

    private static bool HasTabDot =>
        MainHomeUI.Instance.GetMainHomeButton(EMainHomeButton.Shop)!.Node.FindBelow<RedDot>().Any(dot => dot.IsRunning);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// One tap opens up to ten chests: 11 keys go as 10 and then 1, after which the button can no
    /// longer be tapped.
    /// </summary>
    [Fact]
    public void Keys_open_up_to_ten_chests_at_once_and_a_last_key_opens_one()
    {
        Start((ChestKeyEpic, 11));
        Assert.Contains(Texts("Epic Chest"), text => text.EndsWith(" 11/10"));

        _player.OpenChest("Epic Chest");
        Assert.Equal((1, 10), (Balance(ChestKeyEpic), Items));

        _player.OpenChest("Epic Chest");
        Assert.Equal((0, 11), (Balance(ChestKeyEpic), Items));
        Assert.False(_player.CanTap("Open", _player.ShopEntry("Epic Chest")));
        // The report is sent once for each chest opened, not for each tap, so two taps make 11.
        Assert.Equal(11, _player.Reported().Count(sent => sent.Name == "shop_chest_open_key" && sent.Parameters.Contains("KeyEpic")));
    }

    /// <summary>
    /// At 3 keys a chest, 7 keys open two, cost 6 and leave 1. With a rate of 0 there is no prize
    /// to draw, so the keys must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 1, 1, 2)]
    [InlineData(1, 10, 0, 10, 0)]
    public void Only_chests_with_enough_keys_and_a_prize_are_paid_for(int keysPerOpen, int keys, float rate, int keysLeft, int items)
    {
        Start((ChestKeyRare, keys));
        var prize = new RewardRate { Rate = rate, BaseReward = new RewardEquipment() };
        var data = new ChestKeyData { Cost = new(new CurrencyKeyRare(keysPerOpen)), RewardRates = [prize] };
        var offer = new ChestOffer { ChestKey = "TEST", Data = data, Rig = RigData.Load("chests/rare") };
        // The chest is built by hand from a made-up offer, which has to be set before ForceStart
        // runs.
        var chest = ShopTab.Instance.Node.Child<Chest>(it => it.Offer = offer);
        chest.ForceStart();

        chest.Buy();

        Assert.Equal((keysLeft, items), (Balance(ChestKeyRare), Items));
    }

    /// <summary>
    /// The keys are spent as soon as the opening begins, so the items must be owed from then on:
    /// after the kill there is one item for each key.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Closing_the_game_while_a_chest_opens_loses_nothing(int keys)
    {
        Start((ChestKeyRare, keys));
        _player.TapInShop("Rare Chest", "Open");

        _player.Start(kill: true).DismissPopups();

        Assert.Equal((0, keys), (Balance(ChestKeyRare), Items));
    }

    /// <summary>
    /// TakeEverything returns how many packs and chests it could take, so (0, 0) means that nothing
    /// is on offer. The first round and the round a day later must match at (10, 4).
    /// </summary>
    [Fact]
    public void What_is_free_comes_back_once_a_day_and_not_for_a_clock_set_back()
    {
        Start();
        Assert.True(HasTabDot);
        Assert.Equal((10, 4), TakeEverything());
        Assert.Equal((60, 1200, 45, 3, 4), (Balance(Diamond), Balance(Coin), Balance(HeroMedal), Balance(SkillBook), Items));
        _player.OpenTab(EMainHomeButton.Battle);
        Assert.False(HasTabDot);

        // Still the run that began on a new day.
        _player.StartBattle();
        _player.LeaveRun();
        _player.DismissPopups();
        Assert.Equal((0, 0), TakeEverything());

        _player.Start(kill: true);
        Assert.Equal((0, 0), TakeEverything());

        // Slightly over a day, so that the gift with a 24 hour period is free again as well.
        MoveClock(days: 1.01);
        _player.Start();
        Assert.Equal((10, 4), TakeEverything());

        // A day back and then a day forward returns to a moment whose offers are already taken, so
        // neither step may renew anything.
        foreach (var days in new[] { -1, 1 })
        {
            MoveClock(days);
            _player.Start();
            Assert.Equal((0, 0), TakeEverything());
        }

        // An open shop turns over at midnight too; the diamond gift's 24 hours are not up by then.
        MoveClock(days: 0.7);
        _player.Wait(1.1f);
        Assert.Equal((7, 4), TakeEverything());
    }

    /// <summary>
    /// The Coin Gift pays 400 coins each time: once free, twice for adverts, and then once for the
    /// 25 diamonds given at the start, 1600 in all. A skipped advert pays nothing and does not use
    /// up a turn.
    /// </summary>
    [Fact]
    public void A_free_pack_goes_from_free_to_adverts_to_its_price_until_its_period_ends()
    {
        Start((Diamond, 25));
        _player.TapInShop("Coin Gift", "Free");
        Assert.Contains("Free in 04:00:00", Texts("Coin Gift"));

        _player.TapInShop("Coin Gift", "Advert");
        _player.SkipAd();
        _player.Tap("OK");
        Assert.Equal(400, Balance(Coin));
        for (var ad = 0; ad < 2; ad++)
        {
            _player.TapInShop("Coin Gift", "Advert");
            _player.WatchAd();
        }

        _player.TapInShop("Coin Gift", "Buy");
        Assert.Equal((1600, 0), (Balance(Coin), Balance(Diamond)));

        // 3.9 hours is just short of the four hour period, and the 0.1 added below completes it.
        // The first check follows a restart, the second watches the open shop.
        MoveClock(days: 3.9 / 24);
        _player.Start();
        Assert.DoesNotContain("Free", Texts("Coin Gift"));
        MoveClock(days: 0.1 / 24);
        _player.Wait(1.1f);
        Assert.Contains("Free", Texts("Coin Gift"));

        // Claimed under a clock set back, the period still runs from when it opened.
        MoveClock(days: -1);
        _player.TapInShop("Coin Gift", "Free");
        MoveClock(days: 1);
        _player.Wait(1.1f);
        Assert.DoesNotContain("Free", Texts("Coin Gift"));
    }

    /// <summary>
    /// The discount is a tenth of the list price for each pack bought. The Key Ring lists at 220
    /// and costs 176 after two purchases, which is 20% off; a tenth off twice over would make it
    /// about 178.
    /// </summary>
    [Fact]
    public void Each_bulk_pack_bought_takes_a_tenth_off_the_rest_across_a_restart()
    {
        Start((Coin, 5000), (Diamond, 1000));
        _player.TapInShop("Hero Medals", "Buy");
        _player.TapInShop("Skill Books", "Buy");
        Assert.Equal((4100, 910), (Balance(Coin), Balance(Diamond)));

        _player.Start(kill: true);
        // Both the sold out mark and the discount earned so far must come back from the save.
        Assert.Contains("Sold out", Texts("Hero Medals"));
        _player.TapInShop("Key Ring", "Buy");
        _player.TapInShop("Gear Designs", "Buy");
        _player.TapInShop("Hero Cards", "Buy");
        Assert.Equal((4100 - 840, 910 - 176 - 90), (Balance(Coin), Balance(Diamond)));
        Assert.Equal((40, 10, 3), (Balance(HeroMedal), Balance(SkillBook), Balance(ChestKeyRare)));
        Assert.Equal((12, 10), (Total(EquipmentDesign), Total(HeroCard)));

        // The next day the Key Ring is on sale again at its full 220, so the discount has gone
        // too.
        MoveClock(days: 1);
        _player.Start();
        _player.TapInShop("Key Ring", "Buy");
        Assert.Equal(644 - 220, Balance(Diamond));
    }

    /// <summary>
    /// The player gets just the sum of the listed prices, so a final balance of 0 diamonds means
    /// that the packs together cost what they say. The coin packs hold 1,200, 6,000 and 25,000,
    /// which makes 32,200.
    /// </summary>
    [Fact]
    public void Plain_packs_trade_at_their_listed_prices()
    {
        var catalogue = ShopCatalogue.Load();
        CurrencyPackData[] packs = [.. catalogue.Keys, .. catalogue.Coins];
        Start((Diamond, packs.Sum(pack => pack.Cost.Amount)));

        foreach (var pack in packs)
            _player.TapInShop(pack.PackName, "Buy");

        Assert.Equal((0, 32_200), (Balance(Diamond), Balance(Coin)));
        Assert.All([ChestKeyRare, ChestKeyEpic, ChestKeyLegendary], key => Assert.Equal(1, Balance(key)));
        // The rates of a chest must add up to 1, compared to five decimals to allow for rounding.
        Assert.All(catalogue.Chests, chest => Assert.Equal(1, chest.Data.RewardRates.Sum(row => row.Rate), 5));
    }

    [Fact]
    public void Every_gift_is_sold_at_its_price_once_its_adverts_are_used_up()
    {
        Start((Coin, 10_000), (Diamond, 100));
        // The Buy button takes the place of the free and advert ones, so those have to be used up
        // first.
        _player.TakeFreePacks();
        foreach (var pack in ShopCatalogue.Load().Gifts.Select(gift => gift.Pack))
        {
            var (price, goods) = (pack.Cost, pack.ReceivedAmount);
            // Worked out before the tap, from the balances at that moment. It holds as long as a
            // gift is not paid for in the currency it gives.
            var expected = (price.GetAvailableAmount() - price.Amount, goods.GetAvailableAmount() + goods.Amount);
            _player.TapInShop(pack.PackName, "Buy");
            Assert.Equal(expected, (price.GetAvailableAmount(), goods.GetAvailableAmount()));
        }
    }

    /// <summary>
    /// The talent costs 100 coins, so 30 leaves 70 missing. The coin pack costs 60 diamonds, so 45
    /// leaves 15 missing. The diamond pack adds 80 to make 125, and the coin pack then leaves 65
    /// diamonds and 30 + 1200 coins.
    /// </summary>
    [Fact]
    public void A_shortfall_leads_from_coins_to_diamonds_to_the_store_and_back()
    {
        Start((Coin, 30), (Diamond, 45));
        BuyFirstTalent();
        Assert.Contains("You need <color=#F9D82A>70</color> more coins", _player.Texts(_player.SeePopup<CoinPackPopup>().Node));
        _player.Tap("Buy", CoinPackPopup.Instance.Node);

        var diamonds = _player.SeePopup<DiamondPackPopup>();
        Assert.Contains("You need <color=#F9D82A>15</color> more diamonds", _player.Texts(diamonds.Node));
        _player.Tap("Buy", diamonds.Node);
        _player.CancelPurchase();
        // Another product arriving while the diamond popup waits must not close it; its own
        // purchase does.
        IAPManager.Instance.ProcessPurchaseSuccess(IAPManager.IAP_SPEEDBOOST);
        Assert.True(diamonds.IsShowed);
        _player.Tap("Buy", diamonds.Node);
        _player.ConfirmPurchase();
        Assert.Equal((125, false), (Balance(Diamond), diamonds.IsShowed));

        BuyFirstTalent();
        _player.Tap("Buy", _player.SeePopup<CoinPackPopup>().Node);
        Assert.Equal((1230, 65), (Balance(Coin), Balance(Diamond)));

        // Runs twice, because the first attempt ends with diamonds bought but still no coins, and
        // the second has to lead to the coin pack again.
        void BuyFirstTalent()
        {
            _player.Wait(0.5f);
            _player.OpenTalents();
            _player.SelectTalent(0);
            _player.Tap(_player.See<TalentUpgradeBox>().ButtonBuyRect);
        }
    }

    /// <summary>
    /// The pack has to hold more than is missing: for 1199 the pack of 1,200 will do, but for
    /// exactly 1200 the next one is offered. If no pack is large enough, the largest is shown.
    /// </summary>
    [Theory]
    [InlineData(1199, "(1,200)")]
    [InlineData(1200, "(6,000)")]
    [InlineData(99_000, "(25.0K)")]
    public void The_smallest_coin_pack_that_exceeds_the_need_is_offered(int needs, string amount)
    {
        Start();
        CoinPackPopup.Instance.Show(needs);
        Assert.Contains(amount, _player.Texts(_player.SeePopup<CoinPackPopup>().Node));
    }

    [Fact]
    public void Every_store_product_is_on_sale_grants_what_it_shows_and_survives_a_kill()
    {
        Start();
        var packs = Enum.GetValues<EIAPPack>().Select(PackData.Load).ToList();
        foreach (var pack in packs)
        {
            var amounts = pack.BaseRewards.OfType<RewardCurrency>().ToList();
            // ToList fixes the totals before the purchase; left lazy, they would be read
            // afterwards and include it.
            var expected = Enum.GetValues<CurrencyType>().Select(kind =>
                Total(kind) + amounts.Where(reward => reward.CurrencyType == kind).Sum(reward => reward.GetAmount())).ToList();

            _player.TapInShop(pack.Title, "Buy");
            // The pass opens a popup of its own, where the purchase has to be started with a
            // second tap.
            if (pack.IapPack == EIAPPack.BattlePass)
                _player.Tap("Buy pass");
            _player.ConfirmPurchase();
            // Relies on the enum order: the diamond packs from 1 to 6 can be bought again, and
            // what lies outside that range leaves the shop once bought.
            var isForEver = pack.IapPack is < EIAPPack.Diamond_1 or > EIAPPack.Diamond_6;
            Assert.Equal(!isForEver, _player.ShopEntry(pack.Title).IsActive);

            // Killed right after each purchase, so the goods and the state of the entry must
            // already be saved.
            _player.Start(kill: true);
            Assert.Equal(expected, Enum.GetValues<CurrencyType>().Select(Total));
            Assert.Equal(!isForEver, _player.ShopEntry(pack.Title).IsActive);
        }

        Assert.Equal((7, true, true), (Items, DataManager.IsNoAds, DataManager.IsSpeedUp));
        foreach (var (hero, level) in new[] { (HeroType.PrimeHunter, 9), (HeroType.RacingBoy, 19) })
        {
            var record = PlayerDataManager.PlayerData.GetHeroSavedData(hero)!;
            Assert.Equal((true, level), (record.IsUnlocked, record.Level));
            Assert.All([1, 2, 3], tier => Assert.True(record.IsSkillUnlocked(tier)));
        }
    }

    /// <summary>
    /// The shop tab is not visited here, so the purchase must be granted without it. Afterwards the
    /// popup and its shortcut are both gone.
    /// </summary>
    [Theory]
    [InlineData("Starter", EIAPPack.Starter)]
    [InlineData("Gear", EIAPPack.RareGear)]
    [InlineData("Hero", EIAPPack.RareHero)]
    public void An_offer_bought_from_the_battle_tab_is_granted_by_a_shop_that_was_never_opened(string shortcut, EIAPPack pack)
    {
        Start();
        _player.Tap(shortcut);
        var popup = _player.SeePopup<BasePopup>();
        _player.Tap("Buy", popup.Node);
        _player.ConfirmPurchase();
        _player.DismissPopups();

        Assert.False(popup.IsAlive() || _player.CanTap(shortcut));
        // The packs listed above must end with a currency reward for this cast to work. Start
        // gives no funds, so the balance is just what the pack paid.
        var last = (RewardCurrency)PackData.Load(pack).BaseRewards[^1];
        Assert.Equal(last.GetAmount(), Balance(last.CurrencyType));
        Assert.Single(_player.Reported(), sent => sent.Name == "in_app_purchase");
    }

    [Fact]
    public void A_details_panel_sells_its_pack_and_then_closes()
    {
        Start();
        _player.TapInShop("Remove Ads", "Details");
        // Picks the panel whose Buy button can be tapped at this moment, in case other panels
        // exist.
        _player.Tap("Buy", _player.See<PackInfoBox>(box => _player.CanTap("Buy", box.Node)).Node);
        _player.ConfirmPurchase();

        // This tap would not get through if the details panel were still open over the shop.
        _player.TapInShop("Coin Gift", "Free");
        Assert.True(DataManager.IsNoAds);
    }

    private static int Balance(CurrencyType kind) => CurrencyManager.GetCurrency(kind);

    /// <summary>
    /// Designs and hero cards are held separately for each equipment type or hero, so their total
    /// is a sum over the types. Other currencies have a single balance.
    /// </summary>
    private static int Total(CurrencyType kind) => kind switch
    {
        EquipmentDesign => Enum.GetValues<EquipmentType>().Sum(type => CurrencyManager.GetCurrency(kind, (int)type)),
        HeroCard => Enum.GetValues<HeroType>().Sum(hero => CurrencyManager.GetCurrency(kind, (int)hero)),
        _ => Balance(kind),
    };

    /// <summary>
    /// Adds the funds before the game starts, so the screens open with them in place.
    /// </summary>
    private void Start(params (CurrencyType Kind, int Amount)[] funds)
    {
        foreach (var (kind, amount) in funds)
            CurrencyManager.AddCurrency(kind, amount, null);
        _player.Start();
    }

    private List<string> Texts(string entry) => _player.Texts(_player.ShopEntry(entry));

    /// <summary>
    /// The packs are taken before the chests, as a tuple is evaluated from left to right.
    /// </summary>
    private (int Packs, int Chests) TakeEverything() => (_player.TakeFreePacks(), _player.OpenChests());

    /// <summary>
    /// Moves from where the clock stands now, so calls add up; a negative number sets it back.
    /// </summary>
    private void MoveClock(double days) => _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow().AddDays(days));
}
