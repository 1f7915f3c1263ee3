/*
 * Builds the bar's pictures, hidden where they start unlit, and spreads a row of them evenly about
 * the bar's middle.
 */
namespace Tarvolin.Game.Battle;

[Resource(ResourcesLoadManager.RAGE_BAR)]
public sealed partial class RageBar
{
    private const int Places = 5;
    private const float Spacing = 0.35f;

    protected override void Build()
    {
        Node.At(0, 0.6f);
        for (var i = 0; i < Places; i++)
        {
            _ragePoints.Add(Picture(Node, "effects/rage-pip", 0.85f));
            // The full pip hangs on the empty one just added, so it follows that pip's place and
            // needs none of its own.
            _ragePointsFill.Add(Picture(_ragePoints[i], "effects/rage-pip-full", 1).Hidden());
            _rageAttacks.Add(Picture(Node, "effects/flame", 0.5f).Hidden());
        }
    }

    private static Node Picture(Node parent, string name, float scale) =>
        parent.Child<SpriteRenderer>(picture => (picture.Sprite, picture.Order) = (Sprite.Load(name), BattleOrder.Bars)).Scaled(scale).Node;

    /// <summary>
    /// Three nodes stand at -0.35, 0 and 0.35. A count above the list's length is centred as if it
    /// were that length.
    /// </summary>
    private static void ShowCentred(List<Node> nodes, int count)
    {
        ShowFirst(nodes, count);
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].At((i - (Math.Min(count, nodes.Count) - 1) / 2f) * Spacing, 0);
    }
}
