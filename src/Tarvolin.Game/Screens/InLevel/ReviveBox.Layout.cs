/*
 * Builds the revive offer, hidden until it opens: a backdrop that takes the pointer, a dial for
 * the countdown and the two answers. The countdown in ReviveBox drives the dial through
 * SetProgress and SetTextCountDown.
 */
namespace Tarvolin.Game.Screens;

[Resource(ResourcesLoadManager.REVIVE_BOX)]
public sealed partial class ReviveBox
{
    protected override void Build()
    {
        // The offer comes by itself as the hero falls.
        _panel = Node.Fill().Child("Panel").Fill().Hidden();
        _panel.Add<PressGuard>();
        var shade = _panel.Gradient(Palette.Ink, Color.Lerp(Palette.Ink, Tone.Red.Shade, 0.4f)).Fill()
            .With(cover => cover.BlocksPointer = true).Node;
        shade.Picture("scenes/graveyard").Dock(Anchor.Bottom);
        var offer = _panel.Child("Offer");
        offer.Rays(980, Palette.Bad).At(0, 130);
        offer.Ribbon("Revive?", 600).At(0, 580);

        var dial = offer.Block(Palette.Ink, 250).Sized(500, 500).At(0, 130).Node;
        dial.Block(Palette.Well, 240).Fill(10);
        // The green disc is inset by 10 and the ink one over it by 50, which leaves a ring 40
        // wide. FillAmount then shortens that ring as the time runs out.
        _circleFill = dial.Block(Tone.Green.Face, 240).Fill(10).With(ring => ring.FillMethod = FillMethod.Radial);
        dial.Block(Palette.Ink, 200).Fill(50);
        dial.Block(Tone.Navy.Face, 190).Fill(59);
        dial.Icon("ui/revive", 270).At(0, 50).Pulsing(0.1f, 1);
        _textCounter = dial.Text("", 130).At(0, -105);

        offer.Text("Get back up with full health!", 50).At(0, -205);
        offer.Button("<sprite name=ui/ad> Revive", Tone.Green, OnRevive, 520, 160).Named("Revive").At(0, -370).Pulsing();
        offer.Button("Give up", Tone.Navy, OnContinue, 340, 110).At(0, -540);
        _panel.Add<SequenceVisual>().InRealTime().FadeIn(shade).Pop(offer);
    }
}
