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

        Assert.Equal((26f, 1f), (bonus.Attack.ToFloat(), bonus.Defend.ToFloat()));
    }
}
