namespace Tarvolin.Game.Level;

public sealed partial class HandAndCup
{
    private const float LeftLimit = -4.2f;
    private const float RightLimit = 4.2f;
    private const float HeightInView = 7;
    private const float PouringAngle = -90;
    private const float Tremble = 0.12f;
    private const float HintDelay = 5;
    private const int FullCup = 12;

    private static readonly Vector2 HandBeginPos = new(-7.6f, 0);
    private static readonly Vector2 HandFinalPos = Vector2.Zero;

    // The hand turns about a point just above the cup's mouth, which brings the spout straight under the finger.
    private static readonly Vector2 Spout = new(0.45f, 0);

    private Node _hand = null!;
    private Node _dropPos = null!;
    private Node _sleeve = null!;
    private Node _heap = null!;
    private Node _upright = null!;
    private Node _badge = null!;
    private Node _hint = null!;
    private TextRenderer _textAmount = null!;
    private float _waited;

    /// <summary>Where collected balls fly to.</summary>
    public Node Cup { get; private set; } = null!;

    protected override void Build()
    {
        _hand = Node.Child("Hand").Hidden();
        _hand.Add<SortingGroup>(group => group.Order = PuzzleOrder.Hand);
        _dropPos = _hand.Child("Spout").At(Spout.X, Spout.Y);
        _sleeve = _hand.BoardSprite("sleeve", 0).With(sleeve => sleeve.Pivot = new(0.97f, 0.5f)).At(-0.95f, -1.15f).Node;
        _heap = _hand.BoardSprite("cup-heap", 1).At(0, 0).Node;
        Cup = _hand.BoardSprite("cup", 2).At(0, -0.92f).Node;
        _hand.BoardSprite("hand", 3).At(-0.62f, -1.1f).Scaled(0.85f);
        _upright = _hand.Child("Count").At(0, -0.9f);
        _badge = _upright.Child("Badge");
        _badge.BoardSprite("count", 4).Scaled(0.85f);
        _textAmount = _badge.BoardLabel(60, order: 5);

        _hint = Node.Child("Hint").At(0, 1.15f).Hidden();
        _hint.BoardLabel(56, PuzzleOrder.Hand).Text = "Touch to pour!";
        _hint.TweenScale(1.06f, 0.6f).Eased(Ease.InOutSine).Yoyo();
        ShowCount();
    }

    // The hand serves both views, so it travels with the camera. The wrist does most of the turning, and the count stays upright.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Position = camera.Node.Position + new Vector2(0, HeightInView);

        var tipped = _hand.LocalRotation / PouringAngle;
        _sleeve.Rotation = float.Lerp(-6, -42, tipped);
        _upright.Rotation = 0;
        _waited = _state == State.Puzzle && !_isTouched ? _waited + Time.Delta : 0;
        _hint.SetActive(_waited > HintDelay);

        // Clear of the stream, and of the screen's edge at the far right.
        _badge.At(Math.Min(float.Lerp(1.5f, 1.75f, tipped), RightLimit + 0.45f - _upright.Position.X), float.Lerp(0, 0.75f, tipped));
    }

    private void ShowCount()
    {
        _textAmount.Text = BallsInCup.ToString();
        _badge.SetActive(BallsInCup > 0);
        _badge.TweenScale(1, 0.09f).From(1.15f);
        _heap.At(0, float.Lerp(-0.22f, 0.02f, Math.Min(BallsInCup / (float)FullCup, 1))).SetActive(BallsInCup > 0);
    }
}
