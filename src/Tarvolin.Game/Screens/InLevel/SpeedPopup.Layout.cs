/*
 * Builds the offer: a bobbing icon, a short pitch and a button that calls Purchase. Both price
 * labels start out empty, and OnStarted writes the pack's prices into them.
 */
namespace Tarvolin.Game.Screens;

[Resource("Popup/SpeedPopup")]
public sealed partial class SpeedPopup
{
    protected override void Build()
    {
        var body = this.Frame("Speed Boost", 860, 1020, Tone.Purple).Body;
        var stand = body.Well().Fill(0, 0, 0, 420).Node;
        stand.Rays(450);
        stand.Icon("shop/speed", 370).Bobbing();
        stand.Text("x2", 130, Palette.Gold).At(235, -125).Rotated(8);
        body.Paper().Fill(0, 470, 0, 240).Node
            .Print("Faster battles at the tap of a button. Yours forever!", 44).Wrapped().Fill(30, 14, 30, 22);

        _textFakePrice = body.Text("", 46, Palette.Faint).At(Anchor.Bottom, 0, 192);
        // The strike-through hangs on the old price's own node, so it follows the label if that is
        // moved.
        _textFakePrice.Node.Block(Palette.Bad, 4).Sized(150, 8).Rotated(8);
        _textPrice = body.Button("", Tone.Green, Purchase, 440, 140).Named("Buy").At(Anchor.Bottom, 0, 80).Caption!;
    }
}
