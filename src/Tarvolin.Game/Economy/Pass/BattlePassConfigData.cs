namespace Tarvolin.Game.Economy.Quest;

public sealed class BattlePassMilestoneConfig
{
    /// <summary>The experience that leads here from the level before.</summary>
    public int exp;
    public int gemToUnlock;
    public BaseCurrencyAmount[] basicReward = [];
    public BaseCurrencyAmount[] goldenReward = [];
    public BaseCurrencyAmount[] platinumReward = [];
}

/// <summary>The season calendar and its rewards. Each season is open for some days and then rests for some hours.</summary>
[Table(Path)]
public sealed class BattlePassConfigData
{
    public const string Path = "season-pass";

    public string firstSeasonStartDate = "";
    public float activeDays;
    public int cooldownHours;
    public BattlePassMilestoneConfig[] seasonPassMilestone = [];
    public int bonusXPThreshold;
    public BaseCurrencyAmount[] bonusReward = [];
    public QuestConfig[] questConfig = [];

    public TimeSpan Cooldown => TimeSpan.FromHours(cooldownHours);

    /// <summary>A season's open part and its rest.</summary>
    public TimeSpan Period => TimeSpan.FromHours((int)(activeDays * 24 + cooldownHours));

    /// <summary>The season that is open or resting at a time, and the end of its open part.</summary>
    public (int Season, DateTime End) SeasonAt(DateTime time)
    {
        var start = DateText.Read(firstSeasonStartDate) ?? throw new InvalidDataException($"{Path} has no readable start date.");
        var season = Math.Max(0, (int)((time - start) / Period)) + 1;
        return (season, start + Period * season - Cooldown);
    }

    /// <summary>When the season that opens for good at this end began.</summary>
    public DateTime OpeningOf(DateTime end) => end + Cooldown - Period;
}
