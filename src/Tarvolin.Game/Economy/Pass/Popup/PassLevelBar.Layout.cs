/*
 * Builds the bar with its points text, the experience token at the left end and the level badge
 * with its burst at the right.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class PassLevelBar
{
    protected override void Build()
    {
        Node.Sized(1020, 112);
        _bar = Node.Bar(Tone.Yellow, 860, 64);
        _point = _bar.Node.Text("", 42).Fill(60, 2, 60, 2);
        Token = Node.Icon("ui/pass-xp", 108).At(Anchor.Left, 58).Node;
        var badge = Node.Icon("ui/pass-level", 124).At(Anchor.Right, -58).Node;
        _burst = badge.StarBurst(150);
        _level = badge.Text("", 54).Sized(80, 66).At(0, 4);
    }
}
