/*
 * Rows of the board odds, in two levels: a row is picked by its threshold of losses or balls and
 * holds weighted groups, and each group holds weighted board sizes. Both levels store whole
 * percentages and are drawn by Share.
 */
using static Tarvolin.Game.Level.PuzzleLevelRateSO;

namespace Tarvolin.Game.Level;

public enum EPuzzleType { Small, Medium, Big }

public sealed record PuzzleLevelData(EPuzzleType PuzzleType, int Index);

public abstract class BasePuzzleRateRow
{
    /// <summary>
    /// Without table data, small boards come up 55 percent of the time, medium ones 0.45 × 0.8 = 36
    /// and big ones 9.
    /// </summary>
    public PuzzleRatesData[] RatesDatas { get; init; } =
    [
        new() { Rate = 55, Rates = [new(LEVEL_SMALL, 100)] },
        new() { Rate = 45, Rates = [new(LEVEL_MEDIUM, 80), new(LEVEL_BIG, 20)] },
    ];
}

public sealed class PuzzleRateLoseData : BasePuzzleRateRow
{
    public int LoseCount { get; init; }
}

public sealed class PuzzleRateBallData : BasePuzzleRateRow
{
    public int MinBalls { get; init; }
}

public abstract class BasePuzzleRate
{
    /// <summary>In percent.</summary>
    public int Rate { get; init; }

    public float Share => Rate / 100f;

    /// <summary>The colour that a table editor shows a percentage in.</summary>
    public static Color GetColor(int value) => AuthoringColors.OfShare(value / 100f);
}

/// <summary>A group of board sizes.</summary>
public sealed class PuzzleRatesData : BasePuzzleRate
{
    /// <summary>
    /// Each read copies the array, so changing the result leaves the group as it was.
    /// </summary>
    public PuzzleTypeRateData[] Rates { get => [.. field]; init; } = [new(LEVEL_SMALL, 60), new(LEVEL_MEDIUM, 30), new(LEVEL_BIG, 10)];
}

public sealed class PuzzleTypeRateData : BasePuzzleRate
{
    public PuzzleTypeRateData(string levelName, int rate) => (LevelName, Rate) = (levelName, rate);

    public string LevelName { get; }
}
