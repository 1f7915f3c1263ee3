/*
 * Lays out the house advert, both as a full-screen card and as a banner strip. Build reads
 * _isRewarded to choose what stands at the bottom: a countdown bar for a rewarded advert, or the
 * continue button at once for any other. For a rewarded one, ShowTimeLeft then updates the bar,
 * and ShowEarned swaps it for the button.
 */
using Tarvolin.Game.Level;
using Tarvolin.Game.Vorkit.Tweening.Effect;

namespace Tarvolin.Game.Services;

public sealed partial class HouseAdCard
{
    private Bar _timer = null!;
    private Label _status = null!;
    private AdsButton _continue = null!;

    /// <summary>The same advert as a strip along an edge of the screen.</summary>
    public static Node Banner(Anchor position, Color background)
    {
        var layer = new Node("Banner").AsCanvas(Layers.System).Node;
        // The strip outlives scene changes, so whoever receives the returned node has to remove
        // it.
        layer.KeepAcrossScenes();
        layer.Block(background).Sized(Screen.Width, 150).Dock(position).Node.Icon("splash/title", 0).Fill(8);
        return layer;
    }

    protected override void Build()
    {
        Node.AsCanvas(Layers.System);
        Node.Gradient(Tone.Navy.Shade, Palette.Ink).Fill().BlocksPointer = true;
        Node.Badge("AD", Tone.Yellow, Anchor.TopLeft, 100, -80, 110);
        Node.IconButton("ui/close", Tone.Navy, Close, 100).At(Anchor.TopRight, -90, -80);

        var poster = Node.Child("Poster").Sized(900, 1100).At(0, -10);
        // Negative insets grow each block past the poster: the dark one by 22 and the paper one by
        // 14, which leaves a dark rim 8 wide around a paper frame.
        poster.Block(Palette.Ink, 30).Fill(-22);
        poster.Block(Tone.Paper.Face, 22).Fill(-14);
        poster.Picture("scenes/advert");
        // Each entry is factor, x, y and width. The upper three are 218 wide and 240 apart,
        // leaving gaps of 22 between them; the x10 gate sits alone below.
        foreach (var (factor, x, y, width) in ((int, int, int, int)[])[(2, -240, 242, 218), (3, 0, 242, 218), (5, 240, 242, 218), (10, 0, 42, 498)])
            Gate(poster, factor, width).At(x, y);
        // Clicked is looked up at the moment of the tap, so a handler attached after Build is
        // still called, and none at all is fine.
        poster.TapArea("advert", () => Clicked?.Invoke()).Node.Add<PlaySoundOnClick>();
        var title = Node.Icon("splash/title", 0).Sized(760, 332).At(0, 700).Bobbing();
        var slogan = Node.Text("Pour it. Multiply it. Beat the horde!", 50, Palette.Gold).At(0, -640).Node;
        slogan.Repeat(new Punch_Rotation { target = slogan, EndValue = new(1.5f), Duration = 2, Vibrato = 3, Ease = Ease.InOutSine });

        _timer = Node.Bar(Tone.Yellow, 640, 76).At(0, -790);
        _status = _timer.Node.Text("", 40);
        _timer.Node.SetActive(_isRewarded);
        // The button shares the timer's place, so just one of the two may be active at a time. It
        // is built for rewarded adverts too, only inactive, ready for ShowEarned.
        _continue = Node.Child("Continue").Sized(480, 140).At(0, -790).SetActive(!_isRewarded).Add<AdsButton>(ContinueButton);
        Node.Add<SequenceVisual>().InRealTime().Pop(poster, from: 0.85f).Slide(title.Node, 0, 420, seconds: 0.45f).ThenPulse(_continue);
    }

    /// <summary>A multiplying gate between the poster's posts, in the colour that the boards give its factor.</summary>
    private static Node Gate(Node poster, int factor, float width)
    {
        var color = GateColorData.Table.GetColor(GateColorData.OfMultiplier(factor));
        var gate = poster.Child($"x{factor}").Sized(width, 86);
        // The two strips stack to the gate's height: 74 above and a lighter 12 below make 86.
        gate.Block(color.WithAlpha(0.6f)).Sized(width, 74).Dock(Anchor.Top);
        gate.Block(Color.Lerp(color, Color.White, 0.3f)).Sized(width, 12).Dock(Anchor.Bottom);
        gate.Text($"x{factor}", 64).At(0, 4);
        return gate;
    }

    private void ContinueButton(AdsButton button)
    {
        (button.Content, button.factor) = (button.Node.Plate(Tone.Green).Fill().With(plate => plate.Glossy = true).Node, 1.07f);
        button.Content.Text(_isRewarded ? "Get reward" : "Continue", 58).Fill(20, 6, 20, 20);
        // Added before Close, so the sound is posted while the card is still open.
        button.onClick += () => this.PostEvent(EventID.OnSound, PlaySoundOnClick.DefaultKey);
        button.onClick += Close;
    }

    private void ShowTimeLeft(float seconds)
    {
        // The bar fills as time runs out: with half of RewardSeconds left it stands at 0.5, and at
        // zero it is full. The label rounds up, so 2.1 seconds reads 3, and 0 appears only when no
        // time is left.
        _timer.FillAmount = 1 - seconds / RewardSeconds;
        _status.Text = $"Reward in {MathF.Ceiling(seconds)}";
    }

    private void ShowEarned()
    {
        // The status label is a child of the timer's node, so it disappears with the bar.
        _timer.Hidden();
        _continue.Node.SetActive(true);
        _continue.PlaySpecialEffect();
    }
}
