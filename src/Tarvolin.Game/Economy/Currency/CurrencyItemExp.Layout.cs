/*
 * Builds the bar and a level badge that stands in for the icon, so flying icons land on the badge.
 */
namespace Tarvolin.Game.Economy;

public sealed partial class CurrencyItemExp
{
    protected override void Build()
    {
        Node.Sized(290, 104);
        _bar = Node.Bar(Tone.Green, 210, 52).Dock(Anchor.Right);
        _iconCurrency = Node.Plate(Tone.Blue).Sized(104, 104).At(Anchor.Left, 52).With(badge => (badge.Corner, badge.Lip) = (52, 0));
        _textLevel = _iconCurrency.Node.Text("1", 54).Fill(14);
    }
}
