/*
 * Checks the arithmetic of the game's tables: rewards, chests, experience, hero upgrades,
 * requirements, enemy scaling and maps. Most tests read a small table from inline JSON through
 * Json.ReadTable, so the expected numbers can be worked out by hand and do not move when the real
 * content is tuned. The sandbox supplies the progress and player record that some rules consult.
 */
using System.Text.Json;

namespace Tarvolin.Tests.Core;

public sealed class TableRuleTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Coins grow by 5 a wave, while the other amounts stay fixed and join as more waves are
    /// cleared. The coefficient applies last: 3 waves give 15 coins, halved to 7.5 and rounded to
    /// 8, and 3 diamonds become 1.5, then 2. The two items become one at half.
    /// </summary>
    [Theory]
    [InlineData(4, 1f, "Coin 20, Diamond 3")]
    [InlineData(5, 1f, "Coin 25, Diamond 3, Hat Design 3")]
    [InlineData(3, 0.5f, "Coin 8, Diamond 2")]
    [InlineData(10, 1f, "Coin 50, Diamond 3, Hat Design 3, item, item")]
    [InlineData(10, 0.5f, "Coin 25, Diamond 2, Hat Design 2, item")]
    public void Chapter_rewards_follow_the_waves_cleared(int waves, float coef, string expected)
    {
        var table = Json.ReadTable<LevelRewardData>("""
            { "currencyProgresses": [
              { "rewardItems": ["Coin 5", "Diamond 3", "EquipmentDesign:Hat 3", { "amount": 2 }, { "hero": "Chef" }] }] }
            """);

        Assert.Equal(expected, Describe(table.GetFinalRewards(0, waves, coef)));
    }

    [Fact]
    public void Crates_grow_with_the_chapter()
    {
        var table = Json.ReadTable<ChapterRewardDatas>("""
            { "chapterDatas": [{ "waves": [{ "wave": 4, "rewards": ["Coin 100", "ChestKeyRare 2"] }] }] }
            """);

        Assert.Equal("Coin 208, Rare Key 2", Describe(table.GetWaveRewards(0, 4)!.Rewards));
        // The same entry read for a later chapter pays more coins and turns the rare key into an
        // epic one, but the number of keys stays 2.
        Assert.Equal("Coin 657, Epic Key 2", Describe(table.GetWaveRewards(4, 4)!.Rewards));
        Assert.Null(table.GetWaveRewards(0, 5));
    }

    [Fact]
    public void A_chest_draws_by_its_rates_and_may_come_up_empty()
    {
        var chest = Json.ReadTable<ChestKeyData>("""
            { "cost": "ChestKeyRare 1",
              "rewardRates": [{ "rate": 0.6, "baseReward": "Coin 1" }, { "rate": 0.3, "baseReward": "Diamond 1" }] }
            """);

        // The rates add up to 0.9, leaving 0.1 for no reward. In 2000 draws that means about 1200
        // coins and 200 empty chests; the ranges are over four standard deviations wide on each
        // side, so chance alone rarely fails them.
        var counts = Enumerable.Range(0, 2000).CountBy(_ => chest.GetReward()?.GetDetail() ?? "none").ToDictionary();

        Assert.InRange(counts["Coin"], 1100, 1300);
        Assert.InRange(counts["none"], 140, 260);
    }

    [Fact]
    public void The_experience_curve_gives_a_level_for_every_amount()
    {
        var curve = new CurrencyExperienceData { BaseAmount = 100, Exponent = 1.5f };

        // The edge is exact: 381 is still level 2 and 382 is level 3. This agrees with 100 × 1^1.5
        // + 100 × 2^1.5 = 382.8 without its fraction.
        Assert.Equal([1, 2, 3], new[] { 0, 381, 382 }.Select(curve.GetLevel));
        Assert.Equal(382, curve.GetTotalAmount(3));
        // Even the largest amount must give a level whose predecessor's total still fits in an
        // int.
        Assert.True(curve.GetTotalAmount(curve.GetLevel(int.MaxValue) - 1) < int.MaxValue);
    }

    [Fact]
    public void Hero_levels_add_up_their_gains_and_prices()
    {
        var table = Json.ReadTable<HeroesUpgradeData>("""
            {
              "baseIncreaseStats": { "attack": 10 }, "progressIncreaseStats": { "attack": 2 },
              "baseCost": ["Coin 100", "HeroMedal 1"], "progressCost": ["Coin 50", "HeroMedal 2"]
            }
            """);

        // 10 + 3 × 2 = 16, asked twice to show that a call does not add its gains into the table.
        Assert.Equal([16, 16], [table.GetCurrentIncreaseStats(3).Attack.ToInt(), table.GetCurrentIncreaseStats(3).Attack.ToInt()]);
        // One step's price: 100 + 2 × 50 = 200 coins and 1 + 2 × 2 = 5 medals.
        Assert.Equal([200, 5], table.GetCosts(2).Select(cost => cost.Amount));
        // The sum of steps 0, 1 and 2: 100 + 150 + 200 = 450 coins and 1 + 3 + 5 = 9 medals.
        Assert.Equal([450, 9], table.GetTotalCosts(3).Select(cost => cost.Amount));
        // Level 0 gives the price of the first step, not zero.
        Assert.Equal([100, 1], table.GetTotalCosts(0).Select(cost => cost.Amount));
    }

    [Fact]
    public void Requirements_read_the_progress()
    {
        var requirements = Json.ReadTable<BaseRequirement[]>("""
            [
              { "$type": "RequiredLevel", "level": 3 },
              { "$type": "RequiredHeroLevel", "heroType": "Chef", "level": 2 },
              { "$type": "RequiredCurrency", "currencyAmount": ["Diamond 12345", "HeroCard:Chef 30"] }
            ]
            """);
        DataManager.Level = 1;
        Assert.DoesNotContain(requirements, requirement => requirement.IsCompleted());

        // The stored level counts from 0, so 2 satisfies a required level of 3. The Chef's single
        // LevelUp satisfies level 2 in the same way.
        DataManager.Level = 2;
        PlayerDataManager.PlayerData.HeroDatas[(int)HeroType.Chef].LevelUp();

        Assert.Equal([true, true, false], requirements.Select(requirement => requirement.IsCompleted()));
        Assert.Equal("<sprite name=currency/diamond> 12.3K or <sprite name=currency/card-chef> 30", requirements[2].GetDetail());
    }

    [Fact]
    public void Loop_factors_compound_on_copies()
    {
        const string chapter = """{ "chapter": 1, "waves": [["walker", "walker x2, spitter"], ["brute"]] }""";
        var scale = Json.ReadTable<LevelScaleData>(
            """{ "chapterScale": 2, "waveScaleDatas": [{}, { "waveScale": 1.5, "atkScale": 2 }] }""");
        var content = new ChapterContent(Json.ReadTable<LevelData>(chapter), [scale, scale]);
        // The result is dropped on purpose: had this call scaled the table itself, the ratios
        // below would no longer hold.
        content.GetStage(1, 0);

        var written = content.LevelData.WaveList[1].StageList[0].EnemyList[0].EnemyData.Stats;
        var stats = content.GetStage(1, 0)!.EnemyList[0].EnemyData.Stats;

        // One loop multiplies by 2 × 1.5 = 3, and two loops by 9. Attack takes a further 2 in each
        // loop, so 6 × 6 = 36.
        Assert.Equal(9, (stats.MaxHealth / written.MaxHealth).ToFloat(), 3);
        Assert.Equal(36, (stats.Attack / written.Attack).ToFloat(), 3);
        Assert.Equal(9, (stats.Defend / written.Defend).ToFloat(), 3);
        Assert.Equal([2, 1], content.GetStage(0, 1)!.EnemyList.Select(entry => entry.Amount));
        Assert.Null(content.GetStage(0, 2));
        // A misspelt enemy is refused when the table is read, not when its stage is reached.
        Assert.Throws<JsonException>(() => Json.ReadTable<LevelData>(chapter.Replace("walker x2", "wlaker x2")));
    }

    [Fact]
    public void Maps_repeat_at_the_next_difficulty()
    {
        var maps = new LevelMapData { LevelMapDatas = [.. Enum.GetValues<MapData.MapType>().Select(map => new LevelMapDataItem(map, ""))] };

        Assert.Equal((MapData.MapType.Jungle, "<color=#62BDFF>Normal</color>"), (maps.GetMapType(12), maps.GetMapHardness(12)));
        Assert.Equal(maps.GetMapHardness(0), maps.GetMapHardness(81));
    }

    /// <summary>
    /// Equipment is reduced to the word item, so the expected text does not depend on which piece
    /// is given.
    /// </summary>
    private static string Describe(IEnumerable<BaseRewardItem> rewards) =>
        string.Join(", ", rewards.Select(reward => reward is RewardEquipment ? "item" : $"{reward.GetDetail()} {reward.GetAmount()}"));
}
