/*
 * Builds the bubble, hidden at first, and places it beside a node. The notice and the buy button
 * share one spot, so only one of them may show at a time. PointAt runs when a node is chosen and
 * again in each late frame while its cell is in sight.
 */
namespace Tarvolin.Game.Progression.TalentTree;

public sealed partial class TalentUpgradeBox
{
    private const float Height = 330;
    private const float Rise = 200;
    private const float Clearance = 130;

    private Node _tail = null!;

    protected override void Build()
    {
        _rectTransform = Node.Sized(600, Height);
        Node.Pivot = new(0.5f, (Rise - Clearance) / Height);
        _panel = Node.Paper().Fill().With(paper => paper.BlocksPointer = true).Node.Hidden();
        _tail = _panel.Picture("talents/tail").Node;
        _textTitle = _panel.Plate(Tone.Purple).Sized(240, 84).At(Anchor.Top, 0, -14).With(tag => (tag.Lip, tag.Glossy) = (8, true))
            .Node.Text("", 48).Fill(12, 4, 12, 12);
        _textStat = _panel.Print("", 68).Sized(490, 84).At(0, 55);
        _textNotice = _panel.Well().Sized(540, 116).At(Anchor.Bottom, 0, 96).Node.Text("", 42).Fill(18, 6, 18, 6);
        _buttonBuy = _panel.Button("Buy", Tone.Green, TryBuy, 440, 120).At(Anchor.Bottom, 0, 96).With(buy => buy.GreysOut = false);
        _sequenceVisual = _panel.Add<SequenceVisual>()
            .Pop(_panel, from: 0.5f, seconds: 0.2f).FadeIn(_panel, seconds: 0.15f).OnClosed(OnClose);
    }

    /// <summary>
    /// Changes the tone alone: the button must still take a tap, so that TryBuy can offer the
    /// shortfall.
    /// </summary>
    private void ShowAffordable(bool affordable) => _buttonBuy.Tone = affordable ? Tone.Green : Tone.Navy;

    /// <summary>Above the node or, where the currency bar is in the way, below it.</summary>
    private void PointAt(Vector2 node)
    {
        var above = node.Y + Clearance + Height + 30 < Node.Parent!.Bounds.Max.Y;
        // The pivot lies 70 above the bottom edge, so the box spans 130 to 460 above the node or,
        // moved down by 590, 130 to 460 below it.
        Node.Position = node + new Vector2(0, above ? Rise : Rise - 2 * Clearance - Height);
        _tail.At(0, (above ? -1 : 1) * (Height / 2 + 6)).Rotated(above ? 0 : 180);
        _textTitle.Node.Parent!.At(above ? 0 : -165, -14);
    }
}
