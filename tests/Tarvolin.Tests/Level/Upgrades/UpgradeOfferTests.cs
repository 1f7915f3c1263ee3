/*
 * Checks which upgrade cards are offered, what they cost and how owned ones are described. The
 * first tests draw from a small hand-written deck, while the later ones go through the real choice
 * screen, mostly by way of `Choose`. That helper enters a wave, sets the balls and ends the puzzle
 * phase, which brings up the cards. Purchases are confirmed through the saved `UpgradePairs` and
 * the balls left.
 */
using static Tarvolin.Game.Level.BaseUpgrade.UpgradeRarity;

namespace Tarvolin.Tests.Level;

public sealed class UpgradeOfferTests : BaseRunTests
{
    /// <summary>
    /// `cards` is a list of quoted JSON names, or empty. The second row's rates add up to 0.75
    /// only, and the remaining quarter falls to Legendary.
    /// </summary>
    private static TotalUpgradeData Deck(string cards) => Json.ReadTable<TotalUpgradeData>($$"""
        {
          "cards": [{{cards}}],
          "odds": [
            { "balls": 100, "rates": [{ "rarity": "Common", "rate": 1 }] },
            { "balls": 300, "rates": [{ "rarity": "Common", "rate": 0.5 }, { "rarity": "Rare", "rate": 0.25 }] }
          ]
        }
        """);

    /// <summary>
    /// A row serves up to its number of balls, so 101 already uses the 300 row, and 5000 stays on
    /// that last row. Rates add up and each upper bound is exclusive: in the second row 0.5 is
    /// already Rare and 0.75 is Legendary.
    /// </summary>
    [Theory]
    [InlineData(100, 0.99f, Common)]
    [InlineData(100, 1, Legendary)]
    [InlineData(101, 0.5f, Rare)]
    [InlineData(101, 0.75f, Legendary)]
    [InlineData(5000, 0.6f, Rare)]
    public void The_odds_follow_the_balls_held(int balls, float draw, UpgradeRarity rarity) =>
        Assert.Equal(rarity, Deck("").GetUpgradeRarityRate(balls).GetRarity(draw));

    [Fact]
    public void Cards_change_pools_and_retire_and_other_rarities_fill_the_set()
    {
        var pool = new UpgradePool(Deck(""" "flat-armor", "bonus-attack", "ricochet", "bonus-life" """));
        // With 0 balls the odds give Common, and once that pool is used up the other rarities fill
        // the set. The third card is left unchecked because it may be either of two.
        Assert.Equal([(6, Common), (11, Rare)], Draw()[..2]);

        pool.Buy(6);
        pool.Buy(504);
        // One purchase moves card 6 from Common to Rare and retires 504. Cards 6 and 11 now share
        // a pool and can come in either order, hence the sorting.
        Assert.Equal([(6, Rare), (11, Rare), (20, Legendary)], Draw().Order());

        // Two more purchases bring card 6 to three and retire it, while seven of card 11 do not
        // retire that one. The draw then returns two cards although three are asked for.
        for (var i = 0; i < 9; i++)
            pool.Buy(i < 2 ? 6 : 11);
        Assert.Equal([(11, Rare), (20, Legendary)], Draw());

        List<(int, UpgradeRarity)> Draw() => pool.Draw(3, balls: 0).ConvertAll(card => (card.BaseUpgrade.UID, card.Rarity));
    }

    [Fact]
    public void A_full_heal_is_offered_only_to_a_hurt_hero()
    {
        var hero = new Skirmish(_player).Hero;
        var pool = new UpgradePool(Deck(""" "heal-full" """));
        Assert.Empty(pool.Draw(3, 0));

        // The same pool is used before and after the wound, so the hero's health must be checked
        // at each draw and not when the pool is built.
        hero.SetHealth(1);
        Assert.Equal("Heal full HP", Assert.Single(pool.Draw(3, 0)).BaseUpgrade.GetDetail());
    }

    [Fact]
    public void With_too_few_balls_two_cards_are_free_and_the_third_takes_an_advert()
    {
        var cards = Choose(wave: 0, balls: 10);
        Assert.Equal([(true, true), (true, true), (false, false)], cards.Select(card => (card.Cost == 0, card.CanBuy)));

        _player.Tap("Advert buy");
        _player.SkipAd();
        _player.Tap("close", _player.SeePopup<AdsPopup>().Node);
        // An advert that was skipped must buy nothing, while the one watched to its end below buys
        // the third card without touching the 10 balls.
        Assert.Empty(Checkpoint.SavedData.UpgradePairs);
        _player.Tap("Advert buy");
        _player.WatchAd();

        Assert.Equal((cards[2].BaseUpgrade!.UID, 10), (Assert.Single(Checkpoint.SavedData.UpgradePairs).UID, Level.CurrenBalls));
    }

    [Fact]
    public void Only_the_first_refresh_is_free_and_a_double_click_buys_once()
    {
        var cards = Choose(wave: 0, balls: 99);
        var refresh = UpgradeUI.Instance.BtnRefreshRect;
        _player.Tap(refresh);
        _player.Tap(refresh);
        // The first tap costs nothing and the second takes 50 of the 99, leaving 49, one too few
        // for another.
        Assert.Equal((49, false), (Level.CurrenBalls, _player.CanTap(refresh)));

        Level.SetBall(1000);
        _player.Tap("Advert refresh");
        _player.WatchAd();
        _player.Wait(1);
        // The cards were listed before the refreshes, so this relies on the same items being
        // refilled in place with the new offer.
        _player.TapAt(cards[1].Node.Position);
        _player.TapAt(cards[1].Node.Position);

        Assert.Equal(1000 - cards[1].Cost, Level.CurrenBalls);
        // Level 0 means one purchase; a second one from the double click would have made it 1.
        Assert.Equal(0, Assert.Single(Checkpoint.SavedData.UpgradePairs).Level);
        Assert.False(_player.CanTap(refresh));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void All_three_can_be_taken_once_from_the_sixth_wave(int wave, bool isOffered)
    {
        _player.Start();
        // A rate of 100 takes chance out of the offer, so the wave alone decides. It has to be set
        // before the cards come up.
        UpgradeManager.SetGetAllRate(100);
        Choose(wave, balls: 200);
        Assert.Equal(isOffered, _player.CanTap("Take all"));
        if (!isOffered)
            return;

        _player.Tap("Take all");
        _player.WatchAd();
        Assert.Equal((3, 1, 0), (Checkpoint.SavedData.UpgradePairs.Length, Checkpoint.SavedData.GetAllCount, Level.CurrenBalls));

        // A second choice in the same run must not offer it again, even at a rate of 100.
        Post(EventID.OnEndPuzzlePhase);
        _player.Wait(1);
        Assert.False(_player.CanTap("Take all"));
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(300)]
    [InlineData(10)]
    [InlineData(0)]
    public void Taking_all_shows_what_it_takes_which_is_every_price_or_all_the_balls_held(int balls)
    {
        _player.Start();
        UpgradeManager.SetGetAllRate(100);
        var prices = Choose(wave: 5, balls).Sum(card => card.Cost);
        // When the prices exceed what is held, the whole holding is taken; with 0 balls nothing
        // is, and the button reads "Free".
        var taken = Math.Min(prices, balls);

        var takeAll = _player.Controls().Single(control => ScriptedPlayer.IsCalled(control, "Take all"));
        Assert.Contains(taken == 0 ? "Free" : $"<sprite name=ui/popcorn> {taken.KiloFormat()}", _player.Texts(takeAll));
        _player.Tap("Take all");
        _player.WatchAd();
        Assert.Equal(balls - taken, Level.CurrenBalls);
    }

    [Fact]
    public void An_owned_upgrade_explains_itself_until_a_press_elsewhere()
    {
        EnterAt(0, 0);
        Post(EventID.OnUpgrade, new UpgradeEvasion());
        Post(EventID.OnUpgrade, new UpgradeEvasion());
        _player.Tap("Owned upgrade");
        _player.Wait(0.5f);
        // A press on the explanation itself must leave it open; only the later press at the middle
        // of the screen closes it.
        _player.TapAt(_player.See<Label>(label => label.Text == "Evasion +40%").Node.Position);
        _player.Wait(0.5f);
        Assert.Equal(["x2", "Evasion +40%"], _player.Texts(_player.See<UpgradeOwnedUI>().Node));

        _player.TapAt(Screen.Size / 2);
        _player.Wait(0.5f);
        Assert.DoesNotContain("Evasion +40%", _player.Texts());
    }

    /// <summary>
    /// The text gives the sum and not a single purchase's share: three of card 3 at 15% read +45%,
    /// and two of card 7 at 200% read +400%.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "Attack +45%")]
    [InlineData(2, 2, "Critical chance +25%")]
    [InlineData(11, 3, "Attack +150%")]
    [InlineData(7, 2, "Get +400% attack next wave")]
    [InlineData(22, 1, "20% chance to reflect with 100% damage")]
    public void An_owned_upgrade_tells_what_all_its_purchases_give(int uid, int purchases, string detail)
    {
        EnterAt(0, 0);
        for (var i = 0; i < purchases; i++)
            Post(EventID.OnUpgrade, UpgradeManager.Instance.TotalUpgradeData.GetUpgrade(uid));
        _player.Tap("Owned upgrade");
        _player.Wait(0.5f);

        Assert.Contains(detail, _player.Texts(_player.See<UpgradeOwnedUI>().Node));
    }

    [Theory]
    [InlineData(7, "Get +200% attack next wave", "Used up: gave +200% attack for a wave")]
    [InlineData(24, "3 times to block enemy's attacks next turn", "Used up: blocked up to 3 attacks for a turn")]
    public void A_one_wave_card_says_it_is_used_up_once_its_wave_is_over(int uid, string running, string spent)
    {
        EnterAt(0, 0);
        Post(EventID.OnUpgrade, UpgradeManager.Instance.TotalUpgradeData.GetUpgrade(uid));
        var wave = Level.CurrentWave;
        var during = Detail();

        // A later wave alone is not enough, because the owned upgrade must also be tappable again
        // before its text can be read.
        _player.PlayUntil(() => Level.CurrentWave > wave && _player.CanTap("Owned upgrade"));

        Assert.Equal((running, spent), (during, Detail()));

        // Opens the explanation, reads its only label and closes it again, so that it can be
        // called both before and after the wave.
        string Detail()
        {
            _player.Tap("Owned upgrade");
            _player.Wait(0.5f);
            var text = _player.See<UpgradeDetailBox>().Node.FindBelow<Label>().Single().Text;
            _player.TapAt(Screen.Size / 2);
            _player.Wait(0.5f);
            return text;
        }
    }

    private List<UpgradeItemUI> Choose(int wave, int balls)
    {
        EnterAt(0, wave);
        // The balls must be set before the puzzle phase ends, because the cards' odds and prices
        // depend on the number held.
        Level.SetBall(balls);
        Post(EventID.OnEndPuzzlePhase);
        _player.Wait(1);
        return _player.All<UpgradeItemUI>();
    }
}
