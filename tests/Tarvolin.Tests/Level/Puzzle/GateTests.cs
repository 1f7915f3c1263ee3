/*
 * Sends balls through small boards written as text and checks what their gates do to the number,
 * the labels and the movement. The catch test pours from the hand through BoardTable and reads the
 * finished result, while the tests of single gates open a board and spawn balls straight into the
 * physics. Boards.Of turns the rows of text into a design, and Gate finds a gate on the open
 * board. Two further tests compare gate colours and need no balls in play.
 */
namespace Tarvolin.Tests.Level;

public sealed class GateTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly BoardTable _table;

    public GateTests() => _table = new BoardTable(_game);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rows act one after another, so 10 balls through x2 and x3 give 60, while two x3 gates side
    /// by side multiply each ball once and give 30. A -9 takes all 5 balls and leaves 0. A net of 4
    /// lets 4 balls through but yields nothing for 3.
    /// </summary>
    [Theory]
    [InlineData(20, 60, "x3")]
    [InlineData(20, 20, "x1")]
    [InlineData(10, 60, "x2", "x3")]
    [InlineData(10, 30, "x3|x3")]
    [InlineData(5, 3, "-2")]
    [InlineData(5, 0, "-9")]
    [InlineData(4, 4, "net 4")]
    [InlineData(3, 0, "net 4")]
    [InlineData(5, 5, "jump")]
    [InlineData(5, 20, "x2", "jump")]
    [InlineData(5, 40, "?x2", "?x4")]
    public void Gates_change_the_catch(int poured, int caught, params string[] rows)
    {
        var result = _table.Open(Boards.Of(rows), poured).Touch(0).Finish();

        // With none stuck or escaped, a changed number can only come from the gates.
        Assert.Equal((caught, 0, 0), (result.Caught, result.Stuck, result.Escaped));
        Assert.Equal(0, BallManager.TotalBall);
    }

    [Fact]
    public void Gates_show_what_is_left_of_them()
    {
        _table.Open(Boards.Of("?-2", "net 4"), 1);
        var (mystery, mouth, net) = (Gate<MysteryGate>(), Gate<DecreaseGate>(), Gate<BlockGate>());
        Assert.Equal((true, false, "4"), (mystery.Face.IsActive, mouth.Face.IsActive, net.Label.Text));

        Drop(1);
        Assert.Equal((false, true, "-1"), (mystery.Face.IsActive, mouth.Face.IsActive, mouth.Label.Text));

        // Five balls have now come: the -2 takes two and stops, and three reach the net, which
        // leaves 1 of 4 and a height of 0.75.
        Drop(4);
        Assert.Equal((false, "x1", 0.75f), (mouth.IsRunning, net.Label.Text, net.CurrentHeight));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_mover_stops_for_good_at_the_first_ball_in_its_gate_or_on_its_post(float ballOffset)
    {
        _table.Open(new BoardDesign { Movers = [new(GateDesign.Parse("x2"), Y: 0, Width: 2, Stops: [0, 2], Seconds: 10)] }, 1);
        var mover = _table.Board.Node.FindBelow<MoveGate>().Single();
        _game.Wait(13);
        // The range lies between the stops at 0 and 2, so the mover is under way and not at a
        // turning point.
        Assert.InRange(mover.Node.LocalPosition.X, 0.3f, 1);

        // With the mask emptied, the ball beside the centre has to stop the mover by some way
        // other than a match on LayerCollide.
        if (ballOffset > 0)
            mover.LayerCollide = LayerMask.None;
        BallManager.Instance.SpawnPhysicsBall(mover.Node.Position + new Vector2(ballOffset + 0.1f, 1.2f));
        _game.Wait(1);
        var stoppedAt = mover.Node.LocalPosition;
        _game.Wait(3);

        Assert.Equal(stoppedAt, mover.Node.LocalPosition);
    }

    [Fact]
    public void The_advert_colours_each_factor_as_the_boards_do()
    {
        _table.Open(Boards.Of("x2|x3", "x5|x10"), 1);
        var onBoards = _table.Board.Node.FindBelow<MultiplyGate>()
            .ToDictionary(gate => gate.Label.Text, gate => GateColorData.Table.GetColor(gate.ColorType));
        var poster = HouseAdCard.Open(isRewarded: false).Node;
        _game.Step();

        // The poster's nodes are looked up by the label text of the gates, and alpha is set to 1
        // so that only the colour itself is compared.
        var onAdvert = onBoards.Keys.ToDictionary(
            factor => factor, factor => poster.Tree().Single(node => node.Name == factor).FindBelow<Image>().First().Color.WithAlpha(1));
        // Four different colours are required first, or the comparison would also pass if all
        // gates shared one.
        Assert.Equal(4, onBoards.Values.Distinct().Count());
        Assert.Equal(onBoards, onAdvert);
    }

    [Fact]
    public void The_next_colour_skips_types_without_an_entry()
    {
        // With entries for Green and White, White is the first after Pink; with Pink alone, the
        // answer is Pink itself.
        Assert.Equal(GateColorData.ColorType.White, AfterPink(GateColorData.ColorType.Green, GateColorData.ColorType.White));
        Assert.Equal(GateColorData.ColorType.Pink, AfterPink(GateColorData.ColorType.Pink));

        static GateColorData.ColorType AfterPink(params GateColorData.ColorType[] types)
        {
            var colors = new GateColorData { ColorDatas = [.. types.Select(type => new GateColorData.ColorData(type, Color.Black))] };
            colors.GetNextColor(GateColorData.ColorType.Pink, out var next);
            return next;
        }
    }

    private T Gate<T>()
        where T : BaseGate =>
        _table.Board.Node.FindBelow<T>().First();

    /// <summary>
    /// Bypasses the hand: the balls start half a unit apart, at 1, 1.5, 2 and so on from the
    /// centre, and get two seconds to fall.
    /// </summary>
    private void Drop(int balls)
    {
        for (var i = 0; i < balls; i++)
            BallManager.Instance.SpawnPhysicsBall(PuzzleStage.Centre + new Vector2(1 + i * 0.5f, 6));
        _game.Wait(2);
    }
}

/// <summary>
/// Rows stand 3 apart, the first at 3, the next at 0, then -3. Calling Of with no rows gives a
/// board without gates.
/// </summary>
internal static class Boards
{
    /// <summary>Rows from the top, each its gates joined by "|".</summary>
    public static BoardDesign Of(params string[] rows) =>
        new() { Rows = [.. rows.Select((row, i) => new BoardDesign.Row(3 - 3 * i, Array.ConvertAll(row.Split('|'), GateDesign.Parse)))] };
}
