/*
 * Builds the look of five kinds of gate, and for the jump and the net part of their physics too.
 * Most overrides of BuildBody set a colour and add art to Face, then leave the body to the base
 * class and return its renderer. BlockGate skips the base: it makes its own net and rope, and Sag
 * shapes both from CurrentHeight.
 */
using static Tarvolin.Game.Level.GateColorData.ColorType;

namespace Tarvolin.Game.Level;

public sealed partial class MultiplyGate
{
    protected override Renderer BuildBody()
    {
        ColorType = GateColorData.OfMultiplier(Design.Amount);
        return base.BuildBody();
    }
}

public sealed partial class DecreaseGate
{
    private const float ToothWidth = 0.4f;

    protected override Renderer BuildBody()
    {
        ColorType = Red;
        // Only whole teeth are tiled, with some width left over: a width of 2 gives floor(5 - 0.3)
        // = 4 teeth, 1.6 long.
        var row = new Vector2(MathF.Floor(Width / ToothWidth - 0.3f) * ToothWidth, 0.3f);
        Face.BoardSprite("tooth", PuzzleOrder.Net).With(teeth => (teeth.Tiled, teeth.Size) = (true, row)).At(0, Height / 2 + 0.07f);
        return base.BuildBody();
    }
}

public sealed partial class MysteryGate
{
    protected override Renderer BuildBody()
    {
        ColorType = Purple;
        Face.BoardSprite("mystery", PuzzleOrder.Label).At(0, 0.04f).Rotated(-5).Node.TweenRotation(5, 0.6f).Eased(Ease.InOutSine).Yoyo();
        return base.BuildBody();
    }
}

public sealed partial class JumpGate
{
    private Node _icon = null!;

    protected override Renderer BuildBody()
    {
        // Under plain gravity these rise about four units, which clears the row above, and a leaning jump crosses one lane.
        ForceVectors = [.. Enumerable.Range(-2, 5).Select(step => new Vector2(Design.Lean * 2.5f + step * 0.15f, 8.9f + step % 2 * 0.3f))];
        // Must follow the vectors, since it scales those already in ForceVectors; called earlier,
        // it would scale an empty array and leave these as they are.
        SetGravityScale(PhysicsBall.RbGravityScale);

        CustomColor = Color.Hex(0x35e6d2);
        _icon = Face.BoardSprite("jump", PuzzleOrder.Label).Rotated(Design.Lean * -30).Node;
        _icon.TweenY(0.14f, 0.4f).Eased(Ease.InOutSine).Yoyo();
        return base.BuildBody();
    }
}

public sealed partial class BlockGate
{
    private const float CurveHeight = 1;
    private const int RopeSegments = 10;

    private static readonly Color FinalColor = Color.Hex(0xff5d5d);

    private NetRenderer _net = null!;
    private EdgeCollider _rope = null!;

    protected override Renderer BuildBody()
    {
        // The net hangs at the foot of its row, and counts a ball as soon as it lands on the heap above.
        Node.At(0, -0.3f);
        Collider.Size = new(Width, 1.7f);
        _rope = Node.SolidLine(PuzzleLayers.Net, 0.08f).With(rope => rope.Friction = 20);
        _net = Face.Child<NetRenderer>(net => net.Order = PuzzleOrder.Net);
        Sag();
        return _net;
    }

    /// <summary>
    /// Spreads 11 points along a parabola whose ends stay at height 0 and whose middle, at t = 0.5,
    /// lies CurrentHeight / 2 deep, where the label goes too. The collider and the drawing get the
    /// same points, so _rope and _net must exist first.
    /// </summary>
    private void Sag()
    {
        var across = Enumerable.Range(0, RopeSegments + 1).Select(point => point / (float)RopeSegments);
        _net.Rope = _rope.Points = [.. across.Select(t => new Vector2((t - 0.5f) * (Width + 0.3f), -2 * CurrentHeight * t * (1 - t)))];
        _net.Color = Color.Lerp(Color.White, FinalColor, CurrentHeight);
        Label.At(0, -CurrentHeight / 2);
    }
}
