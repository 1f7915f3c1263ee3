using Tarvolin.Tests.Level;

namespace Tarvolin.Tests.Look;

/// <summary>Buttons that a press turns into another kind, double-clicked where they stand: the second click must not reach the new kind.</summary>
public sealed class ChangingButtonTests : BaseRunTests
{
    private static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    [Fact]
    public void A_claimed_gift_shows_its_advert_button_in_its_place_but_a_double_click_plays_no_advert()
    {
        _player.Start().OpenShop();
        _player.DoubleTap("Free", _player.ShopEntry("Coin Gift"));
        _player.Wait(1);

        Assert.Equal(400, Coins);
        Assert.Empty(_player.All<HouseAdCard>());
        Assert.True(_player.CanTap("Advert", _player.ShopEntry("Coin Gift")));
    }

    /// <summary>
    /// The advert refresh comes in beside it and pushes it aside: a click at its left comes down on it again, now paid, and one at
    /// its right on the advert refresh; the middle falls between them.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void The_free_refresh_turns_paid_and_brings_the_advert_refresh_but_a_double_click_refreshes_once_for_nothing(float across)
    {
        EnterAt(0, 0);
        // Enough for a paid refresh, which the second click would buy.
        Level.SetBall(5000);
        Post(EventID.OnEndPuzzlePhase);
        _player.Wait(1);
        var refreshes = 0;
        UpgradeUI.Instance.Listen(EventID.OnRefresh, () => refreshes++);

        _player.DoubleTap(UpgradeUI.Instance.BtnRefreshRect, new(across, 0.5f));
        _player.Wait(1);

        Assert.Equal((1, 5000), (refreshes, Level.CurrenBalls));
        Assert.Empty(_player.All<HouseAdCard>());
        Assert.True(_player.CanTap("Advert refresh"));
    }

    [Fact]
    public void An_unlocked_skill_shows_its_level_up_in_its_place_but_a_double_click_pays_only_the_unlock()
    {
        CurrencyManager.AddCurrency(CurrencyType.Coin, 100_000, null);
        CurrencyManager.AddCurrency(CurrencyType.HeroMedal, 5000, null);
        CurrencyManager.AddCurrency(CurrencyType.SkillBook, 100, null);
        _player.Start();
        var page = _player.OpenSkills(HeroType.Hunter).Node;
        _player.Tap(_player.See<HeroSkillItemUI>(icon => icon.Tier == 2));
        var coins = Coins;

        _player.DoubleTap("Unlock", page);
        _player.Wait(1);

        var skill = PlayerDataManager.PlayerData.GetHeroSavedData(HeroType.Hunter)!.GetSkillData(2)!;
        Assert.Equal((true, 0, coins - 2000), (skill.IsUnlocked, skill.Level, Coins));
        Assert.True(_player.CanTap("Level up", page));
    }

    /// <summary>
    /// Here no button need refuse the second click: the hero's celebration opens over the whole tab at the first, and the second
    /// comes down on it, where it must neither close it nor reach the level-up that the medals could buy beneath.
    /// </summary>
    [Fact]
    public void A_bought_hero_is_celebrated_over_its_tab_so_a_double_click_pays_only_the_hero()
    {
        // Enough for a level-up too, which the second click would buy.
        CurrencyManager.AddCurrency(CurrencyType.Coin, 100_000, null);
        CurrencyManager.AddCurrency(CurrencyType.HeroMedal, 5000, null);
        CurrencyManager.AddCurrency(CurrencyType.Diamond, 5000, null);
        _player.Start();
        var tab = _player.ShowHero(HeroType.Chef);

        _player.DoubleTap("<sprite name=currency/diamond> 1,500", tab.Node);
        Assert.True(HeroUnlockPopup.IsOpen);
        _player.GreetHeroes();

        Assert.Equal((3500, 100_000), (CurrencyManager.GetCurrency(CurrencyType.Diamond), Coins));
        Assert.Equal(0, PlayerDataManager.PlayerData.GetHeroSavedData(HeroType.Chef)!.Level);
    }
}
