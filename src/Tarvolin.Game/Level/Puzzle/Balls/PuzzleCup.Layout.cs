/*
 * Builds the cup at the bottom of the board: a trigger box that catches balls, a bucket with its
 * heap and count, and a smoke effect. The setter of Amount calls ShowCount, so the picture follows
 * the number, and Shake calls BumpCount.
 */
namespace Tarvolin.Game.Level;

public sealed partial class PuzzleCup
{
    private const float BrimmingAmount = 150;

    private Node _hand = null!;
    private Node _heap = null!;
    private BoxCollider _mouth = null!;
    private ParticleRenderer _vfxSmoke = null!;
    private TextRenderer _textAmount = null!;

    public static Template<PuzzleCup> Template { get; } = Templates.Of<PuzzleCup>();

    protected override void Build()
    {
        Node.Add<SortingGroup>(group => group.Order = PuzzleOrder.Cup);
        // This layer is among the ball's contact layers, which a jump leaves alone, so a ball can
        // be caught even in flight.
        _mouth = Node.Child<BoxCollider>(mouth => (mouth.Node.Layer, mouth.IsTrigger, mouth.Size) = (PuzzleLayers.Cup, true, new(3, 2)))
            .At(0, -0.4f);
        _vfxSmoke = Node.BoardParticles(0, Spray("puff", rate: 14, width: 56), Spray("spark", rate: 12, width: 34)).At(0, 1).Hidden();
        // Switched off once the spray has run out; the next caught ball switches it on again.
        _vfxSmoke.Particles.Finished += () => _vfxSmoke.Node.SetActive(false);

        _hand = Node.Child("Bucket");
        _heap = _hand.BoardSprite("bucket-heap", 1).Node;
        _hand.BoardSprite("bucket", 2);
        _textAmount = _hand.BoardLabel(72, order: 3).At(0, -0.12f);
        // Comes last because it needs both the heap and the label.
        ShowCount();
    }

    private static ParticleSettings Spray(string picture, float rate, float width) => new()
    {
        Sprite = PuzzleParts.Art(picture),
        Burst = 2,
        Rate = rate,
        Duration = 0.3f,
        Lifetime = new(0.3f, 0.45f),
        Area = new(260, 10),
        Direction = new(35, 145),
        Speed = new(220, 380),
        Drag = 3,
        Width = new(width * 0.7f, width),
        Scale = [0.5f, 1, 0.8f],
        Alpha = [0.9f, 0.8f, 0],
    };

    private void BumpCount() => _textAmount.Node.TweenScale(1, SHAKE_INTERVAL).From(1.3f);

    private void ShowCount()
    {
        _textAmount.Text = Amount.ToString();
        // The heap rises with the count up to 150: at 75 balls it stands at 0.97, and at 0 it is
        // hidden.
        _heap.At(0, float.Lerp(0.62f, 1.32f, Math.Min(Amount / BrimmingAmount, 1))).Scaled(0.94f).SetActive(Amount > 0);
    }
}
