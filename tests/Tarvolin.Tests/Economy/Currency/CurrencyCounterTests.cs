/*
 * Checks how gains and payments reach the counters on screen, reading the balance from
 * CurrencyManager and the shown texts from a bar the test builds. Balance and display are apart in
 * time: a gain with a visible counter is shown once its flying icons land, and without one it goes
 * through the backpack icon.
 */
namespace Tarvolin.Tests.Economy;

public sealed class CurrencyCounterTests : IDisposable
{
    private readonly ScriptedPlayer _game = new();
    private readonly Node _bar = new Node("Bar").AsCanvas().Node;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(12_345, 20)]
    public void A_gain_is_kept_at_once_and_shown_when_its_icons_arrive(int amount, int icons)
    {
        CurrencyManager.SpawnCurrencyItem(CurrencyType.Coin, _bar);
        CurrencyManager.SpawnCurrencyItem(CurrencyType.Coin, _bar);

        new CurrencyCoin(amount).Receive(default, null);
        Assert.Equal(amount, CurrencyManager.GetCurrency(CurrencyType.Coin));
        // Midway the icons are in flight: the balance is paid but both counters still read 0.
        // Small gains fly one icon per unit, and 12,345 flies 20.
        _game.Wait(0.4f);
        Assert.Equal(icons, _game.See<FlyingIcons>().Particles.Count);
        Assert.Equal(["0", "0"], _game.Texts());

        _game.Wait(1);
        Assert.Equal([amount.KiloFormat(), "0"], _game.Texts());
        Assert.Empty(_game.All<FlyingIcons>());
    }

    [Fact]
    public void Gains_without_a_shown_counter_keep_the_backpack_open()
    {
        CurrencyManager.SpawnCurrencyItem(CurrencyType.Coin, _bar)!.Hidden();
        CurrencyManager.AddBackpack(_bar);
        var sounds = 0;
        CurrencyManager.Instance.Listen(EventID.OnSound, () => sounds++);

        for (var second = 0; second < 2; second++)
        {
            _game.Wait(1);
            new CurrencyCoin(1).Receive(default, null);
            new CurrencyDiamond(1).Receive(default, null);
        }

        // Gains fell at 1 and 2 seconds. The backpack is open at 3.8 and gone by 4.6, so the later
        // gain must have kept it open: 2.6 seconds after the first is only 3.6.
        _game.Wait(1.8f);
        Assert.Single(_game.All<BackpackIconItem>());
        _game.Wait(0.8f);
        Assert.Empty(_game.All<BackpackIconItem>());
        Assert.Equal(2, sounds);
    }

    [Fact]
    public void Each_sub_type_refreshes_its_own_counter()
    {
        foreach (var type in new[] { EquipmentType.Hat, EquipmentType.Ring })
            CurrencyManager.SpawnCurrencyItemSquare(CurrencyType.EquipmentDesign, (int)type, _bar)!.SetAmount(0);

        new CurrencyEquipmentDesign(EquipmentType.Ring, 7).ReceiveInvisible(null);
        _game.Step(2);
        Assert.Equal(["0", "7"], _game.Texts());

        new CurrencyEquipmentDesign(EquipmentType.Ring, 3).PayCurrency(null);
        Assert.Equal(["0", "4"], _game.Texts());
    }

    [Fact]
    public void Several_levels_at_once_are_one_level_up()
    {
        var bar = CurrencyManager.SpawnCurrencyItemExp(CurrencyType.Experience, _bar)!;
        var levelUps = 0;
        bar.Listen(EventID.OnTalentLevelUp, () => levelUps++);

        var total = Resources.Require<CurrencyExperienceData>(CurrencyExperienceData.Path).GetTotalAmount(4);
        // One jump from the start to level 4 is announced once; the extra point after it reaches
        // no new level.
        bar.SetAmount(total);
        bar.SetAmount(total + 1);

        Assert.Equal((1, 4, 4), (levelUps, DataManager.TalentLevel, CurrencyManager.GetHeroTalentLevel()));
    }
}
