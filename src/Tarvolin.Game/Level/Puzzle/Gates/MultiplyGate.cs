/*
 * Slows the touching ball and spawns the extra ones a little below it, each at a randomly shifted
 * x from DrawX.
 */
namespace Tarvolin.Game.Level;

/// <summary>Turns each ball into as many as its number says.</summary>
public sealed partial class MultiplyGate : BaseGate
{
    private const float RANDOM_OFFSET = 0.1f;
    private const int MostDraws = 5;

    private static readonly Slot<CappedSound> Sound = new(() => new(SoundInstances.BALL_GATE));

    public override void InitStats()
    {
        Label.Text = $"x{Amount}";
        Sound.Value.Restart();
    }

    public override void ActiveGate(PhysicsBall ball)
    {
        ball.SlowDown(0.1f);
        var position = ball.Node.Position;
        // Counts from 1 because the ball itself stays: x3 spawns two copies, x1 none.
        for (var i = 1; i < Amount; i++)
            ball.CopyTo(BallManager.Instance.SpawnPhysicsBall(new(DrawX(position.X), position.Y - 0.1f)));

        Pop();
        Sound.Value.Play();
    }

    /// <summary>
    /// Draws again while x is past the limit, but keeps the fifth draw whatever it is, so the loop
    /// ends.
    /// </summary>
    private float DrawX(float ballX)
    {
        var limitLength = Width - 0.5f;
        for (var draws = 1; ; draws++)
        {
            var x = ballX + Rng.Game.Range(-1f, 1f) * RANDOM_OFFSET;
            if (draws == MostDraws || Math.Abs(x - Node.Position.X) <= limitLength)
                return x;
        }
    }
}
