/*
 * Plays battles through the player and helpers of BaseRunTests and checks speed, pause, revival
 * and pay. EnterAt opens a battle at a chapter and wave counted from zero, so the wave is also the
 * number already cleared. Time.Scale is shared by the speed button, popups and adverts, and the
 * first tests check that each of them hands it back correctly. The pay tests compare the coins
 * held with CoinsFor, which reads the reward data, and restart the game to show that nothing is
 * lost or paid twice.
 */
using Tarvolin.Tests.Level;

namespace Tarvolin.Tests.Screens;

public sealed class InLevelTests : BaseRunTests
{
    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    [Fact]
    public void The_battle_always_goes_on_at_the_speed_that_the_button_shows()
    {
        EnterAt(0, 0);
        _player.Tap("Speed");
        Assert.Equal(0, Time.Scale);
        // Closing the offer without buying must leave the normal speed as it was.
        _player.Tap("close", _player.SeePopup<SpeedPopup>().Node);
        AssertSpeed("x1", 1.2f);

        _player.Tap("Speed");
        _player.Tap("Buy");
        _player.ConfirmPurchase();
        AssertSpeed("x2", 1.6f);

        _player.Tap("pause");
        _player.Tap("Leave chapter");
        // Cancel only returns to the pause, so time must stay stopped until Resume.
        _player.Tap("Cancel");
        Assert.Equal(0, Time.Scale);
        _player.Tap("Resume");
        AssertSpeed("x2", 1.6f);
        // Once the faster speed is bought, the button switches between the two speeds without
        // offering it again.
        _player.Tap("Speed");
        AssertSpeed("x1", 1.2f);

        AdsManager.Instance.ShowRewardedAd(null, REWARD_PLACEMENT.revive);
        _player.Step(5);
        // The speed is changed while the advert is showing, so the check after it sees whether the
        // new choice is kept rather than the speed from before the advert.
        _player.See<SpeedUpUI>().SpeedUp();
        _player.WatchAd();
        AssertSpeed("x2", 1.6f);

        KillHero();
        // While the hero is dead the scale is 1, neither of the two battle speeds; the chosen
        // speed has to return after the revival.
        Assert.Equal(1, Time.Scale);
        _player.Tap("Revive");
        _player.WatchAd();
        AssertSpeed("x2", 1.6f);

        void AssertSpeed(string shown, float scale) =>
            Assert.Equal((shown, scale), (_player.Texts(_player.See<SpeedUpUI>().Node)[0], Time.Scale));
    }

    // The game's own listeners have no say in the order they hear an advert close: the scale must not depend on it.
    [Theory]
    [InlineData("paused", false)]
    [InlineData("paused", true)]
    [InlineData("fast", false)]
    [InlineData("fast", true)]
    [InlineData("revive", false)]
    [InlineData("revive", true)]
    public void An_advert_over_the_battle_gives_it_back_at_its_own_speed_whatever_order_the_advert_is_heard_closing_in(
        string moment, bool reversed)
    {
        EnterAt(0, 0);
        DataManager.SetIsSpeedUp();
        _player.Tap("Speed");
        if (moment == "paused")
            _player.Tap("pause");
        if (moment == "revive")
        {
            KillHero();
            _player.Tap("Revive");
        }
        else
        {
            AdsManager.Instance.ShowRewardedAd(null, REWARD_PLACEMENT.refresh_skill);
        }

        _player.Step(5);
        Assert.Equal(0, Time.Scale);
        var rewarded = Sdks.Ads[AdFormat.Rewarded];
        // Rebuilds the delegate from its listeners in reverse, since Combine keeps the order it is
        // given. There must be at least one listener, or GetInvocationList would throw.
        if (reversed)
            rewarded.Hidden = (Action<AdInfo>?)Delegate.Combine([.. rewarded.Hidden!.GetInvocationList().Reverse()]);
        _player.WatchAd();
        // An advert over a pause must leave the pause in force, so the fast speed returns only
        // after Resume; in the other cases it returns at once.
        Assert.Equal(moment == "paused" ? 0 : BattleSpeed.Fast, Time.Scale);

        if (moment == "paused")
            _player.Tap("Resume");
        Assert.Equal(BattleSpeed.Fast, Time.Scale);
    }

    /// <summary>
    /// Cancel is the safe answer when leaving but the destructive one when resuming, so the colour
    /// has to follow what an answer does and not its caption.
    /// </summary>
    [Theory]
    [InlineData("Leaving", "Leave", "Cancel")]
    [InlineData("Resume battle?", "Cancel", "Continue")]
    public void A_confirmation_shows_the_answer_that_throws_away_in_red_and_the_safe_one_as_the_main_action(
        string title, string destroys, string keeps)
    {
        EnterAt(0, 1);
        if (title == "Leaving")
        {
            _player.Tap("pause");
            _player.Tap("Leave chapter");
        }
        else
        {
            _player.Start(kill: true);
        }

        Assert.Contains(title, _player.Texts(_player.SeePopup<BasePopup>().Node));
        Assert.Equal((Tone.Red, Tone.Yellow), (Answer(destroys), Answer(keeps)));

        Tone Answer(string caption) => _player.Controls().Single(control => ScriptedPlayer.IsCalled(control, caption)).Get<KitButton>().Tone;
    }

    [Fact]
    public void The_pause_shows_what_has_changed_since_the_start()
    {
        EnterAt(0, 0);
        var attack = Hero.Stats.Attack;
        Post(EventID.OnUpgrade, new UpgradeBonusAttackLevel());
        _player.Tap("pause");

        // The attack is read before the upgrade, and the new value is worked out in whole numbers,
        // multiplying first: 50 would give 5750 / 100 = 57. Assert.Single also requires that no
        // other stat is shown as changed.
        Assert.Equal(
            $"{attack.ToString2()} <sprite=0> <color=#F3F341>{attack.ToInt() * 115 / 100}</color>",
            Assert.Single(_player.Texts(), text => text.Contains("<sprite=0>")));
    }

    [Fact]
    public void A_run_revives_once_even_across_a_restart()
    {
        EnterAt(0, 1);
        KillHero();
        _player.Tap("Revive");
        _player.WatchAd();
        Assert.Equal((false, Hero.Stats.MaxHealth), (Hero.IsDead, Hero.Stats.Health));

        _player.Start(kill: true);
        _player.Tap("Continue", _player.SeePopup<ChapterSavePopup>().Node);
        _player.WaitForLevel();
        // A hit worth the full health kills the hero a second time; the lost result must then
        // follow with no new offer.
        Hero.OnTakeDamage!(Hero.Stats.MaxHealth);

        Assert.False(_player.CanTap("pause"));
        Assert.False(_player.SeePopup<LevelCompletePopup>(seconds: 2).IsWin);
    }

    [Fact]
    public void The_revive_offer_runs_out_after_five_seconds()
    {
        EnterAt(0, 0);
        KillHero();
        _player.Wait(4.8f);
        // With 0.2 s left the countdown still reads 1, so it rounds up; the result is then due
        // within another 0.4 s.
        Assert.Contains("1", _player.Texts(ReviveBox.Instance.Node));

        Assert.False(_player.SeePopup<LevelCompletePopup>(seconds: 0.4f).IsWin);
    }

    [Fact]
    public void The_revive_offer_waits_while_the_advert_popup_is_open()
    {
        EnterAt(0, 0);
        KillHero();
        _player.Tap("Revive");
        _player.SkipAd();

        // Six seconds are longer than the five that the offer lasts, so it can only still be open
        // if its countdown stood still.
        _player.Wait(6);

        Assert.True(ReviveBox.Instance.IsOpen);
    }

    [Fact]
    public void A_first_win_pays_the_played_chapter_in_full_and_a_replay_half()
    {
        Win(chapter: 2);
        _player.TakeResult();
        Assert.Equal((CoinsFor(2, 15), 3, 3), (Coins, DataManager.Level, DataManager.ChosenLevel));

        _player.Start();
        Win(chapter: 2);
        _player.TakeResult();
        // The replay adds half of the full pay, rounded up by the + 1: 75 would add 38. Level
        // stays at 3, as the chapter had been won before.
        Assert.Equal((CoinsFor(2, 15) + (CoinsFor(2, 15) + 1) / 2, 3), (Coins, DataManager.Level));
    }

    [Fact]
    public void A_loss_pays_the_waves_cleared_and_a_run_left_or_given_up_pays_nothing()
    {
        DataManager.SetFirstLevelWon();
        DataManager.Level = 1;
        EnterAt(chapter: 1, wave: 4);
        _player.LeaveRun();
        EnterAt(chapter: 1, wave: 4);
        _player.Start(kill: true).Tap("Cancel");
        // The extra start and wait give any late payment time to arrive before the coins are
        // checked for zero.
        _player.Start().Wait(2);
        Assert.Equal(0, Coins);

        EnterAt(chapter: 1, wave: 4);
        KillHero();
        _player.Tap("Give up");
        _player.TakeResult();
        // Restarting after the pay has been taken shows that it is not handed out again. Four
        // waves cleared pay four times the amount for a wave, and Level does not advance.
        _player.Start(kill: true).Wait(2);
        Assert.Equal((CoinsFor(1, 4), 1), (Coins, DataManager.Level));
    }

    [Fact]
    public void The_advert_doubles_everything_on_top_of_the_gold_blessing()
    {
        _player.Start();
        BlessingManager.Instance.GetGoldBlessing();
        Win(chapter: 1);
        _player.TakeResult(doubled: true);

        // Doubling and blessing multiply together before the one division: 100 coins with a 20
        // percent bonus would give 100 * 2 * 120 / 100 = 240. The equipment doubles too, from one
        // item to two.
        var coins = CoinsFor(1, 15) * 2 * (100 + BlessingManager.Instance.bonusCoinPercent) / 100;
        Assert.Equal((coins, 2), (Coins, EquipmentTab.Instance.Items.Count()));
    }

    [Fact]
    public void A_double_click_on_continue_pays_once()
    {
        Win(chapter: 1);
        _player.WaitUntil(() => _player.CanTap("Continue"));
        // The place is stored first because the button may be gone after the first click, and the
        // later clicks must still land there.
        var spot = _player.Controls().Single(control => control.Name == "Continue").Position;
        for (var click = 0; click < 6; click++)
            _player.TapAt(spot);
        _player.WaitForScene(SceneIndex.Gameplay);
        _player.Start().Wait(2);

        Assert.Equal(CoinsFor(1, 15), Coins);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(5)]
    public void Closing_the_game_at_the_result_loses_nothing(float secondsAfterTheWin)
    {
        Win(chapter: 1);
        _player.Wait(secondsAfterTheWin);
        // The result was not taken before the kill, so its pay has to come as owed rewards. The
        // start after that shows that they are paid just once.
        _player.Start(kill: true).SeePopup<RewardsPopup>();
        _player.Start().Wait(2);

        Assert.Equal((CoinsFor(1, 15), 1, 2), (Coins, EquipmentTab.Instance.Items.Count(), DataManager.Level));
    }

    /// <summary>
    /// The data holds the coins for a single wave. Single throws if the chapter has no coin reward
    /// or more than one.
    /// </summary>
    private static int CoinsFor(int chapter, int waves) => waves * Resources.Require<LevelRewardData>(LevelRewardData.Path)
        .CurrencyProgresses[chapter].RewardItems.OfType<RewardCurrency>()
        .Single(reward => reward.CurrencyType == CurrencyType.Coin).GetAmount();

    private void Win(int chapter)
    {
        DataManager.SetFirstLevelWon();
        // Progress is raised to the chapter if needed but not lowered, so a replay of chapter 2
        // with Level at 3 stays a replay.
        DataManager.Level = Math.Max(DataManager.Level, chapter);
        EnterAt(chapter, wave: 14);
        _player.Wait(2.5f);
        // Fourteen waves count as cleared on entry, so ending this one makes fifteen and wins the
        // chapter.
        Level.NextWave();
        _player.WaitUntil(() => Level.CurrentWave == Level.MaxWave, "the win");
    }
}
