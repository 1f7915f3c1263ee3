/*
 * Checks the numbers behind a fighter without staging a battle: the limits in CharacterStats, the
 * multipliers in BonusStats and the texts of the stat list. Only the last test opens a Sandbox,
 * because it loads its list from the game's resources.
 */
namespace Tarvolin.Tests.Battle;

public sealed class StatTests
{
    [Fact]
    public void Health_stays_between_zero_and_the_maximum_and_is_not_copied()
    {
        var stats = new CharacterStats();
        stats.IncreaseHealth(5000);
        stats.SetCritRate(150);
        var copy = stats.Clone();
        // Health stops at 100 and the critical rate at 1, though 5000 and 150 went in. The clone
        // keeps the rate but starts with no health.
        Assert.Equal((100, 0, 1f), (stats.Health.ToInt(), copy.Health.ToInt(), copy.CriticalRate));

        stats.DecreaseHealth(5000);
        Assert.Equal(default, stats.Health);
    }

    [Fact]
    public void Percent_blocks_read_as_multipliers_that_never_fall_below_one()
    {
        var bonus = new BonusStats();
        bonus.IncreaseAttack(2500);
        bonus.DecreaseDefend(30);

        // 2500 percent reads as 1 + 25 = 26, while minus 30 percent is held at 1 instead of 0.7.
        Assert.Equal((26f, 1f), (bonus.Attack.ToFloat(), bonus.Defend.ToFloat()));
    }

    [Fact]
    public void The_stat_list_reads_whole_percents_and_caps_the_critical_rate()
    {
        using var game = new Sandbox();
        var stats = Json.ReadTable<CharacterStats>("""{ "criticalRate": 250, "damageReduction": 12.5, "lifeSteal": 29 }""");
        var lines = Resources.Require<StatsUIData>(StatsUIData.Path).BaseStats;
        // GetStat takes no argument, so a line must be given its stats before it is read.
        foreach (var line in lines)
            line.CharacterStats = stats;

        // 250 is capped at 100%, and 12.5 shows as 12%. 29 guards against cutting a product: 0.29
        // * 100 in doubles falls just short of 29.
        Assert.Equal(["100%", "12%", "29%"], [Read<StatUICritChance>(), Read<StatUIDamageReduction>(), Read<StatUILifeSteal>()]);

        string Read<T>() where T : BaseStatUI => lines.OfType<T>().Single().GetStat();
    }
}
