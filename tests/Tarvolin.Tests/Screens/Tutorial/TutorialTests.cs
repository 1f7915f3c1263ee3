/*
 * Plays the tutorial with a scripted player and checks its order, its pointers, and what survives
 * defeat, restarts and missing money. Tests that need a certain lesson call StartAt, which writes
 * the progress before starting the game; the others begin from a fresh save. PlayTutorial then
 * alternates between following the guidance and playing battles until the tutorial is finished,
 * and AssertAllIsUnlocked checks the end state. FollowTutorial returns true when the guidance has
 * led into a battle and false when there is nothing left to follow for now. A step counts as done
 * once it has started, which is why expected counters are often an index plus one.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Tests.Screens;

public sealed class TutorialTests : IDisposable
{
    private const int MostRuns = 6;

    private readonly ScriptedPlayer _player = new();

    private static BaseTutorialStep[] Steps => Resources.Require<TutorialData>(TutorialData.Path).Steps;

    private static MainHomeUI Home => MainHomeUI.Instance;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_player_is_led_to_every_feature_within_six_runs()
    {
        _player.Start();
        Assert.Equal([EMainHomeButton.Battle], OpenTabs());
        Assert.Empty(Features());

        var runs = PlayTutorial();

        Assert.InRange(runs, 1, MostRuns);
        AssertAllIsUnlocked();
        // Compared as sets of types: a step type missing from the data fails, while one that is
        // used twice does not.
        Assert.Equal(TutorialManager.GetFilteredTypeList().ToHashSet(), Steps.Select(step => step.GetType()).ToHashSet());
        Assert.Equal(3, DataManager.TalentUpgradeLevel);
        Assert.Single(EquipmentTab.Instance.Node.FindBelow<EquippedSlot>(), slot => !slot.IsEmpty);
        Assert.Equal(1, HeroTab.Instance.GetHeroLevel(HeroType.Hunter));

        // The second start shows that the unlocks come from the save and that a finished tutorial
        // creates no manager.
        _player.Start();
        Assert.False(TutorialManager.Exists());
        AssertAllIsUnlocked();
    }

    [Fact]
    public void The_intro_plays_until_it_has_been_seen_through_and_hands_the_battle_over()
    {
        _player.Start().TapWherePointed();
        _player.See<TutorialStartScene>();
        _player.Wait(5);
        var cutscenes = new List<string>();
        // The game is killed five seconds into the intro, so the battle below has to play it again
        // from its start. The handlers are attached after this restart and before that battle, to
        // catch both events.
        _player.Start(kill: true);
        GlobalEventManager.Instance.CutsceneStart += id => cutscenes.Add($"start {id}");
        GlobalEventManager.Instance.CutsceneComplete += id => cutscenes.Add($"complete {id}");

        _player.StartBattle();
        _player.Wait(3);

        Assert.Equal(["start 1", "complete 1"], cutscenes);
        var map = BackgroundBattleScroll.Instance.Node;
        // Adds the distance from the origin to the distance from a scale of one. Neither can be
        // negative, so a sum near zero means that both are back at rest.
        Assert.InRange(map.Position.Length() + Vector2.Distance(map.WorldScale, Vector2.One), 0, 0.001f);
        Assert.InRange(Vector2.Distance(Player.Instance!.Node.Position, BattleLevel.Instance.PlayerPosition.Position), 0, 0.1f);

        _player.LeaveRun();
        // A second battle must add no cutscene, so the count stays at the two entries from the
        // first.
        _player.StartBattle();
        Assert.Equal(2, cutscenes.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_or_leaving_the_first_battle_only_puts_the_lessons_off(bool loses)
    {
        Assert.True(_player.Start().FollowTutorial());
        _player.PlayUntil(() => _player.All<TutorHint>().Count > 0);
        if (loses)
        {
            // Ten times the full health makes the defeat certain whatever the player's stats are.
            Player.Instance!.OnTakeDamage!(Player.Instance.Stats.MaxHealth * 10);
            Assert.False(_player.PlayRun().Won);
            _player.TakeResult();
        }
        else
        {
            _player.LeaveRun();
        }

        // False means that home has no lesson to offer yet, so the next step has to wait for
        // another battle.
        Assert.False(_player.FollowTutorial());
        Assert.Empty(_player.All<TutorHint>());
        // One run has been used up already, which leaves five of the six.
        Assert.InRange(PlayTutorial(), 1, MostRuns - 1);
        AssertAllIsUnlocked();
    }

    [Fact]
    public void Every_pointer_rests_on_what_it_asks_for_and_neither_it_nor_its_words_hide_the_lesson()
    {
        List<GuideMeasure> measured = [];
        _player.Start();
        PlayTutorial(beforeTap: Look);

        Assert.Empty(measured.SelectMany(guide => guide.Faults()));
        // The first set is the required part, and further targets are allowed. Only the last part
        // of the path is compared: "Tab/Card/Buy" gives "Buy", and a name without a slash gives
        // index -1 plus 1, so the whole name.
        Assert.Superset(
            new HashSet<string> { "BATTLE", "Icon", "Talent", "Buy", "EquipmentSlot", "Equip", "Level up" },
            measured.Select(guide => guide.Pointed[(guide.Pointed.LastIndexOf('/') + 1)..]).ToHashSet());

        void Look()
        {
            if (!_player.IsGuided || _player.All<TutorPointer>().Find(pointer => pointer.Target is not null) is not { } pointer)
                return;

            // The pointer may be removed before its mark appears, so its end also stops the wait;
            // otherwise this would stall.
            _player.WaitUntil(() => pointer.Mark.IsActive || !pointer.IsAlive(), "the pointer to show");
            // Watches for half a second longer than one beat, so that the whole movement of the
            // pointer is measured and not a single position.
            measured.AddRange(Guidance.Watch(_player, Guidance.Beat + 0.5f));
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_guidance_on_the_upgrade_cards_leaves_every_card_in_view(int step)
    {
        StartAt(step).StartBattle();
        _player.PlayUntil(() => _player.IsDimmed);
        _player.WaitUntil(() => _player.All<TutorPointer>().Exists(pointer => pointer.Mark.IsActive), "the pointer to show");

        // Single also demands that the guidance stays on one target for as long as it is watched.
        var guide = Assert.Single(Guidance.Watch(_player, Guidance.Beat + 0.5f));

        Assert.Empty(guide.Faults());
        var cards = UpgradeUI.Instance.Node.FindBelow<UpgradeItemUI>().Select(card => card.Node.Bounds).ToList();
        Assert.Equal(3, cards.Count);
        Assert.All(cards, card => Assert.False(_player.All<TutorPointer>()[0].TipArea!.Value.Overlaps(card)));
    }

    [Fact]
    public void A_level_up_over_the_resume_offer_leaves_both_the_run_and_the_talents_within_reach()
    {
        StartAt(IndexOf<TutorialStepUnlockTalent>(), coins: 1000, level: 1).StartBattle();
        // Granted while the run is under way and before the restart, so that the level-up and the
        // offer to resume meet at the next start.
        CurrencyManager.AddCurrency(CurrencyType.Experience, 100, null);
        _player.Start();

        _player.Tap("Tap to continue", _player.SeePopup<LevelUpPopup>().Node);
        _player.Wait(1);
        // The offer to resume must still be there once the level-up popup is gone; this tap fails
        // if the popup swallowed it.
        _player.Tap("Continue");
        _player.WaitForLevel();
        _player.LeaveRun();
        _player.FollowTutorial();

        Assert.Equal(IndexOf<TutorialStepUnlockShop>() + 1, DataManager.TutorialStep);
    }

    /// <summary>
    /// The range is written out and does not follow the step data, so it has to be kept in line
    /// when steps are added or removed.
    /// </summary>
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, 9)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void A_step_cut_short_by_a_kill_counts_as_done_and_the_rest_follow(int step)
    {
        StartAt(step, coins: 1000);
        // Steps up to the refresh lesson start inside a battle. The later ones start at home with
        // a notice, which must be dismissed before the dimmed guidance shows.
        if (step <= IndexOf<TutorialStepRefreshUpgrades>())
        {
            _player.StartBattle();
            _player.PlayUntil(() => DataManager.TutorialStep > step);
        }
        else
        {
            _player.DismissNotice();
            Assert.True(_player.IsDimmed);
        }

        _player.Step(2);
        _player.Start(kill: true);

        // The interrupted step has been counted, and the restart may already have started the one
        // after it: for step 5 both 6 and 7 are right.
        Assert.InRange(DataManager.TutorialStep, step + 1, step + 2);
        Assert.False(_player.IsDimmed);
        PlayTutorial(leavesRuns: true);
        AssertAllIsUnlocked();
    }

    [Fact]
    public void The_guided_upgrade_is_free_even_when_it_is_the_first_lesson_of_a_run()
    {
        StartAt(IndexOf<TutorialStepSelectUpgrade>()).StartBattle();
        _player.PlayUntil(() => _player.IsDimmed);
        _player.Wait(1);
        // Read before the tap, so that the ball count can be compared with the one after the
        // purchase.
        var (balls, card) = (BattleLevel.Instance.CurrenBalls, UpgradeUI.Instance.GetUpgradeItem(1)!);

        // While the panel is dimmed, whatever still takes taps must belong to the pointed card, so
        // no other card can be bought.
        Assert.All(_player.Controls(), control => Assert.Same(card, control.FindAbove<UpgradeItemUI>()));
        _player.TapWherePointed();

        Assert.False(_player.IsChoosingUpgrade || _player.IsDimmed);
        Assert.Equal(balls, BattleLevel.Instance.CurrenBalls);
        Assert.Null(card.Node.Find<Canvas>());
    }

    [Fact]
    public void A_refresh_that_cannot_be_paid_is_not_demanded()
    {
        StartAt(IndexOf<TutorialStepRefreshUpgrades>()).StartBattle();
        _player.WaitUntil(() => _player.IsBoardWaiting, seconds: 120);
        // The balls are set to zero last, right before the board is skipped, so that the upgrade
        // choice opens with nothing to pay a refresh with.
        UpgradeUI.Instance.ResetUpgrades();
        BattleLevel.Instance.SetBall(0);

        LevelUI.Instance.SkipPuzzle();
        _player.Wait(1);

        // The step counts as passed although no guidance was shown, so it cannot hold up the
        // lessons behind it.
        Assert.Equal(IndexOf<TutorialStepRefreshUpgrades>() + 1, DataManager.TutorialStep);
        Assert.False(_player.IsGuided);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Talent_guidance_ends_when_the_coins_run_out(int affordable)
    {
        var price = Resources.Require<TalentTreeData>(TalentTreeData.Path).GetCost(0).Amount;
        // Half a price is added so that some coins remain that buy nothing. With a price of 100
        // and two affordable, 250 coins pay for two levels and leave 50.
        StartAt(IndexOf<TutorialStepUnlockTalent>(), coins: price * affordable + price / 2);

        Assert.True(_player.FollowTutorial());

        Assert.Equal(affordable, DataManager.TalentUpgradeLevel);
    }

    [Fact]
    public void Through_the_talent_purchases_every_pointer_shown_points_at_what_takes_the_tap_its_words_ask_for()
    {
        StartAt(IndexOf<TutorialStepUnlockTalent>(), coins: 1000).DismissNotice();
        var seen = new List<(string Words, string Pointed, bool TakesTaps)>();
        // Looking at each step of the game, and not only before a tap, also catches pointers that
        // show briefly between two taps.
        _player.Stepped += Look;
        for (var taps = 0; taps < 5; taps++)
            _player.TapWherePointed();
        _player.Stepped -= Look;

        Assert.Contains(seen, shown => shown.Pointed == "Buy");
        // Compares two truths at once: the words about coins appear exactly when "Buy" is pointed
        // at, and the target takes taps in either case.
        Assert.All(seen, shown => Assert.Equal((shown.Pointed == "Buy", true), (shown.Words == "Buy it with coins!", shown.TakesTaps)));

        void Look()
        {
            foreach (var pointer in _player.All<TutorPointer>().Where(pointer => pointer is { Mark.IsActive: true, Pointed: not null }))
            {
                var words = pointer.Node.FindBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text);
                // The pointed node may lie inside a button, so the search goes up through its
                // parents when it finds none from the node itself.
                var button = pointer.Pointed!.Find<Button>() ?? pointer.Pointed.FindAbove<Button>();
                seen.Add((string.Concat(words), pointer.Pointed.Name, button is { IsRunning: true, Interactable: true }));
            }
        }
    }

    [Fact]
    public void A_talent_that_is_scrolled_out_of_sight_lifts_the_dimming_panel()
    {
        StartAt(IndexOf<TutorialStepUnlockTalent>(), coins: 1000).DismissNotice();
        _player.TapWherePointed();
        _player.Wait(0.5f);
        // Read after the half second, when the tab has opened and the talent has its place. The
        // drag keeps X and changes only Y, so it scrolls straight up or down.
        var talent = TalentTreeTab.Instance.GetCurrentItem()!.WorldPos;

        _player.Drag(talent, talent with { Y = -900 });

        _player.WaitUntil(() => !_player.IsGuided, seconds: 3);
        // The tap on another tab would be blocked if the dimming panel were still in place.
        Assert.True(_player.CanTap("Battle tab"));
    }

    [Fact]
    public void A_target_that_stops_working_while_it_is_pointed_at_traps_nobody()
    {
        StartAt(IndexOf<TutorialStepUnlockHeroes>()).DismissNotice();
        Assert.True(_player.IsDimmed);

        // Single makes sure that the pointed button is the only control left before it is switched
        // off; a player would then have nothing to tap.
        Assert.Single(_player.Controls()).Get<Button>().Interactable = false;

        _player.WaitUntil(() => !_player.IsDimmed, seconds: 2);
    }

    [Fact]
    public void A_trigger_below_the_level_is_ignored_and_a_repeated_one_skips_nothing()
    {
        var shop = IndexOf<TutorialStepUnlockShop>();
        // Level 2 is enough for the shop lesson but not for the equipment lesson behind it.
        StartAt(shop, level: 2).DismissNotice();
        // Opens the battle tab again while the lesson is under way; the counter must not move a
        // second time because of it.
        BattleTab.Instance.OnOpen();
        Assert.True(_player.FollowTutorial());
        _player.LeaveRun();

        // Raises the event by hand with the level still too low. The counter must stay one past
        // the shop, and the equipment tab must stay locked.
        EventDispatcher.Instance.PostEvent(EventID.OnTalentLevelUpEnd);

        Assert.False(_player.FollowTutorial());
        Assert.Equal(shop + 1, DataManager.TutorialStep);
        Assert.DoesNotContain(EMainHomeButton.Equipments, OpenTabs());
    }

    [Fact]
    public void An_item_that_is_worn_already_ends_the_guidance_and_gives_the_popups_back()
    {
        _player.WithItems(EquipmentSteps.Saved(EquipmentSet.Hunter, EquipmentType.Hat, EquipmentRarity.Legendary, 0, true));
        StartAt(IndexOf<TutorialStepUnlockEquipment>()).DismissNotice();
        _player.TapWherePointed();
        _player.TapWherePointed();

        // The two taps lead to an item that is worn already, so there is nothing left to ask for
        // and the guidance has to end by itself.
        Assert.False(_player.IsGuided);
        // The popups must be back on their usual layer, or later ones would be drawn in the wrong
        // order.
        Assert.Equal(Layers.Popups, PopupManager.Instance.Node.Get<Canvas>().Order);
        _player.Tap("close", _player.SeePopup<EquipmentStatsPopup>().Node);
        _player.FollowTutorial();
        AssertAllIsUnlocked();
    }

    [Fact]
    public void A_hero_level_that_cannot_be_paid_still_unlocks_the_rest_and_the_gifts_come_once()
    {
        var step = IndexOf<TutorialStepUnlockHeroes>();
        StartAt(step);
        // The levels are raised directly, without paying, until the next one costs more than the
        // medals that the lesson gives.
        for (var level = 0; level < 8; level++)
            HeroTab.Instance.GetSelectedHeroSavedData().LevelUp();
        _player.DismissNotice();
        _player.TapWherePointed();
        Assert.False(_player.IsGuided);

        // Opening the tab once more would give the gifts again if they were tied to the opening
        // alone; the balance below would then be too high.
        HeroTab.Instance.OnOpen();
        _player.FollowTutorial();

        var rewards = ((TutorialStepUnlockHeroes)Steps[step]).Rewards;
        var medals = rewards.Where(reward => reward.CurrencyType == CurrencyType.HeroMedal).Sum(reward => reward.Amount);
        Assert.Equal(20 + medals, CurrencyManager.GetCurrency(CurrencyType.HeroMedal));
        AssertAllIsUnlocked();
    }

    /// <summary>Where the game is closed: before the lesson's gifts, between them, after them, or not at all.</summary>
    public static TheoryData<string, string> GiftRestarts => new()
    {
        { nameof(TutorialStepUnlockEquipment), "at its notice" },
        { nameof(TutorialStepUnlockEquipment), "with the arrow on its tab" },
        { nameof(TutorialStepUnlockEquipment), "in its tab" },
        { nameof(TutorialStepUnlockEquipment), "never" },
        { nameof(TutorialStepUnlockHeroes), "at its notice" },
        { nameof(TutorialStepUnlockHeroes), "with the arrow on its tab" },
        { nameof(TutorialStepUnlockHeroes), "in its tab" },
        { nameof(TutorialStepUnlockHeroes), "never" },
    };

    /// <summary>
    /// From a fresh save at the lesson's level, so that no other lesson gives anything. A started step counts as done, so what it
    /// gives further on comes with what re-applies it on the way home.
    /// </summary>
    [Theory]
    [MemberData(nameof(GiftRestarts))]
    public void A_lesson_gives_each_of_its_gifts_once_wherever_the_game_is_closed(string kind, string closed)
    {
        // The rows carry type names as text, so the step is looked up by name and not by type.
        var step = Array.FindIndex(Steps, step => step.GetType().Name == kind);
        StartAt(step, level: ((BaseUnlockStep)Steps[step]).RequiredLevel);
        _player.See<TabUnlockedBox>(box => box.Node.FindBelow<Label>().Any(label => label.IsRunning));
        // The conditions build on one another: "at its notice" skips both actions, "with the arrow
        // on its tab" only dismisses, and the last two also tap. "never" alone goes on without the
        // restart.
        if (closed != "at its notice")
            _player.DismissNotice();
        if (closed is "in its tab" or "never")
            _player.TapWherePointed();
        if (closed != "never")
            _player.Start();
        // Taken after the first restart, so gifts that were still due have arrived; the second
        // start must then change nothing.
        var given = Holdings();
        _player.Start();

        Assert.Equal(given, Holdings());
        // The heroes lesson gives coins and medals from its constants and its reward list, and no
        // item. The equipment lesson gives one item and no currency.
        var expected = Steps[step] is TutorialStepUnlockHeroes heroes
            ? (TutorialStepUnlockHeroes.GiftCoins + Sum(heroes, CurrencyType.Coin),
                TutorialStepUnlockHeroes.GiftMedals + Sum(heroes, CurrencyType.HeroMedal), 0)
            : (0, 0, 1);
        Assert.Equal(expected, given);

        static int Sum(TutorialStepUnlockHeroes heroes, CurrencyType kind) =>
            heroes.Rewards.Where(reward => reward.CurrencyType == kind).Sum(reward => reward.Amount);
    }

    private static (int Coins, int Medals, int Items) Holdings() =>
        (CurrencyManager.GetCurrency(CurrencyType.Coin), CurrencyManager.GetCurrency(CurrencyType.HeroMedal),
            EquipmentTab.Instance.Items.Count());

    /// <summary>
    /// Also matches derived types and returns -1 when no step fits.
    /// </summary>
    private static int IndexOf<T>() => Array.FindIndex(Steps, step => step is T);

    /// <summary>
    /// The tabs come in the order of the enum's values, which lets callers compare the result with
    /// a plain list.
    /// </summary>
    private static List<EMainHomeButton> OpenTabs() =>
        [.. Enum.GetValues<EMainHomeButton>().Where(tab => !Home.GetMainHomeButton(tab)!.IsLocked)];

    /// <summary>
    /// The names keep this fixed order with "Crates" last, as AssertAllIsUnlocked expects. Take(1)
    /// adds that name once, however many chapter rewards are on show.
    /// </summary>
    private List<string> Features() =>
    [
        .. ((string[])["Starter", "Gear", "Hero", "Blessing", "Quests", "Season Pass"]).Where(name => _player.CanTap(name)),
        .. _player.All<ChapterRewardItem>().Take(1).Select(_ => "Crates"),
    ];

    private void AssertAllIsUnlocked()
    {
        Assert.Equal(Enum.GetValues<EMainHomeButton>(), OpenTabs());
        Assert.Equal(["Starter", "Gear", "Hero", "Blessing", "Quests", "Season Pass", "Crates"], Features());
        Assert.False(_player.IsGuided);
    }

    /// <summary>With the level reached beforehand, so that no level-up comes to start a step.</summary>
    private ScriptedPlayer StartAt(int step, int coins = 0, int level = 5)
    {
        // The progress has to be written before Start, because the game looks for due lessons
        // while it opens.
        DataManager.SetIsTutorScene();
        (DataManager.TutorialStep, DataManager.TalentLevel) = (step, level);
        CurrencyManager.AddCurrency(CurrencyType.Coin, coins, null);
        return _player.Start();
    }

    /// <summary>Returns the number of runs that it took.</summary>
    private int PlayTutorial(bool leavesRuns = false, Action? beforeTap = null)
    {
        // The check for the end comes before the next battle, so the returned count covers only
        // runs that are over. Seven rounds let a tutorial of six runs still return 6.
        for (var runs = 0; runs <= MostRuns; runs++)
        {
            if (!_player.FollowTutorial(beforeTap))
            {
                if (_player.HasFinishedTutorial)
                    return runs;
                _player.StartBattle();
            }

            if (leavesRuns)
            {
                // The refresh lesson is the last one inside a battle. Once the counter is past it
                // and no upgrade choice is open, the rest can be learned at home and the run can
                // be left.
                _player.PlayUntil(() => DataManager.TutorialStep > IndexOf<TutorialStepRefreshUpgrades>() && !_player.IsChoosingUpgrade);
                _player.LeaveRun();
            }
            else
            {
                _player.PlayRun();
                _player.TakeResult();
            }
        }

        throw new StallException($"The tutorial is still at step {DataManager.TutorialStep}.");
    }
}
