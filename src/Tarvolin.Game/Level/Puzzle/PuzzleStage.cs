namespace Tarvolin.Game.Level;

/// <summary>The popcorn's share of the Battle scene: the hand, the balls and the place where boards appear.</summary>
public sealed class PuzzleStage : Component
{
    /// <summary>The centre of the puzzle view, one screen below the battle.</summary>
    public static Vector2 Centre => new(0, -19.2f);

    protected override void Build()
    {
        var hand = Node.Child<HandAndCup>();
        Node.Child<BallManager>(balls => balls.HandAndCup = hand);
        Node.Child<PuzzleLevelManager>().At(Centre.X, Centre.Y);
    }
}
