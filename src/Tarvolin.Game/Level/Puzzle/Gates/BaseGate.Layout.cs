namespace Tarvolin.Game.Level;

public abstract partial class BaseGate
{
    public const float Height = 0.92f;

    private Tween? _pop;
    private ParticleRenderer _sparks = null!;

    /// <summary>Everything of the gate that shows.</summary>
    public Node Face { get; private set; } = null!;

    public GateColorData.ColorType ColorType { get; protected set; }

    /// <summary>Takes the place of the colour type's colour.</summary>
    public Color? CustomColor { get; protected set; }

    public Vector2 Size => (Body as SpriteRenderer)?.Size ?? Collider.Size;

    /// <summary>The renderer that takes the gate's colour.</summary>
    protected Renderer Body { get; private set; } = null!;

    private static GateColorData ColorData => GateColorData.Table;

    public void SetSize(Vector2 size) => (Body as SpriteRenderer)?.Size = size;

    public void ChangeColor() => Body.Color = CustomColor ?? ColorData.GetColor(ColorType);

    public void Nextcolor()
    {
        Body.Color = ColorData.GetNextColor(ColorType, out var next);
        ColorType = next;
    }

    protected sealed override void Build()
    {
        Collider = Node.Add<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new(Width, Height)));
        Face = Node.Child("Face");
        Label = Face.BoardLabel(72).At(0, 0.06f);
        Body = BuildBody();
        ChangeColor();

        // Beside the gate rather than under it, because the last sparks outlive the gate.
        _sparks = Node.Parent!.BoardParticles(PuzzleOrder.Obstacle, new ParticleSettings
        {
            Sprite = PuzzleParts.Art("spark"),
            Burst = 3,
            Lifetime = new(0.25f, 0.45f),
            Area = new(Width * 80, 50),
            Direction = new(30, 150),
            Speed = new(120, 300),
            Drag = 3,
            Width = new(24, 44),
            Scale = [0.4f, 1, 0],
            Tints = [Color.White, Color.Lerp(Body.Color, Color.White, 0.4f)],
        });
        _sparks.Particles.PlayOnEnable = false;
    }

    /// <summary>A kind sets its colour here, and adds what else it shows.</summary>
    protected virtual Renderer BuildBody() =>
        Face.BoardSprite("gate", PuzzleOrder.Gate).With(field => (field.Size, field.Border) = (new(Width + 0.1f, Height), 28));

    /// <summary>The answer to a ball: the label, or a kind's icon, swells for a moment.</summary>
    protected void Pop(Node? part = null)
    {
        if (_pop is { IsAlive: true })
            return;

        _pop = (part ?? Label.Node).TweenScale(1.4f, 0.05f).From(1).Eased(Ease.Linear).Yoyo(2);
        Body.Node.TweenY(-0.04f, 0.05f).From(0).Yoyo(2);
        _sparks.Particles.Play();
    }

    protected void Burst() => Node.Parent!.BoardParticles(PuzzleOrder.Label, new ParticleSettings
    {
        Sprite = PuzzleParts.Art("puff"),
        Burst = (int)(Width * 4),
        Lifetime = new(0.3f, 0.5f),
        Area = new(Width * 90, 50),
        Speed = new(60, 220),
        Drag = 3,
        Width = new(50, 90),
        Scale = [0.6f, 1, 0.7f],
        Alpha = [1, 0.8f, 0],
        Tints = [Color.White, Body.Color],
    });
}
