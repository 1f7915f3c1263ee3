namespace Tarvolin.Game.Battle;

public sealed partial class NoticeBattleManager
{
    private static readonly Template Damage = TextNotice("Damage", 66, Color.White, new(0, 60));
    private static readonly Template CritDamage = TextNotice("Critical", 100, new Color(1, 0, 0), new(0, 70));
    private static readonly Template Heal = TextNotice("Heal", 58, new Color(0, 1, 0), new(-70, 40));
    private static readonly Template Special = TextNotice("Status", 54, new Color(1, 235 / 255f, 4 / 255f), new(0, 50));

    private static readonly Template Skill = Notice("Skill", new(0, 300), body =>
    {
        body.Rays(300);
        body.Icon(null, 150);
    });

    protected override void Build() => Node.AsCanvas(Layers.Screen - 1);

    private static Template TextNotice(string name, float size, Color color, Vector2 offset) =>
        Notice(name, offset, body => body.Text("", size, color));

    private static Template Notice(string name, Vector2 offset, Action<Node> fill) => new(name, node =>
    {
        var body = node.Child("Body").At(offset.X, offset.Y);
        fill(body);
        node.Add<SequenceVisual>().Pop(body).FadeIn(body);
        node.Add<UIBattleNotice>();
    });

    private static Node Face(Node notice) => notice.Children[0].Children[^1];

    // Scattered a little, so that the numbers of a flurry do not hide each other.
    private void ShowText(Template template, string text, Vector2 worldPosition)
    {
        var scatter = Rng.Cosmetic.InsideCircle();
        Face(Spawn(template, worldPosition)).At(scatter.X * 45, scatter.Y * 25).Rotated(scatter.X * -8).Get<Label>().Text = text;
    }

    private void ShowImage(Sprite sprite, Vector2 worldPosition) => Face(Spawn(Skill, worldPosition)).Get<Image>().Sprite = sprite;
}
