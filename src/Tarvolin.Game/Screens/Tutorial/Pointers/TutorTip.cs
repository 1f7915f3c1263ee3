namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>The hero's portrait and a line of advice.</summary>
public sealed class TutorTip : Component
{
    private const float Width = 920;
    private const float Height = 180;
    private const float Portrait = 240;
    private const float PortraitLift = 6;

    private Label _text = null!;
    private Node _card = null!;
    private Node _portrait = null!;

    /// <summary>Where the card and the hero's head are drawn.</summary>
    public Rect Area
    {
        get
        {
            var (card, head) = (_card.Bounds, _portrait.Bounds);
            return Rect.Between(Vector2.Min(card.Min, head.Min), Vector2.Max(card.Max, head.Max));
        }
    }

    /// <summary>The room it takes, standing at a point at a size, once it has opened: the head stands out above the card.</summary>
    public static Rect AreaAt(Vector2 at, float scale = 1) =>
        new(at - new Vector2(Width, Height) * scale / 2, new Vector2(Width, Math.Max(Height, PortraitLift + Portrait)) * scale);

    public void StandAt(Vector2 at, float scale) => (Node.Position, Node.LocalScale) = (at, new(scale));

    public bool HasWords => _text.Text != "";

    public void Say(string text) => Node.SetActive((_text.Text = text) != "");

    protected override void Build()
    {
        var card = _card = Node.Paper().Sized(Width, Height).With(paper => paper.Corner = 44).Node;
        _portrait = card.Icon("portraits/hunter", Portrait).Dock(Anchor.BottomLeft, 18, PortraitLift).Node;
        _text = card.Print("", 50).Wrapped().Fill(270, 16, 30, 24);
        Node.Add<SequenceVisual>().InRealTime().Pop(card, from: 0.7f).FadeIn(card);
    }
}
