/*
 * Plays one campaign for each seed, several at a time, and folds their reports into the figures. A
 * campaign takes the chapters in order until the player gives up on one or has cleared as many as
 * were asked for. Only then, and only if asked, does each hero try the last of those chapters from
 * a copy of that player's save.
 */
namespace Tarvolin.Playtest;

/// <summary>
/// <c>campaign [--chapters N] [--no-growth] [--no-ads] [--each-hero] [--seeds N] [--threads N]</c>: plays from a fresh install, and
/// prints each chapter's tries. With several seeds, counted up from <c>--seed</c>, a figure is the worst of them.
/// </summary>
internal static class CampaignCommand
{
    public static Figures Run(Arguments arguments)
    {
        // Left out, the option means all chapters; 0 becomes 1, and a number past the last chapter
        // becomes the last.
        var chapters = Math.Clamp(arguments.Number("--chapters", DataManager.MAX_LEVEL), 1, DataManager.MAX_LEVEL);
        var habits = new Habits(Grows: !arguments.Has("--no-growth"), WatchesAds: !arguments.Has("--no-ads"));
        var triesEachHero = arguments.Has("--each-hero");
        var seeds = Enumerable.Range(arguments.Seed, arguments.Number("--seeds", 1)).ToList();
        var reports = seeds.InParallel(arguments, seed => Play(seed, chapters, habits, triesEachHero));
        var runs = reports.SelectMany(report => report.Runs).ToList();
        // The worst is the lowest for chapters cleared and the highest for runs, tries and
        // minutes. The first-try rate is an average instead: three of four seeds winning their
        // very first run give 0.75. Falling short fails the command only for a player who grows.
        var figures = new Figures
        {
            ["cleared"] = reports.Min(report => report.Cleared),
            ["runs"] = reports.Max(report => report.Runs.Count),
            ["tries_max"] = reports.Max(report => report.MostTries(1, DataManager.MAX_LEVEL)),

            // Any error ends the command before it gets here.
            ["errors"] = 0,
            ["tries_2_to_5_max"] = reports.Max(report => report.MostTries(2, 5)),
            ["first_try_rate"] = reports.Average(report => report.Runs[0].Result.Won ? 1 : 0),
            ["first_minutes_max"] = MostMinutes(runs.Where(run => run.Chapter == 1)),
            ["later_minutes_max"] = MostMinutes(runs.Where(run => run.Chapter > 1)),
            Failed = habits.Grows && reports.Exists(report => report.Cleared < chapters),
        };
        // One seed that never saw everything unlocked leaves the figure out, as it has no run
        // number to compare.
        if (reports.TrueForAll(report => report.AllUnlockedAfter is not null))
            figures["unlocked_by_run"] = reports.Max(report => report.AllUnlockedAfter!.Value);
        if (triesEachHero)
            figures["heroes_won"] = reports.Min(report => report.HeroesWon);
        if (seeds.Count > 1)
        {
            figures["cleared_max"] = reports.Max(report => report.Cleared);
            figures["runs_min"] = reports.Min(report => report.Runs.Count);
        }

        return figures;
    }

    private static Report Play(int seed, int chapters, Habits habits, bool triesEachHero)
    {
        using var player = new ScriptedPlayer(seed);
        var campaign = new Campaign(player, habits);
        var cleared = 0;
        player.Watch("campaign", () =>
        {
            campaign.Start();
            // The chapter in play is one more than those cleared. Giving up breaks out before the
            // count rises, so a player stuck in chapter 4 reports 3.
            for (; cleared < chapters; cleared++)
            {
                var isWon = campaign.PlayChapter();
                Print(seed, [.. campaign.Runs.Where(run => run.Chapter == cleared + 1)], Standing());
                if (!isWon)
                    break;
            }
        });

        var heroesWon = 0;
        // The trial starts from the save of a player who has won the chapter, so a campaign that
        // fell short tries no heroes.
        foreach (var hero in triesEachHero && cleared == chapters ? Enum.GetValues<HeroType>() : [])
        {
            var trial = HeroTrial.Play(player, chapters, hero, habits);
            Print(seed, trial, $"as {hero}");
            // A trial ends with its first win, so this adds at most 1 for each hero.
            heroesWon += trial.Count(run => run.Result.Won);
        }

        return new Report(campaign.Runs, cleared, campaign.AllUnlockedAfter, heroesWon);
    }

    private static string Standing()
    {
        var hero = PlayerDataManager.PlayerData.HeroDatas[(int)DataManager.HeroChosen];
        var items = EquipmentManager.Instance.BonusStats;
        return $"player level {DataManager.TalentLevel}, {DataManager.TalentUpgradeLevel} talents, hero level {hero.Level + 1}, "
            + $"{hero.Star} stars, items x{items.Attack.ToFloat():0.0} ATK x{items.Health.ToFloat():0.0} HP";
    }

    /// <summary>
    /// Needs at least one run, since the chapter is read from the first. Two losses and a win may
    /// read "3 7 won".
    /// </summary>
    private static void Print(int seed, IReadOnlyList<CampaignRun> tries, string remark) => Console.WriteLine(
        $"seed {seed} chapter {tries[0].Chapter,2}: {tries.Count,2} tries, longest {MostMinutes(tries),4:0.0} min, "
        + $"waves {string.Join(' ', tries.Select(run => run.Result.Won ? "won" : $"{run.Result.WavesCleared}")),-24} {remark}");

    /// <summary>
    /// With no runs it gives 0, as for the later chapters when only the first was played.
    /// </summary>
    private static double MostMinutes(IEnumerable<CampaignRun> runs) => runs.Select(run => run.Result.Seconds / 60).DefaultIfEmpty().Max();

    private sealed record Report(IReadOnlyList<CampaignRun> Runs, int Cleared, int? AllUnlockedAfter, int HeroesWon)
    {
        /// <summary>
        /// Counts the runs of each chapter in the range, both ends included, and takes the largest
        /// count, or 0 if none was played.
        /// </summary>
        public int MostTries(int firstChapter, int lastChapter) => Runs
            .Where(run => run.Chapter >= firstChapter && run.Chapter <= lastChapter)
            .CountBy(run => run.Chapter).Select(tries => tries.Value).DefaultIfEmpty().Max();
    }
}
