/*
 * Fells the hero, the last enemy or both at chosen points of a run, and checks that the run ends
 * once, with one outcome saved, reported and paid. Enter brings a first game to the wanted stage
 * and starts counting events. FellBoth, FellTheLast or a direct hit then strikes, and Answer deals
 * with the revive offer where there is one. Many tests then restart the game, so that the records
 * they check are those that were saved. The event counts live in the test object and so outlast a
 * restart.
 */
namespace Tarvolin.Tests.Level;

/// <summary>A first game of the first chapter, ended by blows struck through the real damage code.</summary>
public sealed class RunEndTests : BaseRunTests
{
    /// <summary>
    /// Enter counts only these events; Heard gives 0 for an id that is not listed, so a new check
    /// on another event needs its id here.
    /// </summary>
    private static readonly EventID[] Followed =
        [EventID.OnPlayerTurn, EventID.OnStageSetUp, EventID.OnCollectBalls, EventID.OnPuzzlePhase, EventID.OnWin, EventID.OnLose];

    private readonly Dictionary<EventID, int> _heard = [];
    /// <summary>
    /// What the player held of each first reward before the battle, in the order of FirstRewards,
    /// since the checks pair the two by index.
    /// </summary>
    private int[] _firstRewardsHeld = [];

    /// <summary>
    /// Names what follows the stage in which the blow falls. BeforeAPuzzle enters at wave 2 and the
    /// other two at wave 6, counted from 0; LastStage then clears one more stage to get to the end.
    /// </summary>
    public enum Where { LastStage, BeforeAStage, BeforeAPuzzle }

    /// <summary>
    /// How the hero's fall is met: no revive is left, the offer is refused or accepted, or an extra
    /// life is in hand before the blow.
    /// </summary>
    public enum Fate { ReviveSpent, OfferDeclined, OfferTaken, ExtraLife }

    public enum Ending { Won, Lost, GoesOn }

    /// <summary>
    /// On the last stage the enemy's death wins whatever becomes of the hero. Earlier in the run
    /// his own death decides: without a life or an accepted offer the run is lost, though the stage
    /// was cleared by the same blow.
    /// </summary>
    [Theory]
    [InlineData(Where.LastStage, Fate.ReviveSpent, true, Ending.Won)]
    [InlineData(Where.LastStage, Fate.ReviveSpent, false, Ending.Won)]
    [InlineData(Where.LastStage, Fate.OfferDeclined, true, Ending.Won)]
    [InlineData(Where.LastStage, Fate.OfferTaken, false, Ending.Won)]
    [InlineData(Where.LastStage, Fate.ExtraLife, true, Ending.Won)]
    [InlineData(Where.BeforeAStage, Fate.ReviveSpent, true, Ending.Lost)]
    [InlineData(Where.BeforeAStage, Fate.ReviveSpent, false, Ending.Lost)]
    [InlineData(Where.BeforeAStage, Fate.OfferDeclined, true, Ending.Lost)]
    [InlineData(Where.BeforeAStage, Fate.OfferTaken, false, Ending.GoesOn)]
    [InlineData(Where.BeforeAStage, Fate.ExtraLife, true, Ending.GoesOn)]
    [InlineData(Where.BeforeAPuzzle, Fate.ReviveSpent, false, Ending.Lost)]
    [InlineData(Where.BeforeAPuzzle, Fate.OfferDeclined, false, Ending.Lost)]
    [InlineData(Where.BeforeAPuzzle, Fate.OfferTaken, true, Ending.GoesOn)]
    [InlineData(Where.BeforeAPuzzle, Fate.ExtraLife, false, Ending.GoesOn)]
    public void A_blow_that_fells_the_hero_and_the_last_enemy_ends_the_run_once(Where where, Fate fate, bool reflected, Ending ending)
    {
        Enter(where, reviveSpent: fate == Fate.ReviveSpent);
        if (fate == Fate.ExtraLife)
            Hero.AddLives(1);

        FellBoth(reflected);
        // Read right after the blow, so that any stage or puzzle that starts later shows as a
        // higher count.
        var (setUps, puzzles) = (Heard(EventID.OnStageSetUp), Heard(EventID.OnPuzzlePhase));
        // A won run makes no offer, so on the last stage OfferDeclined and OfferTaken only mean
        // that the revive was still unspent.
        if (ending != Ending.Won && fate is Fate.OfferDeclined or Fate.OfferTaken)
            Answer(fate == Fate.OfferTaken);

        switch (ending)
        {
            case Ending.Won:
                Assert.True(_player.SeePopup<LevelCompletePopup>().IsWin);

                // His dying outlasts the blow: once it is over he is offered nothing, and only a life lets him up to cheer.
                _player.Wait(3);
                var pose = Hero.RigAnimationHandler.Skeleton.Rig.Current(RigTrack.Body)?.Clip.Name;
                Assert.Equal((false, fate == Fate.ExtraLife), (_player.IsOfferedRevive, pose == Hero.RigAnimationHandler.WinAnimation));
                break;
            case Ending.Lost:
                Assert.False(_player.SeePopup<LevelCompletePopup>().IsWin);
                _player.Wait(4);
                // Four seconds after the loss, the cleared stage must not have led on to a new
                // stage, a puzzle or a collecting of balls.
                Assert.Equal((setUps, puzzles, 0), (Heard(EventID.OnStageSetUp), Heard(EventID.OnPuzzlePhase), Heard(EventID.OnCollectBalls)));
                break;
            default:
                // The sign that the run goes on depends on what comes next: a further stage
                // set-up, or a board that waits for a touch.
                _player.WaitUntil(() => where == Where.BeforeAStage ? Heard(EventID.OnStageSetUp) > setUps : _player.IsBoardWaiting, "the run to go on");
                Assert.False(Hero.IsDead);
                Assert.Equal((0, 0), (Heard(EventID.OnWin) + Heard(EventID.OnLose), _player.Reported().Count(IsOutcome)));
                // A run that goes on has no result to take, so the checks of the saved outcome are
                // left out.
                return;
        }

        _player.TakeResult();
        // The restart drops what is only in memory, so the records below have to come from what
        // was saved.
        _player.Start(kill: true).Wait(2);
        var won = ending == Ending.Won;
        var records = BattleLevelManager.Instance;
        Assert.Equal(1, Heard(EventID.OnWin) + Heard(EventID.OnLose));
        // IsFirstLevelWon is expected to be true after a loss as well, so it does not tell the two
        // endings apart.
        Assert.Equal(
            (won ? 1 : 0, won, won ? 0 : 1, true, false, false),
            (DataManager.Level, records.HasWon(0), records.GetLoseCount(0), DataManager.IsFirstLevelWon, Checkpoint.IsSaved,
                Checkpoint.HasRevived()));
        Assert.Equal([won ? "win_chapter" : "lose_chapter"], _player.Reported().Where(IsOutcome).Select(sent => sent.Name));
        // A win adds each reward's amount exactly once to what was held before the battle; a loss
        // leaves the amounts as they were.
        Assert.Equal(
            FirstRewards.Select((reward, index) => _firstRewardsHeld[index] + (won ? reward.Amount : 0)),
            FirstRewards.Select(reward => reward.GetAvailableAmount()));
    }

    /// <summary>
    /// The player tries to leave once the run is already won. Either the pause button can no longer
    /// be tapped at several moments after the blow, or the question about leaving was open before
    /// it and is confirmed afterwards. secondsAfter has no effect in the second case.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.6f, false)]
    [InlineData(1.6f, false)]
    [InlineData(2.4f, false)]
    [InlineData(0, true)]
    public void Leaving_after_the_last_blow_keeps_the_won_chapter(float secondsAfter, bool askedBefore)
    {
        Enter(Where.LastStage, reviveSpent: false);
        if (askedBefore)
        {
            _player.Tap("pause");
            _player.Tap("Leave chapter");
        }

        var last = TurnBaseManager.Instance.GetAllEnemies()[0];
        // One point of health makes the next strike deadly, so the win comes through the normal
        // damage path.
        last.SetHealth(1);
        Hero.Strike(last, 0, isSkill: false);
        if (askedBefore)
        {
            _player.Tap("Leave", _player.SeePopup<NotifyPopup>().Node);
        }
        else
        {
            _player.Wait(secondsAfter);
            Assert.False(_player.CanTap("pause"));
        }

        Assert.True(_player.SeePopup<LevelCompletePopup>().IsWin);
        _player.TakeResult();
        Assert.Equal((1, true), (DataManager.Level, BattleLevelManager.Instance.HasWon(0)));
        // IsOutcome also matches quit_chapter, so a win that was reported as a departure too would
        // fail here.
        Assert.Equal(["win_chapter"], _player.Reported().Where(IsOutcome).Select(sent => sent.Name));
    }

    /// <summary>
    /// Here the deaths come apart: the last enemy falls first, and the hero is hit half a second
    /// later, while the game is on its way to the next step. A won chapter stays won, and otherwise
    /// the fall has to hold that step back.
    /// </summary>
    [Theory]
    [InlineData(Where.LastStage, Fate.ReviveSpent, Ending.Won)]
    [InlineData(Where.LastStage, Fate.OfferDeclined, Ending.Won)]
    [InlineData(Where.LastStage, Fate.ExtraLife, Ending.Won)]
    [InlineData(Where.BeforeAStage, Fate.ReviveSpent, Ending.Lost)]
    [InlineData(Where.BeforeAPuzzle, Fate.OfferDeclined, Ending.Lost)]
    [InlineData(Where.BeforeAStage, Fate.OfferTaken, Ending.GoesOn)]
    public void A_hit_that_fells_the_hero_after_the_stage_is_clear_ends_the_run_once(Where where, Fate fate, Ending ending)
    {
        Enter(where, reviveSpent: fate == Fate.ReviveSpent);
        if (fate == Fate.ExtraLife)
            Hero.AddLives(1);
        var last = TurnBaseManager.Instance.GetAllEnemies()[0];
        // Felling the others first makes the strike on enemy 0 the one that clears the stage.
        TurnBaseManager.Instance.GetAllEnemies()[1..].ToList().ForEach(other => other.OnDie!());
        last.SetHealth(1);
        Hero.Strike(last, 0, isSkill: false);
        // Taken before the hero is hit, so that a stage set up after his fall can be told from
        // earlier ones.
        var setUps = Heard(EventID.OnStageSetUp);
        _player.Wait(0.5f);
        Hero.OnTakeDamage!(Hero.Stats.MaxHealth);

        if (ending == Ending.Won)
        {
            Assert.True(_player.SeePopup<LevelCompletePopup>().IsWin);
            Assert.False(_player.IsOfferedRevive);
        }
        else if (fate == Fate.ReviveSpent)
        {
            Assert.False(_player.SeePopup<LevelCompletePopup>().IsWin);
        }
        else
        {
            _player.WaitUntil(() => _player.IsOfferedRevive, "the revive offer");
            // The offer is left unanswered for four seconds to show that neither the next stage
            // nor the puzzle starts behind it.
            _player.Wait(4);
            Assert.Equal((setUps, 0), (Heard(EventID.OnStageSetUp), Heard(EventID.OnPuzzlePhase)));
            Answer(revive: ending == Ending.GoesOn);
        }

        // Only the revive lifts him again: a fall after the chapter is won spends no life.
        _player.Wait(5);
        // This covers the extra life on the last stage too: the hero still has it, yet stays down.
        Assert.Equal(ending != Ending.GoesOn, Hero.IsDead);
        Assert.Equal(ending == Ending.GoesOn ? 0 : 1, Heard(EventID.OnWin) + Heard(EventID.OnLose));
        // After a revive exactly one stage is set up and no puzzle starts; in all other cases both
        // counts stand still.
        Assert.Equal(ending == Ending.GoesOn ? setUps + 1 : setUps, Heard(EventID.OnStageSetUp) + Heard(EventID.OnPuzzlePhase));
    }

    /// <summary>
    /// Moments in the order in which they come: one frame after the blow, half a second, one second
    /// with the result not yet open, the result on screen, and Continue tapped on it.
    /// </summary>
    public enum KillAt { TheBlow, HalfASecond, Gathering, TheResult, GoingHome }

    /// <summary>
    /// The game is killed at a moment after the blow that decides the run, and started twice: the outcome is kept once, what it
    /// pays is paid once, and nothing is offered to resume. A hero who lies waiting for the revive offer has not lost yet.
    /// </summary>
    [Theory]
    [InlineData(Where.LastStage, false, KillAt.TheBlow, Ending.Won)]
    [InlineData(Where.LastStage, false, KillAt.HalfASecond, Ending.Won)]
    [InlineData(Where.LastStage, false, KillAt.Gathering, Ending.Won)]
    [InlineData(Where.LastStage, false, KillAt.TheResult, Ending.Won)]
    [InlineData(Where.LastStage, false, KillAt.GoingHome, Ending.Won)]
    [InlineData(Where.LastStage, true, KillAt.TheBlow, Ending.Won)]
    [InlineData(Where.LastStage, true, KillAt.Gathering, Ending.Won)]
    [InlineData(Where.BeforeAStage, false, KillAt.TheBlow, Ending.Lost)]
    [InlineData(Where.BeforeAStage, false, KillAt.HalfASecond, Ending.Lost)]
    [InlineData(Where.BeforeAStage, false, KillAt.TheResult, Ending.Lost)]
    [InlineData(Where.BeforeAStage, true, KillAt.TheBlow, Ending.Lost)]
    [InlineData(Where.BeforeAPuzzle, true, KillAt.Gathering, Ending.Lost)]
    [InlineData(Where.BeforeAStage, false, KillAt.Gathering, Ending.GoesOn)]
    public void A_kill_after_the_deciding_blow_keeps_its_outcome_once(Where where, bool together, KillAt moment, Ending ending)
    {
        // With the revive spent, a fall is final at once. Only the GoesOn case keeps it, so there
        // the hero lies waiting for an answer when the game is killed.
        Enter(where, reviveSpent: ending != Ending.GoesOn);
        // Either one blow fells both sides, or just the side whose death decides the run falls.
        if (together)
            FellBoth(reflected: true);
        else if (where == Where.LastStage)
            FellTheLast();
        else
            Hero.OnTakeDamage!(Hero.Stats.MaxHealth);

        switch (moment)
        {
            // The frame of the blow ends, and with it what it wrote reaches the disk.
            case KillAt.TheBlow:
                _player.Step();
                break;
            case KillAt.HalfASecond:
                _player.Wait(0.5f);
                break;
            case KillAt.Gathering:
                _player.Wait(1);
                // Makes sure that the kill lands between the blow and the result, so the outcome
                // cannot have been saved by opening the popup.
                Assert.False(LevelCompletePopup.IsOpen);
                break;
            case KillAt.TheResult:
                _player.SeePopup<LevelCompletePopup>();
                break;
            case KillAt.GoingHome:
                _player.Tap("Continue", _player.SeePopup<LevelCompletePopup>().Node);
                break;
        }

        _player.Start(kill: true);
        var records = BattleLevelManager.Instance;
        if (ending == Ending.GoesOn)
        {
            // The fall was not yet decided, so the run is offered again, with no loss counted, no
            // outcome reported and the revive still unused.
            _player.SeePopup<ChapterSavePopup>();
            Assert.Equal((0, false, 0, false), (records.GetLoseCount(0), records.HasWon(0), DataManager.Level, Checkpoint.HasRevived()));
            Assert.DoesNotContain(_player.Reported(), IsOutcome);
            return;
        }

        var won = ending == Ending.Won;
        // The first start after a win shows the rewards that are still due, and they have to be
        // taken before the second start can prove that they do not come again.
        if (won)
            _player.Tap("Tap to continue", _player.SeePopup<RewardsPopup>().Node);
        _player.Start(kill: true).Wait(2);

        Assert.DoesNotContain(PopupManager.Instance.Shown, popup => popup is RewardsPopup or ChapterSavePopup);
        // The -1 marks a chapter without saved data, so a lost run must have left a record too,
        // with 0 wins.
        Assert.Equal(
            (won ? 1 : 0, won, won ? 1 : 0, won ? 0 : 1, true, false),
            (DataManager.Level, records.HasWon(0), records.TryGetLevelSavedData(0, out var chapter) ? chapter.WinCounts : -1,
                records.GetLoseCount(0), DataManager.IsFirstLevelWon, Checkpoint.IsSaved));
        Assert.Equal([won ? "win_chapter" : "lose_chapter"], _player.Reported().Where(IsOutcome).Select(sent => sent.Name));
        Assert.Equal(
            FirstRewards.Select((reward, index) => _firstRewardsHeld[index] + (won ? reward.Amount : 0)),
            FirstRewards.Select(reward => reward.GetAvailableAmount()));
    }

    /// <summary>
    /// The winning blow clears the last wave, and the quests count it with the rest of the outcome: a game killed or closed at any
    /// frame between that blow and the result counts it once, as a run that is never stopped does. No frames: played through.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(30, true)]
    [InlineData(90, true)]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(90, false)]
    [InlineData(0, false)]
    public void The_last_wave_counts_once_however_soon_after_the_winning_blow_the_game_stops(int frames, bool kill)
    {
        // Both quests need 100, so one wave moves them on without completing them.
        _player.WithQuests(QuestSteps.Saved(QUEST_TYPE.CLEAR_WAVE, 0, 100), QuestSteps.Saved(QUEST_TYPE.CLEAR_WAVE_WITH_HERO, 0, 100));
        Enter(Where.LastStage, reviveSpent: false);
        FellTheLast();
        // No frames means the comparison case, in which the result is taken as a player would
        // before the game stops.
        if (frames == 0)
        {
            _player.TakeResult();
        }
        else
        {
            _player.Step(frames);
            Assert.False(LevelCompletePopup.IsOpen);
        }

        _player.Start(kill);
        // A second restart shows whether the wave is added again each time the game starts, which
        // would make the count 2.
        _player.Start(kill: true);
        var quests = DailyQuestManager.Instance.saveData.quest;
        QUEST_TYPE[] counted = [QUEST_TYPE.CLEAR_WAVE, QUEST_TYPE.CLEAR_WAVE_WITH_HERO];
        // Enter has already cleared a stage on the way here, but that one adds no wave; the 1
        // comes from the winning blow alone.
        Assert.Equal([1, 1], counted.Select(type => quests.First(quest => quest.type == type).progress.ToInt()));
    }

    [Fact]
    public void The_wave_cheats_move_nothing_once_the_run_is_lost()
    {
        // The revive is spent, so the hit below loses the run at once, and the two wave calls
        // reach a run that is already over.
        Enter(Where.BeforeAStage, reviveSpent: true);
        Hero.OnTakeDamage!(Hero.Stats.MaxHealth);
        Level.SelectWave(2);
        Level.NextWave();

        _player.SeePopup<LevelCompletePopup>();
        // The run was in wave 6 counted from 0, so six of seven waves are complete. If
        // SelectWave(2) had worked, another number would show.
        Assert.Contains("Wave Complete:\n <size=72><color=#E63050>6/7</color></size>", _player.Texts());
        Assert.Equal((0, 0), (Heard(EventID.OnCollectBalls), Heard(EventID.OnWin)));
    }

    private static BaseCurrencyAmount[] FirstRewards => Resources.Require<LevelRewardData>(LevelRewardData.Path).FirstGameRewards;

    /// <summary>
    /// All three ways of ending count as outcomes, so a check for a single name also rules out a
    /// second, different report.
    /// </summary>
    private static bool IsOutcome(ReportedEvent sent) => sent.Name is "win_chapter" or "lose_chapter" or "quit_chapter";

    private int Heard(EventID id) => _heard.GetValueOrDefault(id);

    /// <summary>Enters the first chapter of a first game, and waits until the stage's turns have begun.</summary>
    private void Enter(Where where, bool reviveSpent)
    {
        _player.Start();
        // Read before the battle, since a win adds to these amounts.
        _firstRewardsHeld = [.. FirstRewards.Select(reward => reward.GetAvailableAmount())];
        DataManager.ChosenLevel = 0;
        CheckpointSteps.SavedAt(0, where == Where.BeforeAPuzzle ? 2 : 6);
        // The flag belongs to the checkpoint, so it is set after SavedAt has written that and
        // before the battle reads it.
        if (reviveSpent)
            Checkpoint.SetHasRevived();
        _player.EnterBattle();
        // The listeners join once the battle is entered, so the counts cover this run alone and
        // start from 0.
        foreach (var id in Followed)
            EventDispatcher.Instance.RegisterListener(id, _ => _heard[id] = Heard(id) + 1);

        AwaitTurn();
        if (where != Where.LastStage)
            return;

        // Clears the stage before the last; the wait that follows ends when the hero's turn comes
        // in the last one.
        TurnBaseManager.Instance.KillEnemies();
        AwaitTurn();
        Assert.True(Level.IsLastStage);
    }

    /// <summary>
    /// Waits for a turn that begins after the call. A turn already counted does not end the wait,
    /// so call this before the expected turn starts.
    /// </summary>
    private void AwaitTurn()
    {
        var turns = Heard(EventID.OnPlayerTurn);
        _player.WaitUntil(() => Heard(EventID.OnPlayerTurn) > turns, "the hero's turn");
    }

    /// <summary>
    /// Leaves one enemy standing, and lets one blow between it and the hero fell both: the hit fells its victim, and the victim's
    /// reflection fells the striker.
    /// </summary>
    private static void FellBoth(bool reflected)
    {
        var enemies = TurnBaseManager.Instance.GetAllEnemies();
        foreach (var other in enemies[1..])
            other.OnDie!();

        var last = enemies[0];
        // When reflected, the enemy strikes the hero and dies of its own hit; otherwise the hero
        // strikes and the reflection fells him.
        var (striker, victim) = reflected ? ((BaseCharacter)last, (BaseCharacter)Hero) : (Hero, last);
        // Both are left with so little health that the hit kills the victim and even a small
        // reflected share kills the striker. Evasion 0 keeps the victim from dodging, which would
        // leave both alive.
        striker.SetHealth(0.25f);
        victim.SetHealth(1);
        victim.Stats.SetReflectRate(100);
        victim.Stats.SetEvasion(0);
        striker.Strike(victim, 0, isSkill: false);
        // No frame has passed since the strike, so both deaths must come from within that one
        // call.
        Assert.True(Hero.IsDead && last.IsDead);
    }

    /// <summary>
    /// Unlike FellBoth, this leaves the hero's health and the reflection as they are, so only the
    /// enemy is set up to die.
    /// </summary>
    private static void FellTheLast()
    {
        var enemies = TurnBaseManager.Instance.GetAllEnemies();
        foreach (var other in enemies[1..])
            other.OnDie!();
        enemies[0].SetHealth(1);
        Hero.Strike(enemies[0], 0, isSkill: false);
    }

    /// <summary>
    /// Accepting means watching an advert to its end before the revive takes effect. The offer may
    /// take a while to appear after the fall, so it is awaited first.
    /// </summary>
    private void Answer(bool revive)
    {
        if (!_player.IsOfferedRevive)
            _player.WaitUntil(() => _player.IsOfferedRevive, "the revive offer");
        _player.Tap(revive ? "Revive" : "Give up");
        if (revive)
            _player.WatchAd();
    }
}
