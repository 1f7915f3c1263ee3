/*
 * Plays through the timed boosts of the blessing popup and the bought, permanent ones, driving a
 * ScriptedPlayer and then reading the BlessingManager singleton, the hero's stats and the texts on
 * screen. Time is moved in two ways: Skip shifts the player's calendar at once, while Wait lets
 * the game run. Sessions are ended and begun again within a test to check what is kept between
 * them.
 */
namespace Tarvolin.Tests.Economy;

public sealed class BlessingTests : IDisposable
{
    private readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    private static BlessingManager Blessing => BlessingManager.Instance;

    private static bool ButtonGlows =>
        BattleTab.Instance.BlessingButton.Node.FindBelow<Image>().Any(image => image.IsRunning && image.Node.Name == "ui/rays");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_blessings_show_in_battle_and_on_the_result()
    {
        _player.Start().StartBattle();
        var (attack, health) = HeroFigures();
        _player.Start().DismissPopups();
        Assert.Equal(3, _player.TakeBlessings());
        _player.StartBattle();
        // A fifth is added to both figures, so an attack of 100 would read 120; the earlier
        // figures come from an unblessed battle.
        Assert.Equal((MathF.Round(attack * 1.2f), MathF.Round(health * 1.2f)), HeroFigures());

        _player.PlayRun();
        _player.WaitUntil(() => _player.CanTap("Continue"));
        Assert.Contains(_player.Texts(), text => text.Contains($"+{Blessing.bonusCoinPercent}%", StringComparison.Ordinal));

        static (float, float) HeroFigures() =>
            (MathF.Round(Player.Instance!.Stats.Attack.ToFloat()), MathF.Round(Player.Instance.Stats.MaxHealth.ToFloat()));
    }

    [Fact]
    public void A_boost_lasts_its_minutes_and_is_offered_so_often_a_day()
    {
        _player.Start();
        for (var use = 0; use < Blessing.adsPerDay; use++)
        {
            _player.TakeBlessing(BlessingType.Health);
            // One minute short of its end the boost must outlive a killed game; the 60 seconds
            // waited below then end it.
            Skip(TimeSpan.FromMinutes(Blessing.blessingMinute - 1));
            _player.Start(kill: true);
            Assert.Equal((true, false, true), (Blessing.hasHpBlessing, Blessing.hasAtkBlessing, ButtonGlows));
            Assert.False(_player.CanTap("Bless", _player.OpenBlessing().Card(BlessingType.Health).Node));
            _player.Wait(60);
            Assert.Equal((false, false), (Blessing.hasBlessing, ButtonGlows));
        }

        Assert.Contains("Come back tomorrow", _player.Texts());
        // Asked directly, past the popup, the manager still refuses once the day's last use is
        // gone.
        Blessing.GetHpBlessing();
        Assert.False(Blessing.hasHpBlessing);

        Skip(TimeSpan.FromDays(1));
        _player.Start();
        Assert.Equal(Blessing.adsPerDay, Blessing.saveData.hpAdsLeft);
    }

    [Fact]
    public void A_boost_that_ends_while_the_window_is_minimised_is_offered_again()
    {
        _player.Start().TakeBlessing(BlessingType.Attack);
        _player.Runtime.SetPaused(true);
        // The whole boost passes while the game is paused, so its end must be noticed after
        // resuming.
        Skip(TimeSpan.FromMinutes(Blessing.blessingMinute));
        _player.Runtime.SetPaused(false);
        _player.Wait(1);

        Assert.True(_player.CanTap("Bless", BlessingPopup.Instance.Card(BlessingType.Attack).Node));
    }

    [Fact]
    public void A_clock_set_back_neither_revives_nor_stretches_a_boost()
    {
        _player.Start().TakeBlessing(BlessingType.Attack);
        Skip(TimeSpan.FromMinutes(Blessing.blessingMinute));
        _player.TakeBlessing(BlessingType.Gold);
        _player.Reopen();
        // Two days back, the attack boost's end lies ahead again and the gold one's is over two
        // days off; neither stored time may be taken at its word, and the earlier day must not
        // refill the uses.
        Skip(TimeSpan.FromDays(-2));
        _player.Start();

        Assert.Equal((false, true), (Blessing.hasAtkBlessing, Blessing.hasGoldBlessing));
        Assert.Equal(Blessing.adsPerDay - 1, Blessing.saveData.atkAdsLeft);
        Assert.True(Blessing.goldEndTime <= Clock.Now.AddMinutes(Blessing.blessingMinute));
    }

    [Fact]
    public void A_bought_blessing_stays_on_for_good()
    {
        _player.Start().BuyBlessing();
        Assert.Equal(3, _player.Texts().Count(text => text == "ACTIVATED"));
        Assert.False(_player.CanTap("Buy blessing") || _player.CanTap("Bless"));

        Skip(TimeSpan.FromDays(3));
        _player.Start(kill: true).Start();
        Assert.True(Blessing.hasAtkBlessing && Blessing.hasHpBlessing && Blessing.hasGoldBlessing && ButtonGlows);
    }

    private void Skip(TimeSpan time) => _player.Calendar.AdjustTime(_player.Calendar.GetUtcNow() + time);
}
