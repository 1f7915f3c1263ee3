/*
 * Drives the home screen through a scripted player and checks its tabs, unlock notices, counters
 * and level-up popup by what can be tapped and read. xUnit builds a new instance for each test
 * case, so each case has its own player, which Dispose releases. A test calls Start before it
 * touches Home, then taps or posts an event and lets game time pass with Wait or Step before it
 * asserts. The last test compares two Census lists to find what repeated trips into battle leave
 * behind.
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
    public void Each_tab_opens_alone_and_reports_its_press_once()
    {
        _player.Start();
        List<string> presses = [];
        var events = GlobalEventManager.Instance;
        events.ShopPress += () => presses.Add("shop");
        events.EquipmentPress += () => presses.Add("equipment");
        events.HeroMenuPress += () => presses.Add("heroes");
        events.TalentTreePress += () => presses.Add("talents");

        // The values come in the enum's numeric order, so the final list checks the order of the
        // presses as well as their count. The Battle tab has no listener here and adds no entry.
        foreach (var tab in Enum.GetValues<EMainHomeButton>())
        {
            _player.OpenTab(tab);
            var buttons = _player.All<MainHomeButton>();
            // The open tab is recognised as the one button that takes no tap; Single throws if
            // there are none or several.
            Assert.Equal(tab, buttons.Single(button => !_player.CanTap(button.Node)).ButtonType);
            Assert.Equal(Screen.Width, buttons.Sum(button => button.Node.Size.X), 0.01f);
            Assert.Equal(tab == EMainHomeButton.Battle, _player.CanTap("BATTLE"));
        }

        Assert.Equal(["shop", "equipment", "heroes", "talents"], presses);
    }

    /// <summary>
    /// The frame right after the tap lasts 1/60 s or 0.2 s, so that a long frame cannot unlock the
    /// tab before the icon has flown.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.2f)]
    public void An_unlocked_tab_opens_only_once_its_icon_has_landed(float firstFrame)
    {
        _player.Start().Wait(0.3f);
        Home.LockAllTabs();
        var shop = Home.GetMainHomeButton(EMainHomeButton.Shop)!;
        Assert.False(_player.CanTap(shop.Node));

        var ends = 0;
        var box = _player.See<TabUnlockedBox>();
        Home.Listen(EventID.OnFeatureUnlockEnd, () => ends++);
        Home.PostEvent(EventID.OnFeatureUnlock, shop);
        _player.Wait(0.9f);
        Assert.Contains("Unlocked <color=#EFC418>Shop", _player.Texts());
        Assert.False(_player.CanTap("Tap to continue"));

        var icon = box.Node.FindBelow<Image>().Single(image => image.Sprite == shop.Sprite).Node;
        _player.Tap("Tap to continue");
        _player.Runtime.Step(firstFrame);
        var lastSeenAt = icon.Position;
        // The position is stored before each step, so it ends as the icon's place in the last
        // frame in which the shop was still locked. If the first frame had already unlocked it,
        // the loop would not run and the distance check would see the icon where that frame left
        // it.
        for (; shop.IsLocked; _player.Step())
            lastSeenAt = icon.Position;

        Assert.InRange(Vector2.Distance(lastSeenAt, shop.Position), 0, 45);
        Assert.Equal(1, ends);
        _player.OpenTab(EMainHomeButton.Shop);
    }

    [Fact]
    public void A_counter_that_was_hidden_shows_what_was_gained_meanwhile()
    {
        _player.Start();
        // The medals are gained while the Heroes tab is closed, so its counter has to catch up
        // when it is shown.
        CurrencyManager.AddCurrencyVisualized(CurrencyType.HeroMedal, 4321, default, source: null);
        _player.Wait(1);
        _player.OpenTab(EMainHomeButton.Heroes);
        Assert.Contains("4,321", _player.Texts());
    }

    [Fact]
    public void A_tab_icon_lifted_above_a_dim_still_opens_its_tab()
    {
        _player.Start();
        new Node("Guide").AsCanvas(Layers.Tutorial).Node.Dim();
        var talents = Home.GetMainHomeButton(EMainHomeButton.Talent)!;
        talents.ButtonRect.AsCanvas(Layers.Highlight);
        _player.Tap(talents);
        Assert.True(talents.IsSelected);
    }

    [Fact]
    public void A_feature_button_comes_back_through_its_notice()
    {
        _player.Start();
        // Both buttons are locked but only Quests is unlocked again, so Season Pass shows that the
        // notice frees no more than its own button.
        BattleTab.Instance.LockQuestAndBattlePass();
        Home.PostEvent(EventID.OnFeatureUnlock, BattleTab.Instance.ButtonQuest);
        _player.DismissNotice();
        Assert.Equal((true, false), (_player.CanTap("Quests"), _player.CanTap("Season Pass")));
    }

    [Fact]
    public void A_level_up_waits_for_its_bar_and_ends_once_it_has_gone()
    {
        _player.Start();
        List<bool> wasGone = [];
        CurrencyManager.AddCurrencyVisualized(CurrencyType.Experience, 100, default, source: null);
        var popup = _player.SeePopup<LevelUpPopup>();
        // Stores whether the popup was already gone at the moment of the event; a single true at
        // the end proves both the order and that it fired once.
        Home.Listen(EventID.OnTalentLevelUpEnd, () => wasGone.Add(!popup.IsAlive()));
        Assert.Equal(["1", "LEVEL UP!", "1"], _player.Texts(popup.Node));
        Assert.False(_player.CanTap("Tap to continue"));

        _player.Wait(1);
        Assert.Contains("2", _player.Texts(popup.Node));
        _player.DismissPopups();
        Assert.Equal([true], wasGone);
    }

    [Fact]
    public void Twenty_trips_leave_no_more_behind_than_one()
    {
        _player.Start();
        Trip();
        // The baseline is taken after one trip, so what a first visit creates for good is not
        // counted as growth. The loop starts at 1 and adds nineteen trips.
        var afterOne = Census();
        for (var trip = 1; trip < 20; trip++)
            Trip();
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
        var listeners = kept.SelectMany(HeldBy).OfType<Delegate>().SelectMany(all => all.GetInvocationList())
            .Select(one => $"{one.Method.DeclaringType}.{one.Method.Name}");
        var nodes = scenes.Loaded.Append(scenes.Kept).SelectMany(scene => scene.Roots).Select(root => $"{root.Name}: {root.Tree().Count}");
        // Sorting makes the comparison independent of order, while duplicates stay, so a listener
        // added twice gives two entries.
        return [.. listeners.Concat(nodes).Order()];

        // Reads the instance fields of the component's runtime type; reflection leaves out private
        // fields declared in a base class. Dictionaries are opened up so that delegates stored by
        // key are found too, and OfType then drops nulls and everything else.
        static IEnumerable<object?> HeldBy(Component component) =>
            component.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
                .Select(member => member.GetValue(component))
                .SelectMany(value => value is IDictionary map ? map.Values.Cast<object?>() : [value]);
    }
}
