namespace Tarvolin.Game.Look;

/// <summary>A picture and a number in a dark pill.</summary>
public sealed class Counter : Component
{
    public Image Icon { get; private set; } = null!;

    public Label Amount { get; private set; } = null!;

    protected override void Build()
    {
        Node.Sized(250, 68).Well(outlined: true).Fill(20, 0, 0, 0).With(well => well.Corner = 34);
        Amount = Node.Text("0", 42).Fill(80, 6, 20, 6);
        Icon = Node.Icon(null, 88).At(Anchor.Left, 32);
    }
}

/// <summary>A thing in a frame of its rarity, with its amount in the corner. It follows its node's size.</summary>
public sealed class Tile : Component
{
    public RarityFrame Frame { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public Label Amount { get; private set; } = null!;

    public Tile Show(Sprite? icon, Tone tone, string amount = "")
    {
        (Icon.Sprite, Frame.Tone, Amount.Text) = (icon, tone, amount);
        return this;
    }

    protected override void Build()
    {
        Frame = Node.Child<RarityFrame>().Fill();
        Icon = Node.Icon(null, 0);
        (Icon.Node.AnchorMin, Icon.Node.AnchorMax) = (new(0.13f, 0.16f), new(0.87f, 0.9f));
        Amount = Node.Text("", 36).Fill(12, 0, 14, 10).Aligned(Anchor.BottomRight);
    }
}

/// <summary>A row of stars, the first few of them lit.</summary>
public sealed class Stars : Graphic
{
    private readonly Sprite _lit = Sprite.Load("ui/star");
    private readonly Sprite _unlit = Sprite.Load("ui/star-empty");

    public int Total { get; set; } = 5;

    public int Lit { get; set; }

    protected override void Draw(Painter painter)
    {
        var size = Node.Size.Y;
        for (var i = 0; i < Total; i++)
        {
            var centre = Node.Rect.Centre + new Vector2((i - (Total - 1) / 2f) * size * 0.95f, 0);
            painter.DrawSprite(i < Lit ? _lit : _unlit, Rect.Around(centre, new(size)), Color);
        }
    }
}

/// <summary>The throbbing mark of something waiting for the player.</summary>
[Resource(ResourcesLoadManager.ICON_NOTICE)]
public sealed class RedDot : Graphic
{
    public const float Diameter = 46;

    protected override void Build() => Node.Sized(Diameter, Diameter);

    protected override void Draw(Painter painter)
    {
        var dot = Node.Rect.Inset(2 * MathF.Sin((float)(Time.RealNow * 5 % MathF.Tau)));
        painter.FillEllipse(dot, Palette.Ink);
        painter.FillEllipse(dot.Inset(6), Tone.Red.Face);
        painter.FillEllipse(Rect.Around(dot.Centre + new Vector2(-5, 6), new(11)), Color.White.WithAlpha(0.7f));
    }
}

/// <summary>A rectangle that fades from one colour down to another.</summary>
public sealed class Gradient : Graphic
{
    public Color Top { get; set; }

    public Color Bottom { get; set; }

    public float Corner { get; set; }

    protected override void Draw(Painter painter) => painter.FillGradient(Node.Rect, Top * Color, Bottom * Color, Corner);
}

/// <summary>A dark hollow that content sits in.</summary>
public sealed class Well : Image
{
    public bool Outlined { get; set; }

    protected override void DrawWhole(Painter painter, Rect rect)
    {
        painter.FillRect(rect.Inset(1), Color, Corner);
        if (Outlined)
            painter.StrokeRect(rect.Inset(3), Palette.Ink, 6, Corner - 3);
    }
}
