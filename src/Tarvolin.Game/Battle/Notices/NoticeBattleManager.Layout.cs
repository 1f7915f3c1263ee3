/*
 * Builds the notice templates, places new notices and keeps the texts from covering each other.
 * ShowText and ShowImage take a node from Spawn and fill its innermost element; ShowText also puts
 * the label at the front of the shared list. Late in each frame that list is cleared of finished
 * texts and the older ones are moved up. Icons stay out of the list and are not moved.
 */
namespace Tarvolin.Game.Battle;

public sealed partial class NoticeBattleManager
{
    /// <summary>The height of a line of notices, as a share of the font's size.</summary>
    private const float LineHeight = 0.95f;

    private const float BarClearance = 20;

    private static readonly Color DamageColor = Color.White;
    private static readonly Color CritDamageColor = new(1, 0, 0);
    private static readonly Color HealColor = new(0, 1, 0);
    private static readonly Color SpecialColor = new(1, 235 / 255f, 4 / 255f);

    private static readonly Template TextTemplate = TextNotice("Damage", 68, DamageColor, Palette.Ink);
    private static readonly Template TextCritTemplate = TextNotice("Critical", 104, CritDamageColor, Color.White);
    private static readonly Template TextHealTemplate = TextNotice("Heal", 60, HealColor, Palette.Ink);
    private static readonly Template TextSpecialTemplate = TextNotice("Status", 56, SpecialColor, Palette.Ink);

    private static readonly Template ImageTemplate = Notice("Skill", body =>
    {
        body.At(0, 300).Rays(320);
        body.Icon(null, 160);
    });

    /// <summary>The texts on the screen, newest first.</summary>
    private readonly List<Label> _texts = [];

    protected override void Build() => Node.AsCanvas(Layers.Screen - 1);

    // Each text pushes the older ones out of its way, so that a flurry of hits reads as a column.
    protected override void OnLateFrame()
    {
        _texts.RemoveAll(static text => !text.IsRunning);
        // Going from newer to older means that a text is checked only against ones already settled
        // in this frame. Rooms are measured again for each pair, since the last push may have
        // moved the text. With a kept top at 120 and a moved bottom at 100, the older text rises
        // by 20.
        for (var older = 1; older < _texts.Count; older++)
        {
            for (var newer = 0; newer < older; newer++)
            {
                var (moved, kept) = (Room(_texts[older]), Room(_texts[newer]));
                if (moved.Overlaps(kept))
                    Body(_texts[older]).AnchoredPosition += new Vector2(0, kept.Max.Y - moved.Min.Y);
            }
        }
    }

    private static Template TextNotice(string name, float size, Color color, Color outline) =>
        Notice(name, body => body.Text("", size, color).OutlineColor = outline);

    private static Template Notice(string name, Action<Node> fill) => new(name, node =>
    {
        var body = node.Child("Body");
        fill(body);
        node.Add<SequenceVisual>().Pop(body, from: 0.3f, seconds: 0.16f);
        node.Add<UIBattleNotice>();
    });

    /// <summary>
    /// The content is the body's last child, so whatever a template adds after its text or icon
    /// would break this lookup.
    /// </summary>
    private static Node Face(Node notice) => notice.Children[0].Children[^1];

    private static Node Body(Label text) => text.Node.Parent!;

    private static Rect Room(Label text) => Rect.Around(Body(text).Position, text.Extent with { Y = text.FontSize * LineHeight });

    private void ShowText(Template template, string text, Vector2 worldPosition)
    {
        var label = Face(Spawn(template, worldPosition)).Get<Label>();
        label.Text = text;
        // Half the font size lifts the label's middle, so size 104 sits at 20 + 52 = 72. Setting
        // it here also undoes any push from an earlier use of the pooled node.
        Body(label).At(0, BarClearance + label.FontSize / 2);
        // A reused label may still be listed; a second entry would make it overlap itself and be
        // pushed away.
        _texts.Remove(label);
        _texts.Insert(0, label);
    }

    private void ShowImage(Sprite sprite, Vector2 worldPosition) => Face(Spawn(ImageTemplate, worldPosition)).Get<Image>().Sprite = sprite;
}
