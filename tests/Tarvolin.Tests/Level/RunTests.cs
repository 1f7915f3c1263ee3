/*
 * Plays whole runs through a scripted player that taps, pours and waits, then checks what the
 * managers, the checkpoint and the screen hold afterwards. Most tests start a battle, let
 * `PlayUntil` or `PlayRun` carry it to a chosen moment, and compare tuples of state there.
 * `DataManager`, `Checkpoint`, `Time.Scale` and the ball settings on `BattleLevel` are reached
 * statically, so several tests also check that a finished run has put them back.
 */
namespace Tarvolin.Tests.Level;

public sealed class RunTests : BaseRunTests
{
    [Fact]
    public void A_new_player_wins_the_first_chapter_through_the_pointer()
    {
        _player.Start().StartBattle();
        List<int> cleared = [];
        GlobalEventManager.Instance.ClearWave += (_, wave) => cleared.Add(wave);
        // Stops as the counter turns 3, when `DataManager.Wave` still reads 2 and two purchases
        // have been made.
        _player.PlayUntil(() => Level.CurrentWave == 3);
        Assert.Equal(2, DataManager.Wave);
        Assert.Equal(2, _player.All<UpgradeOwnedItemUI>().Sum(TimesTaken));

        Assert.True(_player.PlayRun().Won);
        _player.TakeResult();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], cleared);
        Assert.Equal((1, 1, 0), (DataManager.Level, DataManager.ChosenLevel, DataManager.Wave));
        Assert.True(BattleLevelManager.Instance.HasWon(0));
        Assert.False(Checkpoint.IsSaved);
        Assert.Equal(1, Time.Scale);
        Assert.All(
            Resources.Require<LevelRewardData>(LevelRewardData.Path).FirstGameRewards,
            reward => Assert.Equal(reward.Amount, reward.GetAvailableAmount()));

        // A lone text such as "x2" gives 2; an item without such a text counts as one purchase.
        int TimesTaken(UpgradeOwnedItemUI item) => _player.Texts(item.Node) is [['x', .. var count]] ? int.Parse(count) : 1;
    }

    [Fact]
    public void A_hero_too_weak_loses_and_earns_nothing_from_the_first_game()
    {
        _player.Start().StartBattle();
        Hero.SetHealth(1);

        var result = _player.PlayRun();

        Assert.Equal((false, 0), (result.Won, result.WavesCleared));
        Assert.Contains("Wave Complete:\n <size=72><color=#E63050>0/7</color></size>", _player.Texts());
        Assert.DoesNotContain(_player.All<Button>(), button => button.Node.Name == "Reward");
        _player.TakeResult();
        // `IsFirstLevelWon` is expected to be true even after this loss, so it can't be read as
        // proof of a win; `Level` staying at 0 shows that.
        Assert.Equal((0, 1, true), (DataManager.Level, BattleLevelManager.Instance.GetLoseCount(0), DataManager.IsFirstLevelWon));
    }

    [Fact]
    public void A_run_that_was_cut_off_resumes_with_its_wave_balls_upgrades_and_health()
    {
        _player.Start().StartBattle();
        _player.PlayUntil(() => Level is { CurrentWave: 3, PlayState: BattleLevel.EPlayState.Puzzle });
        // The share is taken in the puzzle, before the fight can change it, because the resumed
        // hero must come back with this value.
        var share = HealthShare();
        _player.PlayUntil(() => Level.PlayState == BattleLevel.EPlayState.Fight);
        var before = (Level.CurrenBalls, Hero.Stats.MaxHealth, Held());
        // Guards the test itself: with an unhurt hero, a resume that merely refilled health would
        // pass too.
        Assert.InRange(share, 0.01, 0.99);

        _player.Start(kill: true);
        _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
        _player.WaitForLevel().Wait(1.5f);

        Assert.Equal(before, (Level.CurrenBalls, Hero.Stats.MaxHealth, Held()));
        Assert.Equal(share, HealthShare(), 3);
        Assert.Contains("Wave 4/7", _player.Texts());
        // A pair's `Level` starts at 0 for the first purchase, so levels 0 and 1 would stand for 1
        // + 2 = 3 purchases.
        Assert.Equal(3, Checkpoint.SavedData.UpgradePairs.Sum(pair => pair.Level + 1));

        static double HealthShare() => (Hero.Stats.Health / Hero.Stats.MaxHealth).ToFloat();

        // Temporary upgrades are left out, so only lasting ones are compared.
        static string Held() => string.Join(
            ", ", Hero.UpgradeStats.UpgradeList.Where(held => held is not BaseUpgradeTemporary).Select(held => held.GetDetail()));
    }

    /// <summary>
    /// Both numbers count from zero: chapter 0 has seven waves, so 6 counts and 7 does not, and 36
    /// is the last chapter.
    /// </summary>
    [Theory]
    [InlineData(0, 6, true)]
    [InlineData(0, 7, false)]
    [InlineData(36, 14, true)]
    [InlineData(37, 0, false)]
    [InlineData(3, -1, false)]
    public void A_checkpoint_counts_only_if_its_chapter_and_wave_exist(int chapter, int wave, bool counts)
    {
        CheckpointSteps.SavedAt(chapter, wave);
        _player.Reopen();

        Assert.Equal((counts, counts), (Checkpoint.IsSaved, MainHomeUI.hasSavedPlaySession));
    }

    [Fact]
    public void Short_chapter_records_are_padded_and_kept()
    {
        File.WriteAllText(
            JsonSaveManager.BuildPath(DataManager.CHAPTER_PROGRESS),
            """{ "Items": [{ "_level": 0, "_hasWon": true, "_loseCounts": 2, "_winCounts": 1 }] }""");
        // The file holds chapter 0 alone, so counting a loss for 36 works only if the list was
        // padded on loading; 37 lies past the end and must leave no record.
        BattleLevelManager.Instance.AddLevelLoseCount(36);
        BattleLevelManager.Instance.AddLevelLoseCount(37);
        _player.Reopen(kill: true);

        var records = BattleLevelManager.Instance;
        Assert.Equal((true, 2, 1), (records.HasWon(0), records.GetLoseCount(0), records.GetLoseCount(36)));
        Assert.False(records.TryGetLevelSavedData(37, out _));
    }

    [Fact]
    public void Leaving_during_the_puzzle_ends_the_run_and_says_where()
    {
        _player.Start().StartBattle();
        (int, int, string)? report = null;
        GlobalEventManager.Instance.QuitChapter += (chapter, wave, state) => report = (chapter, wave, state);
        _player.PlayUntil(() => _player.IsBoardWaiting);
        _player.Pour();
        // Raises `START_BALLS` above its base, so that the last assertion can tell a reset from a
        // value that never moved.
        Post(EventID.OnUpgrade, new UpgradeStartBalls());

        _player.LeaveRun();

        Assert.Equal((0, 1, "Puzzle"), report);
        Assert.Equal((false, 1, BattleLevel.BASE_START_BALLS), (Checkpoint.IsSaved, Time.Scale, BattleLevel.START_BALLS));
    }

    [Fact]
    public void The_wave_cheats_jump_through_the_ordinary_end_of_a_stage()
    {
        EnterAt(chapter: 0, wave: 2);
        LevelUI.Instance.OpenCheat();
        _player.Wait(3);
        LevelUI.Instance.OnSelectWave("6");
        // Text that is no number must leave the 6 chosen before it in place, or the run would not
        // end at wave 7.
        LevelUI.Instance.OnSelectWave("six");
        LevelUI.Instance.SelectWave();
        _player.WaitUntil(() => _player.IsBoardWaiting);
        _player.Tap("Skip puzzle");
        _player.BuyUpgrade();
        _player.Wait(1.5f);
        _player.Tap("Next wave");

        _player.SeePopup<LevelCompletePopup>();
        Assert.Equal(7, Level.CurrentWave);
    }
}
