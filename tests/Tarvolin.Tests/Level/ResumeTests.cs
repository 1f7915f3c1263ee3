namespace Tarvolin.Tests.Level;

/// <summary>
/// A run with an ended and a running card, a used and an unused extra life, equipment that grows with kills and waves, a used free
/// refresh and a quest for purchases, killed at each point of a wave and continued. It must come back as it was noted.
/// </summary>
public sealed class ResumeTests : BaseRunTests
{
    private const int FoughtWave = 2;

    public enum Moment { Fight, Puzzle, Choice }

    public enum Stop { Kill, Close, MinimiseThenKill, QuestDoneThenKill }

    public enum Point { Fight, JustBought, Puzzle, Choice }

    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    public static TheoryData<Stop, Point> StopsAndPoints
    {
        get
        {
            var cases = new TheoryData<Stop, Point>();
            foreach (var stop in Enum.GetValues<Stop>())
                Array.ForEach(Enum.GetValues<Point>(), point => cases.Add(stop, point));
            return cases;
        }
    }

    private static QuestSave PurchaseQuest => Quest(QUEST_TYPE.BUY_UPGRADE);

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_killed_run_continues_as_it_was_noted(Moment moment)
    {
        PlayUpToTheFoughtWave();
        _player.BuyUpgrade();
        Assert.Equal(2, PurchaseQuest.progress.ToInt());
        var noted = moment switch
        {
            Moment.Fight => NotedAsTheFightStarts(),
            Moment.Puzzle => SeenWhen(() => _player.IsBoardWaiting),
            _ => SeenWhen(() => _player.IsChoosingUpgrade),
        };
        Assert.Equal((1, true), (noted.Lives, noted.ReviveOffer));
        Assert.Contains(moment == Moment.Fight ? "blocks 3" : "blocks 0", noted.Stats);
        Assert.StartsWith("Used up: gave +200% attack for a wave , Revive once when dead , ", noted.Owned);

        if (moment == Moment.Puzzle)
            _player.Pour();
        _player.Wait(moment == Moment.Fight ? 4 : 1.5f);
        Assert.Equal(noted.Wave, $"wave {Level.CurrentWave + 1} {Level.PlayState}");
        if (moment == Moment.Fight)
            Assert.NotEqual((noted.Stats, noted.Quests), (See().Stats, See().Quests));
        _player.Start(kill: true);
        _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
        _player.WaitForLevel();

        var resumed = moment switch
        {
            Moment.Fight => SeenWhen(() => true),
            Moment.Puzzle => SeenWhen(() => _player.IsBoardWaiting),
            _ => SeenWhen(() => _player.IsChoosingUpgrade),
        };
        Assert.Equal(noted, resumed);
        Assert.Empty(_player.TakeErrors());
    }

    /// <summary>
    /// Whatever way the game stops, the quests come back as they were at the checkpoint, and what is earned again after it counts
    /// once: the kills of the fight, the purchase that ended the choice, the popcorn of the puzzle, the Survival set's heal at the
    /// start of the wave that the resumed run replays.
    /// </summary>
    [Theory]
    [MemberData(nameof(StopsAndPoints))]
    public void A_resumed_run_counts_its_quests_from_the_checkpoint_however_the_game_stopped(Stop stop, Point point)
    {
        PlayUpToTheFoughtWave();
        if (point != Point.JustBought)
            _player.BuyUpgrade();
        var noted = point switch
        {
            Point.Fight => NotedAsTheFightStarts().Quests,
            Point.JustBought => Bought(),
            Point.Puzzle => SeenWhen(() => _player.IsBoardWaiting).Quests,
            _ => SeenWhen(() => _player.IsChoosingUpgrade).Quests,
        };
        if (point == Point.Puzzle)
            _player.Pour();
        if (point is Point.Fight or Point.Puzzle)
            _player.Wait(point == Point.Fight ? 4 : 1.5f);
        if (point == Point.Fight)
            Assert.NotEqual(noted, See().Quests);

        StopTheGame(stop);
        _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
        _player.WaitForLevel();
        var resumed = point switch
        {
            Point.Fight or Point.JustBought => SeenWhen(() => true).Quests,
            Point.Puzzle => SeenWhen(() => _player.IsBoardWaiting).Quests,
            _ => SeenWhen(() => _player.IsChoosingUpgrade).Quests,
        };
        Assert.Equal(noted, resumed);

        var killed = Quest(QUEST_TYPE.KILL_ENEMY).progress;
        _player.PlayUntil(() => Quest(QUEST_TYPE.KILL_ENEMY).progress > killed);
        Assert.Empty(_player.TakeErrors());
    }

    [Fact]
    public void The_heal_at_the_start_of_a_wave_counts_once_however_often_the_run_is_continued()
    {
        PlayUpToTheFoughtWave();
        _player.BuyUpgrade();
        var noted = NotedAsTheFightStarts().Quests;
        Assert.NotEqual(0, Quest(QUEST_TYPE.HEAL_HP).progress.ToInt());

        List<string> seen = [];
        for (var time = 0; time < 3; time++)
        {
            _player.Wait(2);
            _player.Start(kill: true);
            _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
            _player.WaitForLevel();
            seen.Add(SeenWhen(() => true).Quests);
        }

        Assert.Equal([noted, noted, noted], seen);
    }

    [Theory]
    [InlineData(false, false, true, 1)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void Only_the_advert_revive_uses_up_the_offer(bool dies, bool againByAdvert, bool offered, int lives)
    {
        _player.Start().StartBattle();
        Post(EventID.OnUpgrade, new UpgradeBonusLife());
        _player.Wait(4);
        if (dies)
        {
            Hero.OnTakeDamage!(Hero.Stats.MaxHealth * 2);
            _player.WaitUntil(() => Hero is { IsDead: false, Lives: 0 }, "the extra life to be used");
        }

        if (againByAdvert)
        {
            KillHero();
            _player.Tap("Revive");
            _player.WatchAd();
            _player.WaitUntil(() => !Hero.IsDead, "the revive");
        }

        _player.Start(kill: true);
        _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
        _player.WaitForLevel().Wait(0.5f);

        Assert.Equal((offered, lives), (Shared.Find<ReviveBox>() is { HasRevived: false }, Hero.Lives));
    }

    /// <summary>
    /// A run takes its blessings as its battle starts and keeps them to its end, however long the game stays stopped: ones that
    /// run out at home meanwhile stay on in it, and ones that come on at home before Continue (the offer covers the blessing
    /// button, so here they come as an advert's reward does) are for the next run.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true)]
    [InlineData(true, 31, false, true)]
    [InlineData(true, 31, false, false)]
    [InlineData(false, 0, true, true)]
    [InlineData(false, 0, true, false)]
    public void A_resumed_run_keeps_the_blessings_that_it_began_with(bool blessedRun, int minutesAway, bool blessedAtHome, bool kill)
    {
        _player.Start();
        if (blessedRun)
            Assert.Equal(3, _player.TakeBlessings());
        _player.StartBattle();
        _player.Wait(4);
        var began = Blessed();

        _player.Calendar.Advance(TimeSpan.FromMinutes(minutesAway));
        _player.Start(kill);
        var offer = _player.SeePopup<ChapterSavePopup>().Node;
        var blessing = BlessingManager.Instance;
        if (blessedAtHome)
        {
            blessing.GetAtkBlessing();
            blessing.GetHpBlessing();
            blessing.GetGoldBlessing();
        }

        Assert.Equal(blessedAtHome || (blessedRun && minutesAway == 0), blessing.hasBlessing);
        _player.Tap("Continue", offer);
        _player.WaitForLevel().Wait(1);

        Assert.Equal(began, Blessed());
        Assert.Equal((blessedRun, blessedRun), (began.Flags.Contains("attack"), began.CoinBonus > 0));
    }

    [Fact]
    public void A_checkpoint_written_before_the_phases_were_noted_still_resumes_its_fight()
    {
        _player.Start();
        File.WriteAllText(JsonSaveManager.BuildPath(DataManager.CHAPTER_QUIT_PROGRESS), """
            { "_chapter": 0, "_wave": 2, "_ball": 40, "_getAllCount": 0, "_hpPercent": 0.5, "_isBlessingAtk": false,
              "_isBlessingHp": false, "_isBlessingGold": false, "_hasRevived": false,
              "_upgradePairs": [{ "UID": 3, "Level": 1 }, { "UID": 24, "Level": 0 }] }
            """);

        // As that build left its folder: without manifests.
        File.Delete(DataFolder.Current.PathOf(Manifest.FileName));
        File.Delete(DataFolder.Current.PathOf(Manifest.FileName + DataFolder.CopyEnding));
        _player.Start(kill: true);
        _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
        _player.WaitForLevel().Wait(1.5f);

        Assert.Contains("Wave 3/7", _player.Texts());
        Assert.Equal((40, 0.5f, 3), (Level.CurrenBalls, (Hero.Stats.Health / Hero.Stats.MaxHealth).ToFloat(), Hero.Stats.BlockAttacksNextWave));
        Assert.Equal(30, Hero.UpgradeStats.TryGetUpgrade(3)!.GetUpgradeStat());
        Assert.NotNull(Shared.Find<ReviveBox>());
    }

    /// <summary>The wave, balls and health set one by one change only themselves: the rest of the moment, ended cards too, stays.</summary>
    [Fact]
    public void Setting_one_value_of_the_checkpoint_keeps_the_rest_of_its_moment()
    {
        _player.Start();
        File.WriteAllText(JsonSaveManager.BuildPath(DataManager.CHAPTER_QUIT_PROGRESS), """
            { "_chapter": 0, "_wave": 2, "_ball": 40, "_getAllCount": 1, "_hpPercent": 0.5, "_isBlessingAtk": true,
              "_isBlessingHp": false, "_isBlessingGold": false, "_hasRevived": false, "_phase": 2, "_cupBall": 9, "_canGetAll": true,
              "_offers": [3, 24], "_stacks": [4], "_upgradePairs": [{ "UID": 3, "Level": 1, "Ended": 1 }, { "UID": 24, "Level": 0 }] }
            """);

        // A file written by hand is read whole only in a folder without manifests, as an older build left it.
        File.Delete(DataFolder.Current.PathOf(Manifest.FileName));
        File.Delete(DataFolder.Current.PathOf(Manifest.FileName + DataFolder.CopyEnding));
        _player.Start(kill: true);
        var before = Json.Write(Checkpoint.SavedData);

        Checkpoint.SetWaveQuitData(3);
        Checkpoint.SetBallQuitData(12);
        Checkpoint.SetHealthQuitData(0.25f);
        Checkpoint.Load();

        Assert.Equal((3, 12, 0.25f), (Checkpoint.SavedData.Wave, Checkpoint.SavedData.Ball, Checkpoint.SavedData.HpPercent));
        var expected = before.Replace("\"_wave\":2", "\"_wave\":3").Replace("\"_ball\":40", "\"_ball\":12")
            .Replace("\"_hpPercent\":0.5", "\"_hpPercent\":0.25");
        Assert.Equal(expected, Json.Write(Checkpoint.SavedData));
    }

    /// <summary>
    /// Wave 1 has "attack next wave", which runs out with it, and a life used up; wave 3 has "block attack" still running. The
    /// first choice uses the free refresh; each choice buys one card through the pointer.
    /// </summary>
    private void PlayUpToTheFoughtWave()
    {
        _player.WithItems(
            EquipmentSteps.Saved(EquipmentSet.Survival, EquipmentType.Ring, EquipmentRarity.God, worn: true),
            EquipmentSteps.Saved(EquipmentSet.Undead, EquipmentType.Gloves, EquipmentRarity.Epic, worn: true),
            EquipmentSteps.Saved(EquipmentSet.Survival, EquipmentType.Weapon, EquipmentRarity.Epic, worn: true),
            EquipmentSteps.Saved(EquipmentSet.Survival, EquipmentType.Hat, EquipmentRarity.Legendary, worn: true))
            .WithQuests(
                QuestSteps.Saved(QUEST_TYPE.BUY_UPGRADE, 0, 100),
                QuestSteps.Saved(QUEST_TYPE.KILL_ENEMY, 0, 1000),
                QuestSteps.Saved(QUEST_TYPE.CLEAR_WAVE, 0, 100),
                QuestSteps.Saved(QUEST_TYPE.HEAL_HP, 0, 1_000_000_000),
                QuestSteps.Saved(QUEST_TYPE.COLLECT_BALL, 0, 1_000_000));
        _player.Start().StartBattle();
        Post(EventID.OnUpgrade, new UpgradeBonusAttackNextWave());
        Post(EventID.OnUpgrade, new UpgradeBonusLife());
        _player.Wait(4);
        Hero.OnTakeDamage!(Hero.Stats.MaxHealth * 2);
        _player.WaitUntil(() => Hero is { IsDead: false } && Hero.Lives == 1, "the extra life to be used");

        _player.PlayUntil(() => _player.IsChoosingUpgrade);
        _player.Wait(0.9f);
        _player.Tap(UpgradeUI.Instance.BtnRefreshRect);
        _player.Wait(0.9f);
        _player.Tap("Buy", _player.All<UpgradeItemUI>().First(card => card.CanBuy).Node);

        _player.PlayUntil(() => _player.IsChoosingUpgrade && Level.CurrentWave == FoughtWave);
        Post(EventID.OnUpgrade, new UpgradeBlockAttack());
        Post(EventID.OnUpgrade, new UpgradeBonusAttack());
        Post(EventID.OnUpgrade, new UpgradeBonusAttack());
    }

    // The game stops two frames after the tap, with the card bought and the choice closing.
    private string Bought()
    {
        _player.Wait(0.9f);
        _player.Tap("Buy", _player.All<UpgradeItemUI>().First(card => card.CanBuy).Node);
        Assert.Equal(2, PurchaseQuest.progress.ToInt());
        return See().Quests;
    }

    private void StopTheGame(Stop stop)
    {
        // A quest that completes is written there and then, as a closing game writes the others.
        if (stop == Stop.QuestDoneThenKill)
        {
            var kills = Quest(QUEST_TYPE.KILL_ENEMY);
            kills.require = kills.progress + 1;
            Events.OnDefeatEnemy(0);
            Assert.True(kills.completed);
            _player.Step();
        }

        if (stop == Stop.MinimiseThenKill)
        {
            _player.Runtime.SetFocus(false);
            _player.Runtime.SetPaused(true);
        }

        _player.Start(kill: stop != Stop.Close);
    }

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    private static QuestSave Quest(QUEST_TYPE type) => DailyQuestManager.Instance.saveData.quest.First(quest => quest.type == type);

    private Figures NotedAsTheFightStarts()
    {
        Figures? noted = null;
        EventDispatcher.Instance.RegisterListener(EventID.OnStageStart, _ => noted ??= Level.CurrentWave == FoughtWave ? See() : null);
        _player.WaitUntil(() => noted is not null, "the fight to start");
        return noted!;
    }

    // The payout reads the run's blessing as a result would.
    private static (string Stats, string Flags, int CoinBonus) Blessed()
    {
        var run = Checkpoint.SavedData;
        var flags = $"{(run.IsBlessingAtk ? "attack " : "")}{(run.IsBlessingHp ? "health " : "")}{(run.IsBlessingGold ? "gold" : "")}";
        return ($"ATK {Hero.Stats.Attack.ToFloat():0} max HP {Hero.Stats.MaxHealth.ToFloat():0}", flags, new ChapterPayout([]).CoinBonus);
    }

    private Figures SeenWhen(Func<bool> ready)
    {
        _player.PlayUntil(ready);
        _player.Wait(0.5f);
        return See();
    }

    private Figures See()
    {
        var stats = Hero.Stats;
        // The strip is put away during the puzzle, so it is read as it will come back.
        var owned = LevelUI.Instance.OwnedUpgrades.Node.FindBelow<UpgradeOwnedItemUI>()
            .Select(item => $"{item.UpgradeDetail} {item.Node.FindBelow<Label>().LastOrDefault()?.Text}");
        var choice = _player.IsChoosingUpgrade
            ? string.Join(", ", _player.All<UpgradeItemUI>().Select(card => $"{card.BaseUpgrade?.GetDetail()} for {card.Cost}"))
                + $"; {string.Join(" ", _player.Texts(UpgradeUI.Instance.Node).Where(text => text.Contains("Take all") || text.Contains("Free")))}"
                + $"; refresh {string.Concat(_player.Texts(UpgradeUI.Instance.BtnRefreshRect))}"
            : "";
        return new(
            $"ATK {stats.Attack.ToFloat():0} HP {stats.Health.ToFloat():0}/{stats.MaxHealth.ToFloat():0} DEF {stats.Defend.ToFloat():0} "
            + $"crit {stats.CriticalRate} blocks {stats.BlockAttacksNextWave}",
            Hero.Lives,
            Shared.Find<ReviveBox>() is { HasRevived: false },
            (Level.CurrenBalls, BallManager.Instance.HandAndCup.BallsInCup),
            $"wave {Level.CurrentWave + 1} {Level.PlayState}",
            string.Join(", ", owned),
            string.Join(" ", DailyQuestManager.Instance.saveData.quest.Select(quest => $"{quest.type} {quest.progress.ToFloat():0}")),
            choice);
    }

    private sealed record Figures(
        string Stats, int Lives, bool ReviveOffer, (int Held, int Cup) Balls, string Wave, string Owned, string Quests, string Choice);
}
