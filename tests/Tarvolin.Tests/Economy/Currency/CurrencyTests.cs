/*
 * Checks the balances behind CurrencyManager and the amounts written as text, such as "Coin 1-3"
 * or "HeroCard:any 3". The tests run in a Sandbox: Parse turns a text into an amount through the
 * JSON table reader, amounts are merged, cloned or received, and Cards reads back what each hero
 * holds.
 */
using System.Text.Json;

namespace Tarvolin.Tests.Economy;

public sealed class CurrencyTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Changes_are_announced_and_reported()
    {
        var heard = new List<string>();
        EventDispatcher.Instance.RegisterListener(EventID.OnCurrencyChanged, kind => heard.Add($"{kind}"));
        GlobalEventManager.Instance.ResourceEarn += (name, amount, source, _, _) => heard.Add($"+{amount} {name} ({source})");
        GlobalEventManager.Instance.ResourceSpend += (name, amount, source, _, _) => heard.Add($"-{amount} {name} ({source})");

        CurrencyManager.AddCurrency(CurrencyType.HeroCard, (int)HeroType.Chef, 3, "chest");
        CurrencyManager.PayCurrency(CurrencyType.HeroCard, (int)HeroType.Chef, 1, "star");
        // 99 names no hero, so this gain leaves neither an event nor a card behind.
        CurrencyManager.AddCurrency(CurrencyType.HeroCard, 99, 1, "no such hero");
        Assert.False(File.Exists(JsonSaveManager.BuildPath(PlayerDataManager.PLAYER_DATA)));
        CurrencyManager.AddCurrency(CurrencyType.Coin, 4, null);
        // Paying 10 from a balance of 4 stops at 0 but is reported as the full 10.
        CurrencyManager.PayCurrency(CurrencyType.Coin, 10, null);

        // Announcements and reports differ: the card payment and the coin gain are announced
        // without a report.
        Assert.Equal(["HeroCard", "+3 Hero card (chest)", "HeroCard", "Coin", "Coin", "-10 Coin ()"], heard);
        Assert.Equal([0, 0, 2, 0, 0], Cards());
        Assert.Equal(0, CurrencyManager.GetCurrency(CurrencyType.Coin));
    }

    [Fact]
    public void A_balance_stops_at_the_largest_int()
    {
        CurrencyManager.AddCurrency(CurrencyType.Coin, int.MaxValue - 1, null);
        // Unchecked, this sum would wrap round to a negative balance.
        CurrencyManager.AddCurrency(CurrencyType.Coin, 5, null);

        Assert.Equal(int.MaxValue, CurrencyManager.GetCurrency(CurrencyType.Coin));
        Assert.Equal(int.MaxValue, PlayerDataManager.PlayerData.GetCurrency("COIN"));
    }

    [Theory]
    [InlineData("HeroCard:any 100", 1)]
    [InlineData("HeroCard:split 100", 5)]
    public void Cards_of_any_hero_go_to_one_or_are_shared_out(string amount, int heroes)
    {
        // "any" gives the whole 100 to one hero, "split" shares it among all five; no card is lost
        // either way.
        Parse(amount).ReceivedCurrencyInvisible(null);
        Assert.Equal((100, heroes), (Cards().Sum(), Cards().Count(cards => cards > 0)));
    }

    [Fact]
    public void A_copy_fixes_a_random_amount_except_of_experience()
    {
        // Amount draws anew at each read of a range, and 100 reads all but surely meet each of
        // three values. A clone of coins holds one draw, while a clone of experience goes on
        // drawing.
        static int[] Reads(BaseCurrencyAmount amount) => [.. Enumerable.Range(0, 100).Select(_ => amount.Amount).Distinct().Order()];

        Assert.Equal([1, 2, 3], Reads(Parse("Coin 1-3")));
        Assert.Single(Reads(Parse("Coin 1-3").Clone()));
        Assert.Equal([1, 2, 3], Reads(Parse("Experience 1-3").Clone()));
    }

    /// <summary>
    /// Totals keep the order in which each kind first appears. In the second row the two "any"
    /// entries become 4 in the place of the first, apart from Hunter and from "split".
    /// </summary>
    [Theory]
    [InlineData("Coin 100, EquipmentDesign:Hat 5, EquipmentDesign:Ring 1, Coin 50", "Coin 150, EquipmentDesign:0 5, EquipmentDesign:4 1")]
    [InlineData("HeroCard:Hunter 2, HeroCard:any 3, HeroCard:split 4, HeroCard:any 1", "HeroCard:0 2, HeroCard:any 4, HeroCard:split 4")]
    [InlineData("HeroCard:any 3, HeroCard:Hunter 2", "HeroCard:any 3, HeroCard:0 2")]
    [InlineData("EquipmentDesign:split 2, EquipmentDesign:Hat 1, EquipmentDesign:split 1", "EquipmentDesign:split 3, EquipmentDesign:0 1")]
    [InlineData("HeroCard:Chef 1, EquipmentDesign:Hat 1, HeroCard:Chef 2", "HeroCard:2 3, EquipmentDesign:0 1")]
    public void Totals_merge_by_currency_and_sub_type_and_keep_drawn_sub_types_apart(string amounts, string totals)
    {
        var entries = Array.ConvertAll(amounts.Split(", "), Parse);
        var merged = TotalCurrencyAmount.GetTotalAmount(entries);

        Assert.Equal(totals, string.Join(", ", merged.Select(Describe)));
        // The first entry is parsed afresh to show that merging did not add into it: Coin 100
        // stays 100 beside a total of 150.
        Assert.Equal(Parse(amounts.Split(", ")[0]).Amount, entries[0].Amount);

        foreach (var total in merged.Where(total => total.CurrencyType == CurrencyType.HeroCard))
            total.ReceivedCurrencyInvisible(null);
        Assert.Equal(merged.Where(total => total.CurrencyType == CurrencyType.HeroCard).Sum(total => total.Amount), Cards().Sum());
    }

    /// <summary>
    /// In turn: an unknown currency, no amount, a sub type on a currency without any, one of
    /// another currency, and a range upside down.
    /// </summary>
    [Theory]
    [InlineData("Coins 5")]
    [InlineData("Coin")]
    [InlineData("Coin:Chef 5")]
    [InlineData("HeroCard:Hat 5")]
    [InlineData("Coin 5-3")]
    public void A_misspelt_amount_is_an_error(string text) => Assert.Throws<JsonException>(() => Parse(text));

    private static BaseCurrencyAmount Parse(string text) => Json.ReadTable<BaseCurrencyAmount>($"\"{text}\"");

    private static string Describe(BaseCurrencyAmount total) => total.BaseCurrency switch
    {
        CurrencyHeroCard or CurrencyEquipmentDesign => $"{total.CurrencyType}:{total.BaseCurrency.SubTypeKey switch
        {
            BaseCurrency.AnySubType => "any",
            BaseCurrency.SplitSubType => "split",
            var named => $"{named}",
        }} {total.Amount}",
        _ => $"{total.CurrencyType} {total.Amount}",
    };

    private static int[] Cards() =>
        [.. Enum.GetValues<HeroType>().Select(hero => CurrencyManager.GetCurrency(CurrencyType.HeroCard, (int)hero))];
}
