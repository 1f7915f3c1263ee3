namespace Tarvolin.Game.Level;

// These outlive the scene: an upgrade that raises one puts it back when it is removed.
public sealed partial class BattleLevel
{
    public const int BASE_START_BALLS = 3;
    public const float ENEMY_SPAWN_DISTANCE = 7;

    private static readonly Slot<int> AdditionStartBalls = new();
    private static readonly Slot<int> AdditionBallsDrop = new();

    public static int ADDITION_START_BALLS => AdditionStartBalls.Value;

    /// <summary>Extra balls that every dying enemy drops.</summary>
    public static int ADDITION_BALLS_DROP => AdditionBallsDrop.Value;

    /// <summary>The balls put into the hand's cup at level start and after each upgrade choice.</summary>
    public static int START_BALLS => BASE_START_BALLS + ADDITION_START_BALLS;

    public static void SetStartBall(int balls) => AdditionStartBalls.Value = balls;
    public static void AddStartBalls(int balls) => AdditionStartBalls.Value += balls;
    public static void DecreaseStartBall(int balls) => AdditionStartBalls.Value -= balls;

    public static void SetDropBalls(int balls) => AdditionBallsDrop.Value = balls;
    public static void AddDropBalls(int balls) => AdditionBallsDrop.Value += balls;
    public static void DecreaseDropBalls(int balls) => AdditionBallsDrop.Value -= balls;
}
