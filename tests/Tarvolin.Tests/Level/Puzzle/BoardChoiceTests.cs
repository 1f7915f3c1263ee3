/*
 * Checks which board the game picks for a puzzle phase. Most tests set the rate tables on
 * PuzzleLevelManager, or the loss count, and then call Choose, which starts and ends phases on a
 * BoardTable and collects the names that PuzzleShow reports. The odds test asks a rate table
 * directly instead. The table is built on the test's own Sandbox, so the sandbox has to exist
 * first.
 */
namespace Tarvolin.Tests.Level;

public sealed class BoardChoiceTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly BoardTable _table;

    public BoardChoiceTests() => _table = new BoardTable(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Any_six_boards_in_a_row_differ()
    {
        var names = Choose(60);

        // 60 names give 55 windows, starting at 0 to 54; the last covers names 54 to 59, so
        // GetRange stays within the list.
        Assert.All(Enumerable.Range(0, names.Count - 5), first => Assert.Distinct(names.GetRange(first, 6)));
    }

    [Theory]
    [InlineData(0, 0.55)]
    [InlineData(3, 0.40)]
    public void A_streak_of_small_boards_shifts_the_odds(int streak, double smallShare)
    {
        var rates = new PuzzleLevelRateSO { RatesDatas = [new()] };
        var names = Enumerable.Range(0, 4000).Select(_ => rates.GetLevelName(0, streak)).ToList();

        // Over 4000 draws the share strays by about 0.008 (one standard error), so 0.03 leaves
        // room for chance but still tells 0.55 from 0.40.
        Assert.Equal(smallShare, names.Count(name => name.StartsWith("Small_")) / 4000.0, 0.03);
        Assert.Equal(rates.LevelNames.Order(), names.Distinct().Order());
    }

    [Theory]
    [InlineData(0, 1, "Small_")]
    [InlineData(2, 1, "Medium_")]
    [InlineData(2, 0, "Big_")]
    public void The_ball_table_comes_before_the_chapters_losses(int losses, int minBalls, string size)
    {
        // Two losses reach the LoseCount = 2 entry and give Medium_, unless a ball entry with
        // MinBalls 0 applies, which gives Big_.
        for (var i = 0; i < losses; i++)
            BattleLevelManager.Instance.AddLevelLoseCount(0);
        PuzzleLevelManager.Instance.RateSO = new()
        {
            RatesDatas = [new() { RatesDatas = Only("Small_") }, new() { LoseCount = 2, RatesDatas = Only("Medium_") }],
            RateBallDatas = [new() { MinBalls = minBalls, RatesDatas = Only("Big_") }],
        };

        Assert.StartsWith(size, Choose(1)[0]);
    }

    [Theory]
    [InlineData("Big_")]
    [InlineData("Huge_")]
    public void Tables_that_reach_one_board_or_none_still_give_a_board(string size)
    {
        // LevelCounts knows only one Big_ board and no Huge_ ones, so here Big_1 must come twice
        // running.
        PuzzleLevelManager.Instance.RateSO = new() { LevelCounts = [new("Big_", 1)], RatesDatas = [new() { RatesDatas = Only(size) }] };

        Assert.Equal(["Big_1", "Big_1"], Choose(2));
    }

    private static PuzzleRatesData[] Only(string size) => [new() { Rate = 100, Rates = [new(size, 100)] }];

    private List<string> Choose(int count)
    {
        List<string> names = [];
        GlobalEventManager.Instance.PuzzleShow += names.Add;
        for (var i = 0; i < count; i++)
        {
            _table.Hand.PostEvent(EventID.OnPuzzlePhase);
            _game.Step();
            Assert.True(_table.Board.IsActive);
            _table.Hand.PostEvent(EventID.OnEndPuzzlePhase);
        }

        return names;
    }
}
