/*
 * Plays the home screen as a user would and checks tabs, unlocks, counters, chapter choice, shop
 * shortcuts and the offer to resume an interrupted run. Progress that a test depends on is written
 * to the static DataManager before Start or StartBattle, while unlocks are posted as events once
 * the home screen exists. Each test case gets its own player, and a second Start within a test
 * stands for coming back to the game, with kill: true for a closed one. Census supports the last
 * test by listing nodes and listeners that can be compared between trips.
 */
using System.Collections;
using System.Reflection;
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static MainHomeUI Home => MainHomeUI.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EachTabOpensAloneAndReportsItsPressOnce()
    {
        _player.Start();
        List<string> presses = [];
        var events = GlobalEventManager.Instance;
        events.ShopPress += () => presses.Add("shop");
        events.EquipmentPress += () => presses.Add("equipment");
        events.HeroMenuPress += () => presses.Add("heroes");
        events.TalentTreePress += () => presses.Add("talents");

        // Opening every tab in turn must add one entry for each subscribed event; a tab that
        // reported twice, or a press out of enum order, would break the final list.
        foreach (var tab in Enum.GetValues<EMainHomeButton>())
        {
            _player.OpenTab(tab);
            var buttons = _player.All<MainHomeButton>();
            Assert.Equal(tab, buttons.Single(button => !_player.CanTap(button.Node)).ButtonType);
            // The widths must add up to the screen's, so what the open tab gains in width the
            // others have to give up. The tolerance absorbs float rounding.
            Assert.Equal(Screen.Width, buttons.Sum(button => button.Node.Size.X), 0.01f);
            Assert.Equal(tab == EMainHomeButton.Battle, _player.CanTap("BATTLE"));
        }

        Assert.Equal(["shop", "equipment", "heroes", "talents"], presses);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.2f)]
    public void AnUnlockedTabOpensOnlyOnceItsIconHasLanded(float firstFrame)
    {
        _player.Start().Wait(0.3f);
        Home.LockAllTabs();
        var shop = Home.GetMainHomeButton(EMainHomeButton.Shop)!;
        Assert.False(_player.CanTap(shop.Node));

        var ends = 0;
        var box = _player.See<TabUnlockedBox>();
        Home.Listen(EventID.OnFeatureUnlockEnd, () => ends++);
        Home.PostEvent(EventID.OnFeatureUnlock, shop);
        // At 0.9 s the text is already readable but the notice must not take a tap yet.
        _player.Wait(0.9f);
        Assert.Contains("Unlocked <color=#EFC418>Shop", _player.Texts());
        Assert.False(_player.CanTap("Tap to continue"));

        // The flying icon is found by its sprite, the same as the shop button's; Single demands
        // that the notice holds just one such image.
        var icon = box.Node.FindBelow<Image>().Single(image => image.Sprite == shop.Sprite).Node;
        _player.Tap("Tap to continue");
        _player.Runtime.Step(firstFrame);
        var lastSeenAt = icon.Position;
        // Runs until the unlock and keeps the icon's place from the frame before it, since the
        // icon may be gone or moved afterwards. That place must lie within 45 units of the button.
        for (; shop.IsLocked; _player.Step())
            lastSeenAt = icon.Position;

        Assert.InRange(Vector2.Distance(lastSeenAt, shop.Position), 0, 45);
        Assert.Equal(1, ends);
        _player.OpenTab(EMainHomeButton.Shop);
    }

    [Fact]
    public void ACounterThatWasHiddenShowsWhatWasGainedMeanwhile()
    {
        _player.Start();
        CurrencyManager.AddCurrencyVisualized(CurrencyType.HeroMedal, 4321, default, source: null);
        _player.Wait(1);
        _player.OpenTab(EMainHomeButton.Heroes);
        Assert.Contains("4,321", _player.Texts());
    }

    [Fact]
    public void ATabIconLiftedAboveADimStillOpensItsTab()
    {
        _player.Start();
        // The dim lies on the Tutorial layer, and the button gets a canvas of its own on the
        // Highlight layer, so the tap must reach it there.
        new Node("Guide").AsCanvas(Layers.Tutorial).Node.Dim();
        var talents = Home.GetMainHomeButton(EMainHomeButton.Talent)!;
        talents.ButtonRect.AsCanvas(Layers.Highlight);
        _player.Tap(talents);
        Assert.True(talents.IsSelected);
    }

    [Fact]
    public void AFeatureButtonComesBackThroughItsNotice()
    {
        _player.Start();
        BattleTab.Instance.LockQuestAndBattlePass();
        Home.PostEvent(EventID.OnFeatureUnlock, BattleTab.Instance.ButtonQuest);
        _player.DismissNotice();
        Assert.Equal((true, false), (_player.CanTap("Quests"), _player.CanTap("Season Pass")));
    }

    [Fact]
    public void ALevelUpWaitsForItsBarAndEndsOnceItHasGone()
    {
        _player.Start();
        List<bool> wasGone = [];
        CurrencyManager.AddCurrencyVisualized(CurrencyType.Experience, 100, default, source: null);
        var popup = _player.SeePopup<LevelUpPopup>();
        Home.Listen(EventID.OnTalentLevelUpEnd, () => wasGone.Add(!popup.IsAlive()));
        // Read as the popup opens: both numbers still show the level had before. The new level, 2,
        // is looked for only after a second, when the bar has had time to fill.
        Assert.Equal(["1", "LEVEL UP!", "1"], _player.Texts(popup.Node));
        Assert.False(_player.CanTap("Tap to continue"));

        _player.Wait(1);
        Assert.Contains("2", _player.Texts(popup.Node));
        _player.DismissPopups();
        Assert.Equal([true], wasGone);
    }

    [Fact]
    public void OnlyAnUnlockedChapterCanBePickedAndItIsTheOnePlayed()
    {
        // Chapters count from zero in the data and from one on screen. With Level at 2, chapter 3
        // is the first locked one, so Select must refuse it.
        DataManager.Level = 2;
        _player.Start();
        _player.BrowseToChapter(3);
        Assert.False(_player.CanTap("Select"));

        var carousel = _player.See<RecyclingList<ChapterInfor>>();
        // A drag of 600 units to the right brings back the chapter before, which is unlocked, and
        // Select then stores 2.
        _player.Drag(carousel.Node.Position - new Vector2(300, 0), carousel.Node.Position + new Vector2(300, 0), seconds: 0.8f);
        _player.Tap("Select");
        Assert.Equal(2, DataManager.ChosenLevel);

        _player.PickChapter(1);
        Assert.Equal(["Chapter 2", "FACTORY"], _player.Texts(BattleTab.Instance.ChapterInfor.Node).Take(2));
        _player.StartBattle();
        // The battle must use the chapter picked, 1, and not the highest one unlocked, 2.
        Assert.Equal(1, BattleLevel.Instance.ChosenLevel);
    }

    [Theory]
    [InlineData("No Ads", EIAPPack.RemoveAds)]
    [InlineData("Starter", EIAPPack.Starter)]
    [InlineData("Gear", EIAPPack.RareGear)]
    [InlineData("Hero", EIAPPack.RareHero)]
    public void BuyingThroughAShortcutTakesOnlyThatShortcutAway(string shortcut, EIAPPack pack)
    {
        _player.Start().Tap(shortcut);
        // No Ads leads straight to the purchase, while the other shortcuts first show an offer
        // whose buy button is captioned with the price, so the price is looked up by product.
        if (pack != EIAPPack.RemoveAds)
            _player.Tap(IAPManager.Instance.GetPrice(IAPManager.Instance.config[pack].ProductID));
        _player.ConfirmPurchase();
        _player.DismissPopups();

        string[] shortcuts = ["No Ads", "Starter", "Gear", "Hero"];
        // Lists the shortcuts that can no longer be tapped; the equality fails both when the
        // bought one stays and when another goes with it.
        Assert.Equal([shortcut], shortcuts.Where(name => !_player.CanTap(name)));
    }

    [Fact]
    public void AnInterruptedRunIsOfferedAfterOwedRewardsAndCanBeContinuedOrGivenUp()
    {
        (DataManager.Level, DataManager.ChosenLevel) = (4, 4);
        _player.Start().StartBattle();
        // Clearing the choice after the run has begun makes sure that the continued battle takes
        // its chapter, 4, from the interrupted run.
        DataManager.ChosenLevel = 0;
        UnpaidRewards.Owe(MainHomeUI.LastSeasonTitle, [new(new CurrencyCoin(5))]);
        _player.Start();

        _player.SeePopup<RewardsPopup>();
        // The owed reward comes first, and the resume offer may open only after it has been
        // dismissed.
        Assert.False(ChapterSavePopup.IsOpen);
        _player.Tap("Tap to continue");
        var offer = _player.SeePopup<ChapterSavePopup>();
        // Assert.Subset takes the superset first, so both strings must be among the popup's texts.
        // Chapter index 4 reads as Chapter 5.
        Assert.Subset(_player.Texts(offer.Node).ToHashSet(), new HashSet<string> { "Chapter 5", "WAVE 1 / 15" });
        _player.Tap("Continue");
        _player.WaitForLevel();
        Assert.Equal(4, BattleLevel.Instance.ChosenLevel);

        _player.Start().Tap("Cancel");
        // Having been cancelled, the run must not be offered again even after the game is killed
        // and started anew.
        _player.Start(kill: true).Wait(1);
        Assert.Empty(PopupManager.Instance.Shown);
    }

    [Fact]
    public void TwentyTripsLeaveNoMoreBehindThanOne()
    {
        _player.Start();
        Trip();
        var afterOne = Census();
        for (var trip = 1; trip < 20; trip++)
            Trip();
        // Equal lists mean that nineteen further trips added no node and no listener to those
        // present after the first.
        Assert.Equal(afterOne, Census());

        void Trip()
        {
            _player.StartBattle();
            _player.Wait(5);
            _player.LeaveRun();
            _player.DismissPopups();
        }
    }

    /// <summary>Every node, and every listener that a component which outlives the scenes holds.</summary>
    private List<string> Census()
    {
        var scenes = _player.Runtime.Scenes;
        var kept = scenes.Kept.Roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components);
        // A multicast delegate is split into its single listeners, each named by declaring type
        // and method, so a subscription that piles up makes the list longer.
        var listeners = kept.SelectMany(HeldBy).OfType<Delegate>().SelectMany(all => all.GetInvocationList())
            .Select(one => $"{one.Method.DeclaringType}.{one.Method.Name}");
        var nodes = scenes.Loaded.Append(scenes.Kept).SelectMany(scene => scene.Roots).Select(root => $"{root.Name}: {root.Tree().Count}");
        return [.. listeners.Concat(nodes).Order()];

        static IEnumerable<object?> HeldBy(Component component) =>
            component.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
                .Select(member => member.GetValue(component))
                .SelectMany(value => value is IDictionary map ? map.Values.Cast<object?>() : [value]);
    }
}
