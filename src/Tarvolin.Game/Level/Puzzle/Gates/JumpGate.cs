namespace Tarvolin.Game.Level;

/// <summary>Throws each ball back up, once. On its way down again the ball meets the other gates afresh.</summary>
public sealed partial class JumpGate : BaseGate
{
    private float _currentGravityScale = 1;

    public Vector2[] ForceVectors { get; set; } = [];

    public int ForceVectorCount => ForceVectors.Length;

    public override void InitStats() { }

    public override void ActiveGate(PhysicsBall ball)
    {
        if (ForceVectorCount == 0)
            return;

        ball.JumpUp(Rng.Game.Pick(ForceVectors));
        ball.RemoveOriginalLayer(Node.Layer);
        Pop(_icon);
    }

    /// <summary>Keeps the jumps as high as they are for balls under another gravity scale.</summary>
    public void SetGravityScale(float scale)
    {
        if (scale <= 0)
            return;

        var factor = MathF.Sqrt(scale / _currentGravityScale);
        Log.Debug($"Jump factor {factor}");
        ForceVectors = Array.ConvertAll(ForceVectors, force => force * factor);
        _currentGravityScale = scale;
    }
}
