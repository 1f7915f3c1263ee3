/*
 * Plays the daily quests through a scripted game and checks counting, targets, display, claims,
 * rerolls, saving and renewal at midnight. Most tests seed the save with WithQuests before Start,
 * then raise events on GlobalEventManager or act through the popup, and read the result from the
 * manager's save data or from the texts on screen. Saved builds a quest from its kind, its
 * progress and its target, in that order. Start(kill: true) stands for a game that was cut off,
 * while a plain Start follows an ordinary exit.
 */
using static Tarvolin.Game.Economy.Quest.QUEST_TYPE;
using static Tarvolin.Playtest.QuestSteps;

namespace Tarvolin.Tests.Economy;

public sealed class DailyQuestTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static DailyQuestManager Manager => DailyQuestManager.Instance;

    /// <summary>
    /// Looked up again on each access, so an assertion after a restart or a reroll reads the record
    /// as it is then. A test that needs an earlier state has to copy it first.
    /// </summary>
    private static QuestSave[] Quests => Manager.saveData.quest;

    private static BattlePassSaveData Season => BattlePassManager.Instance.saveData;

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Each event is raised three times against a target of its amount plus one. With 7 the target
    /// is 8: progress goes 7, 14, and the third event adds nothing because the quest is complete.
    /// That gives 2 * amount, and shows that stored progress may pass the target. Kinds that the
    /// event does not concern must stay at 0.
    /// </summary>
    [Fact]
    public void Every_kind_counts_its_own_event_up_to_its_target()
    {
        (QUEST_TYPE[] Kinds, int Amount, Action Raise)[] cases =
        [
            ([DEAL_DAMAGE, DEAL_DAMAGE_WITH_HERO], 7, () => Events.OnDealDamage(7)),
            ([CLEAR_WAVE, CLEAR_WAVE_WITH_HERO], 1, () => Events.OnClearWave(3, 4)),
            ([UPGRADE_TALENT], 1, () => Events.OnUpgradeTalent(9)),
            ([HEAL_HP], 7, () => Events.OnHeroHealHp(7)),
            ([COLLECT_BALL], 7, () => Events.OnCollectBall(7)),
            ([KILL_BOSS], 1, () => Events.OnDefeatBoss(9)),
            ([KILL_ENEMY], 1, () => Events.OnDefeatEnemy(9)),
            ([REROLL_QUEST], 1, () => Events.OnRerollQuest(new QuestSave())),
            ([BUY_UPGRADE], 1, () => Events.OnBuyUpgradeCard(9)),
            ([LVUP_GEAR], 7, () => Events.OnLevelUpEquipment(7)),
            ([MERGE_GEAR], 1, () => Events.OnMergeEquipment(null!)),
            ([LVUP_HERO], 1, () => Events.OnLevelUpHero(null!)),
            ([REROLL_UPGRADE], 1, () => Events.OnRerollUpgradeCard()),
        ];
        var config = QuestConfigData.Load().questConfig;
        // The config must list the kinds in enum order, without the last enum value. The damage
        // test below relies on this when it indexes the config by (int)DEAL_DAMAGE.
        Assert.Equal(Enum.GetValues<QUEST_TYPE>()[..^1], config.Select(entry => entry.type));

        foreach (var (kinds, amount, raise) in cases)
        {
            var quests = Array.ConvertAll(config, entry => Saved(entry.type, 0, amount + 1));
            // A target of 1 would be met by the first event, so these two quests complete at once
            // if the hero is not compared.
            QuestSave[] ofAnotherHero =
                [Saved(CLEAR_WAVE_WITH_HERO, 0, 1, hero: HeroType.Chef), Saved(DEAL_DAMAGE_WITH_HERO, 0, 1, hero: HeroType.Chef)];
            // These quests are built outside the manager, so they need Init by hand before the
            // events are raised.
            Array.ForEach([.. quests, .. ofAnotherHero], quest => quest.Init());
            for (var time = 0; time < 3; time++)
                raise();

            Assert.All(quests, quest =>
                Assert.Equal(kinds.Contains(quest.type) ? (2 * amount, true) : (0, false), (quest.progress.ToInt(), quest.completed)));
            Assert.DoesNotContain(ofAnotherHero, quest => quest.completed);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(DataManager.MAX_LEVEL)]
    public void Damage_targets_follow_the_newest_chapter(int chapter)
    {
        // The level has to be set before the QuestSave is made, because its constructor works out
        // the target from it.
        DataManager.Level = chapter;
        var config = QuestConfigData.Load().questConfig[(int)DEAL_DAMAGE];
        var health = ChapterContent.Load(chapter).GetStage(0, 0)!.EnemyList[0].EnemyData.Stats.MaxHealth;

        // The target is a number of enemies' worth of health: divided by the health of the
        // chapter's first enemy it gives back val1, in the first chapter and at the highest level
        // alike.
        Assert.Equal(config.val1, (new QuestSave(config).require / health).ToFloat(), 0.01f);
    }

    /// <summary>
    /// 2000 + 706 makes 2706, yet the card shows 2700/2700; 1000 + 10 is below its target and shows
    /// as it is. Large numbers are shortened, so 40,500 reads 40.5K while 3000 stays in full.
    /// </summary>
    [Theory]
    [InlineData(2000, 706, 2700, "2700/2700")]
    [InlineData(2990, 111, 3000, "3000/3000")]
    [InlineData(39_000, 5_000, 40_500, "40.5K/40.5K")]
    [InlineData(1000, 10, 3000, "1010/3000")]
    public void Progress_is_never_shown_past_its_target(int progress, int healed, int target, string shown)
    {
        _player.WithQuests(Saved(HEAL_HP, progress, target)).Start();
        Events.OnHeroHealHp(healed);

        _player.OpenQuests();

        // The card is found by its id, since the order of the cards need not be that of the save.
        Assert.Contains(shown, _player.Texts(_player.All<QuestUI>().Single(card => card.id == 0).Node));
    }

    [Fact]
    public void A_claim_pays_once_and_only_when_due()
    {
        // Quest 0 is one boss short and quest 1 is due. Its 45 exp on top of 30 makes 75, of which
        // level 1 takes 50, leaving level 2 with 25 of the 60 it needs.
        _player.WithSeason(level: 1, exp: 30).WithQuests(Saved(KILL_BOSS, 1, 2), Saved(HEAL_HP, 9, 9, exp: 45)).Start();
        Assert.Contains(BattleTab.Instance.ButtonQuest.Node.FindBelow<RedDot>(), dot => dot.IsRunning);
        var popup = _player.OpenQuests();
        // The quest that can be claimed comes first in the list, ahead of the unfinished quest 0.
        Assert.Equal(1, _player.All<QuestUI>()[0].id);

        _player.Tap("Claim");
        // The popup cannot be closed while a claim is running, so the test waits for IsClaiming to
        // end before it goes on.
        Assert.False(_player.CanTap("close"));
        _player.WaitUntil(() => !popup.IsClaiming);
        // Direct calls go past the buttons: quest 0 is not due and quest 1 is already claimed, so
        // neither may add exp.
        Manager.ClaimQuest(0);
        Manager.ClaimQuest(1);
        Assert.Equal((2, 25, 4), (Season.level, Season.exp, _player.All<QuestUI>().Count));

        _player.ClosePopup(popup);
        Assert.Contains("25/60", _player.Texts(BattleTab.Instance.ButtonBattlePass.Node));
        Assert.DoesNotContain(BattleTab.Instance.ButtonQuest.Node.FindBelow<RedDot>(), dot => dot.IsRunning);
        _player.Start(kill: true);
        Assert.Equal((true, 25), (Quests[1].claimed, Season.exp));
    }

    [Fact]
    public void A_reroll_takes_a_whole_advert_and_brings_a_new_kind()
    {
        _player.WithQuests(Saved(KILL_BOSS, 1, 2), Saved(REROLL_QUEST, 0, 1)).Start().OpenQuests();
        // Copies the kinds before the reroll, for comparison with what replaces them.
        var before = Array.ConvertAll(Quests, quest => quest.type);
        _player.Tap("Reroll", _player.QuestCard(0).Node);
        // An advert that is skipped earns no reroll, so the quest must still be KILL_BOSS after
        // the notice is closed.
        _player.SkipAd();
        _player.Tap("OK");
        Assert.Equal(KILL_BOSS, Quests[0].type);

        _player.RerollQuest(0);
        // Raised after the reroll, this would show a replaced quest that still counts bosses: the
        // new one is of another kind and must stay at 0.
        Events.OnDefeatBoss(0);
        Assert.DoesNotContain(Quests[0].type, before);
        Assert.Equal(0, Quests[0].progress.ToInt());

        // Rerolling quest 0 has completed this REROLL_QUEST, whose target is 1. A completed quest
        // refuses a reroll, so it keeps its kind and can still be claimed.
        Manager.RerollQuest(1);
        _player.ClaimQuest(1);
        Assert.Equal((REROLL_QUEST, true), (Quests[1].type, Quests[1].claimed));
    }

    [Fact]
    public void Progress_survives_a_kill_after_a_wave_and_an_ordinary_exit()
    {
        // The targets are far beyond what two waves bring, so no quest completes and stops
        // counting during the battle.
        _player.WithQuests(Saved(CLEAR_WAVE, 0, 50), Saved(KILL_ENEMY, 0, 500), Saved(COLLECT_BALL, 0, 90_000)).Start().StartBattle();
        _player.PlayUntil(() => Quests[0].progress >= 2);
        var kills = Quests[1].progress.ToInt();
        // The game runs on for two steps before it is killed, and the counts read back must be
        // those of the second wave.
        _player.Step(2);
        _player.Start(kill: true);
        Assert.Equal((2, kills), (Quests[0].progress.ToInt(), Quests[1].progress.ToInt()));
        Assert.True(kills > 0 && Quests[2].progress > 0);

        // This kill comes with no wave after it, so it is the ordinary exit that has to keep it.
        Events.OnDefeatEnemy(0);
        _player.Start();
        Assert.Equal(kills + 1, Quests[1].progress.ToInt());
    }

    [Fact]
    public void Quests_renew_at_every_midnight_but_not_when_the_clock_is_set_back()
    {
        _player.WithQuests(Saved(KILL_BOSS, 2, 2)).Start().ClaimQuest(0);
        var resets = 0;
        Events.DailyTaskReset += () => resets++;
        // With game time stopped, the renewal has to follow the calendar.
        Time.Scale = 0;
        for (var day = 1; day <= 2; day++)
        {
            // Stops three seconds short of the end: after a wait of 2 there is one second left and
            // no reset, and after 3 more the day has turned.
            _player.Calendar.Advance(Manager.endTime.AddSeconds(-3) - Clock.Now);
            _player.Wait(2);
            Assert.Equal(day - 1, resets);
            _player.Wait(3);
            Assert.Equal((day, Quests.Length), (resets, _player.All<QuestUI>().Count));
        }

        var latest = Json.Write(Manager.saveData);
        // Two days back and one day on is still a day short of the latest renewal, so the saved
        // record must not change by a single character.
        _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow().AddDays(-2));
        _player.Start().Calendar.Advance(TimeSpan.FromDays(1));
        _player.Wait(2);
        Assert.Equal(latest, Json.Write(Manager.saveData));

        _player.Reopen();
        _player.Calendar.Advance(TimeSpan.FromDays(2));
        _player.Start();
        // From the day the test began the clock has gone 2 days on, 2 back, 1 on and 2 on. That is
        // day three, one past the latest renewal, so the quests renew again.
        Assert.Equal(new DateTime(2026, 3, 13), Manager.saveData.Date);
    }
}
