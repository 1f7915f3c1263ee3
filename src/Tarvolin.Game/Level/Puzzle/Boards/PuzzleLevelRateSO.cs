/*
 * Draws board names such as Small_7 in steps: a table row is chosen by losses or balls, the row's
 * odds give a group, the group's odds give a size, and a random number completes the name. A draw
 * that finds no size yields an empty name, which TryGetLevelBallName reports as failure so that
 * the caller can turn to the losses.
 */
namespace Tarvolin.Game.Level;

/// <summary>The odds of the board sizes: by the run's balls when it holds enough, else by the chapter's losses.</summary>
[Table(Path)]
public sealed class PuzzleLevelRateSO
{
    public const string Path = "board-odds";
    public const string LEVEL_SMALL = "Small_";
    public const string LEVEL_MEDIUM = "Medium_";
    public const string LEVEL_BIG = "Big_";

    public LevelCount[] LevelCounts { get; init; } = [new(LEVEL_SMALL, 17), new(LEVEL_MEDIUM, 10), new(LEVEL_BIG, 10)];

    public PuzzleRateLoseData[] RatesDatas { get; init; } = [];

    public PuzzleRateBallData[] RateBallDatas { get; init; } = [];

    /// <summary>The percentage that each small board in a row moves from the first group to the second.</summary>
    public int ReducedFirstRate { get; init; } = 5;

    public IEnumerable<string> LevelNames =>
        LevelCounts.SelectMany(size => Enumerable.Range(1, size.Count).Select(number => size.LevelName + number));

    /// <summary>
    /// The last matching row wins, so rows must ascend by LoseCount: with rows for 0, 2 and 5,
    /// three losses pick the row for 2. No more rows are considered than there are sizes.
    /// </summary>
    public string GetLevelName(int loseCount, int reducedRateCount) =>
        RatesDatas.Take(LevelCounts.Length).LastOrDefault(row => row.LoseCount <= loseCount) is { } row
            ? DrawName(DrawShifted(row, reducedRateCount * ReducedFirstRate / 100f))
            : LEVEL_SMALL + GetLevelIndex(LEVEL_SMALL);

    public string GetLevelBallName(int ball) =>
        RateBallDatas.Take(LevelCounts.Length).LastOrDefault(row => row.MinBalls <= ball) is { } row
            ? DrawName(RateTable.Draw(row.RatesDatas, group => group.Share))
            : "";

    public bool TryGetLevelBallName(int ball, out string name) => (name = GetLevelBallName(ball)).Length > 1;

    public string GetLevelIndex(string levelName) =>
        Array.Find(LevelCounts, size => size.LevelName == levelName) is { } size ? Rng.Game.Range(1, size.Count + 1).ToString() : "";

    private static PuzzleRatesData? DrawShifted(PuzzleRateLoseData row, float reduced)
    {
        var sum = 0f;
        return RateTable.Draw(row.RatesDatas, group =>
        {
            // Two small boards in a row at 5 percent each turn shares of 0.55 and 0.45 into 0.45
            // and 0.55; later groups keep theirs.
            var share = group.Share + Array.IndexOf(row.RatesDatas, group) switch { 0 => -reduced, 1 => reduced, _ => 0 };
            Log.Debug($"Board odds {sum += share:0.00}");
            return share;
        });
    }

    private string DrawName(PuzzleRatesData? group)
    {
        var size = RateTable.Draw(group?.Rates ?? [], entry => entry.Share)?.LevelName ?? "";
        return size + GetLevelIndex(size);
    }

    public sealed record LevelCount(string LevelName, int Count);
}
