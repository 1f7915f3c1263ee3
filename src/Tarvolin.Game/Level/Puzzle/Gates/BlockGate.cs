namespace Tarvolin.Game.Level;

/// <summary>A net that sags under the balls it holds, and breaks when they are as many as its number.</summary>
public sealed partial class BlockGate : BaseGate
{
    private readonly HashSet<PhysicsBall> _ballList = [];
    private int _ballCount;

    public float CurrentHeight { get; private set; }

    public override void InitStats() => Label.Text = $"{Amount}";

    public override void ActiveGate(PhysicsBall ball)
    {
        if (!_ballList.Add(ball))
            return;

        // A ball that spills out goes back to the pool, and may return as a new one.
        ball.OnBallDisable += () => _ballList.Remove(ball);
        _ballCount++;
        UpdateWeight();
    }

    public void UpdateWeight()
    {
        CurrentHeight = CurveHeight * _ballCount / Amount;
        Label.Text = $"x{Amount - _ballCount}";
        Sag();
        CheckForBreak();
    }

    public void CheckForBreak()
    {
        if (_ballCount >= Amount)
            BreakGate();
    }

    public void BreakGate() => Vanish();
}
