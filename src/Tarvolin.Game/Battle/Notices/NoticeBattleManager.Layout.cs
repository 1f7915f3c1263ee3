namespace Tarvolin.Game.Battle;

public sealed partial class NoticeBattleManager
{
    /// <summary>Numbers that follow each other on one fighter within this many seconds fan out.</summary>
    private const float FlurryTime = 0.45f;

    private static readonly Vector2[] Fan = [new(0, 0), new(-75, 55), new(75, 30), new(-20, 115), new(90, 100), new(-95, -15)];

    private static readonly Template Damage = TextNotice("Damage", 68, Color.White, Palette.Ink, 55);
    private static readonly Template CritDamage = TextNotice("Critical", 104, new Color(1, 0, 0), Color.White, 70);
    private static readonly Template Heal = TextNotice("Heal", 60, new Color(0, 1, 0), Palette.Ink, 55);
    private static readonly Template Special = TextNotice("Status", 56, new Color(1, 235 / 255f, 4 / 255f), Palette.Ink, 75);

    private static readonly Template Skill = Notice("Skill", 300, body =>
    {
        body.Rays(320);
        body.Icon(null, 160);
    });

    private readonly List<(Vector2 Position, double Time)> _recent = [];

    protected override void Build() => Node.AsCanvas(Layers.Screen - 1);

    private static Template TextNotice(string name, float size, Color color, Color outline, float lift) =>
        Notice(name, lift, body => body.Text("", size, color).OutlineColor = outline);

    private static Template Notice(string name, float lift, Action<Node> fill) => new(name, node =>
    {
        var body = node.Child("Body").At(0, lift);
        fill(body);
        node.Add<SequenceVisual>().Pop(body, from: 0.3f, seconds: 0.16f);
        node.Add<UIBattleNotice>();
    });

    private static Node Face(Node notice) => notice.Children[0].Children[^1];

    private void ShowText(Template template, string text, Vector2 worldPosition)
    {
        var place = NextPlace(worldPosition);
        Face(Spawn(template, worldPosition)).At(place.X, place.Y).Rotated(place.X * -0.1f).Get<Label>().Text = text;
    }

    private void ShowImage(Sprite sprite, Vector2 worldPosition) => Face(Spawn(Skill, worldPosition)).Get<Image>().Sprite = sprite;

    private Vector2 NextPlace(Vector2 worldPosition)
    {
        _recent.RemoveAll(static notice => Time.Now - notice.Time > FlurryTime);
        var earlier = _recent.Count(notice => notice.Position == worldPosition);
        _recent.Add((worldPosition, Time.Now));
        return Fan[earlier % Fan.Length];
    }
}
