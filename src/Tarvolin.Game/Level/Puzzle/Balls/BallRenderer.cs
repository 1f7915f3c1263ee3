using System.Runtime.InteropServices;

namespace Tarvolin.Game.Level;

/// <summary>What sets one piece of popcorn apart from the next.</summary>
/// <param name="Spin">Degrees turned for each unit travelled, so that a piece tumbles as it moves and lies still when it stops.</param>
/// <param name="Scatter">Spreads out the pieces that one enemy drops on the same spot.</param>
internal readonly record struct BallLook(int Shape, float Spin, Vector2 Scatter, double BornAt)
{
    public const int Shapes = 4;

    public static BallLook Draw()
    {
        var rng = Rng.Cosmetic;
        var spin = rng.Range(50f, 140f) * (rng.Value() < 0.5f ? -1 : 1);
        return new(rng.Range(0, Shapes), spin, rng.InsideCircle() * new Vector2(0.5f, 0.25f), Time.Now);
    }
}

/// <summary>Draws all the balls below its node, and their trails, in one batch for each picture. This is a hot path.</summary>
internal sealed class BallRenderer : Renderer
{
    private const float BoardWidth = 0.44f;
    private const float BattleWidth = 0.6f;
    private const float PopSeconds = 0.12f;
    private const float TrailLength = 0.8f;
    private const float SlowestTrail = 5;
    private const float FullTrail = 9;

    private readonly Sprite _trail = PuzzleParts.Art("streak");
    private readonly List<SpriteStamp> _trails = [];

    private readonly (Sprite Sprite, List<SpriteStamp> Stamps)[] _shapes =
        [.. Enumerable.Range(1, BallLook.Shapes).Select(number => (PuzzleParts.Art($"popcorn-{number}"), new List<SpriteStamp>()))];

    protected override void Draw(Painter painter)
    {
        var (blend, now, children) = (Time.PhysicsBlend, Time.Now, Node.Children);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Find<PhysicsBall>() is { } ball)
                Stamp(ball, blend, now);
        }

        painter.SetTransform(Matrix3x2.Identity);
        Flush(painter, _trail, _trails);
        foreach (var (sprite, stamps) in _shapes)
            Flush(painter, sprite, stamps);
    }

    private static void Flush(Painter painter, Sprite sprite, List<SpriteStamp> stamps)
    {
        painter.DrawBatch(sprite, CollectionsMarshal.AsSpan(stamps));
        stamps.Clear();
    }

    private void Stamp(PhysicsBall ball, float blend, double now)
    {
        var (look, body) = (ball.Look, ball.Body);
        var position = body.Simulated ? body.BlendedPosition(blend) : ball.Node.Position + look.Scatter;
        var width = body.Simulated ? BoardWidth : BattleWidth;
        var growth = float.Lerp(0.5f, 1, Math.Min((float)(now - look.BornAt) / PopSeconds, 1));
        _shapes[look.Shape].Stamps.Add(new(position, look.Spin * (position.X + position.Y), width * growth, Color.White));

        var velocity = body.Velocity;
        var speed = velocity.Length();
        if (speed <= SlowestTrail)
            return;

        var heading = float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X));
        var strength = Math.Min((speed - SlowestTrail) / (FullTrail - SlowestTrail), 1);
        _trails.Add(new(position - velocity * (TrailLength / 2 / speed), heading, TrailLength, Color.White.WithAlpha(strength)));
    }
}
