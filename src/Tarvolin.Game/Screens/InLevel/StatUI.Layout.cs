/*
 * Builds the row's icon, name and value, which SetBaseStat fills.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class StatUI
{
    protected override void Build()
    {
        Node.Sized(860, 106).Well().Fill();
        _iconStat = Node.Icon(null, 80).At(Anchor.Left, 62);
        _textStatName = Node.Text("", 42, Palette.Faint).Fill(120, 8, 380, 8).Aligned(Anchor.Left);
        _textStat = Node.Text("", 48).Fill(490, 8, 30, 8).Aligned(Anchor.Right);
        // The sprite=0 tag in SetTextStat picks from this list by index.
        _textStat.Sprites = [Sprite.Load("ui/arrow-right")];
    }
}
