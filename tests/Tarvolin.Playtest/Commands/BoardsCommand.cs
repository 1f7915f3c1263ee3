/*
 * Measures each board in a sandbox of its own, several at a time, and folds the reports into the
 * figures. A measurement opens the board afresh for each aim, lets a random moment pass, pours and
 * waits for the phase to end. The report derives its gains and its verdict from those pours, and
 * one unsound board fails the command.
 */
namespace Tarvolin.Playtest;

/// <summary><c>boards [--only NAME] [--threads N]</c>: pours into every board at five aims, and prints the gain of each.</summary>
internal static class BoardsCommand
{
    private const int Balls = 20;
    /// <summary>
    /// Both bounds are for a board's best aim: with 20 balls, gains of 4 to 50 mean 80 to 1000
    /// balls caught.
    /// </summary>
    private const double LeastGain = 4;
    private const double MostGain = 50;
    private const double LeastAimRatio = 1.5;
    private const double MostSeconds = 30;

    private static readonly float[] Aims = [-4, -2, 0, 2, 4];

    public static Figures Run(Arguments arguments)
    {
        var only = arguments.Text("--only") ?? "";
        List<string> names;
        // The list is filled before this sandbox is disposed, so no name is read later from a game
        // that is gone.
        using (new Sandbox())
            names = [.. BoardTable.BoardNames().Where(name => name.StartsWith(only, StringComparison.OrdinalIgnoreCase))];

        var boards = names.InParallel(arguments, name => Measure(name, arguments.Seed));
        boards.ForEach(Console.WriteLine);
        return new Figures
        {
            ["boards"] = boards.Count,
            ["stuck"] = boards.Sum(board => board.Stuck),
            ["escaped"] = boards.Sum(board => board.Escaped),
            ["best_gain_min"] = boards.Min(board => board.BestGain),
            ["best_gain_max"] = boards.Max(board => board.BestGain),
            ["aim_ratio_min"] = boards.Min(board => board.AimRatio),
            ["seconds_max"] = boards.Max(board => board.Seconds),
            Failed = !boards.TrueForAll(board => board.IsSound),
        };
    }

    private static Report Measure(string name, int seed)
    {
        using var game = new Sandbox(seed);
        var table = new BoardTable(game);
        List<PourResult> pours = [];
        game.Watch(name, () =>
        {
            foreach (var aim in Aims)
            {
                table.Open(name, Balls);

                // A player takes a moment to aim, and moving gates do not wait.
                game.Wait(Rng.Game.Range(0f, 3f));
                pours.Add(table.Touch(aim).Finish());
                game.Wait(2.1f);
            }
        });
        return new Report(name, pours);
    }

    private sealed record Report(string Name, List<PourResult> Pours)
    {
        public int Stuck => Pours.Sum(pour => pour.Stuck);

        public int Escaped => Pours.Sum(pour => pour.Escaped);

        public double BestGain => Pours.Max(Gain);

        /// <summary>
        /// Gains of 6 at best and 2 at worst give 3. An aim that catches nothing makes the ratio
        /// infinite, which passes the least ratio.
        /// </summary>
        public double AimRatio => BestGain / Pours.Min(Gain);

        public double Seconds => Pours.Max(pour => pour.Seconds);

        public bool IsSound =>
            Stuck + Escaped == 0 && BestGain is >= LeastGain and <= MostGain && AimRatio >= LeastAimRatio && Seconds <= MostSeconds;

        public override string ToString() =>
            $"{Name,-10}{string.Concat(Pours.Select(pour => $"{Gain(pour),6:0.0}"))}{Seconds,6:0.0} s"
            + (IsSound ? "" : $"  UNSOUND stuck={Stuck} escaped={Escaped}");

        /// <summary>
        /// Without the cast, 50 caught of 20 would give 2 and not 2.5.
        /// </summary>
        private static double Gain(PourResult pour) => pour.Caught / (double)Balls;
    }
}
