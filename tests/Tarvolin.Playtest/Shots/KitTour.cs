/*
 * Builds a sheet of interface widgets in code and takes a single picture of it, with no steps by
 * the player. Walk lays one column over a gradient; AddChrome fills its first rows with controls,
 * AddCards adds tiles, a plate and a paper, and a sample popup goes in last. The widgets get fixed
 * values, so that states such as lit, selected and disabled can be seen side by side.
 */
namespace Tarvolin.Playtest;

/// <summary>The UI kit on one sheet.</summary>
internal sealed class KitTour : Tour
{
    protected override void Walk()
    {
        var sheet = new Node("Kit").AsCanvas().Node;
        sheet.Gradient(Tone.Blue.Face, Tone.Blue.Shade).Fill();
        var column = sheet.Column(26, Anchor.Top).Fill(30);
        AddChrome(column);
        AddCards(column);
        // The slot of 1020 by 620 is larger than the popup's frame of 900 by 520, which leaves
        // room around it.
        column.Child("Popup").Sized(1020, 620).Child<SamplePopup>().Open();
        Shot("sheet");
    }

    /// <summary>
    /// The width is the same for all rows, and the caller picks a height that holds its widgets,
    /// such as 150 for tiles of 150.
    /// </summary>
    private static Node Line(Node column, float height) => column.Row(22).Sized(1020, height);

    private static void AddChrome(Node column)
    {
        // The variable is reused: each new assignment starts another row, and widgets land on the
        // row assigned last.
        var line = Line(column, 110);
        line.Counter("currency/coin").Amount.Text = "12.3K";
        line.Counter("currency/diamond").Amount.Text = "240";
        line.IconButton("ui/settings", Tone.Navy).Face.RedDot();
        line.IconButton("ui/pause", Tone.Blue);
        line.Stars(3).Lit = 2;

        line = Line(column, 130);
        line.Button("BATTLE", Tone.Yellow, width: 320);
        line.Button("<sprite name=currency/coin> 250", Tone.Green, width: 320);
        line.Button("Claim", Tone.Green, width: 320).Interactable = false;

        line = Line(column, 104);
        line.Tab("Quests").Selected = true;
        line.Tab("Pass");
        line.Button("<sprite name=ui/ad> Free", Tone.Blue, width: 300, height: 104);

        line = Line(column, 84);
        // The text isn't taken from the bar; 60/100 is written out to agree with the fill of 0.6,
        // so change both together.
        line.Bar(Tone.Yellow, 440).With(bar => bar.FillAmount = 0.6f).Node.Text("60/100", 32);
        line.Child("Gap").Sized(20, 0);
        line.Slider(440).Value = 0.7f;

        line = Line(column, 90);
        line.Switch("On").Setup(true);
        line.Switch("Off").Setup(false);
        line.TextField(400).Text = "1500";
    }

    private static void AddCards(Node column)
    {
        var line = Line(column, 150);
        string[] items = ["hunter-hat", "undead-ring", "survival-boots", "hunter-weapon", "undead-shirt", "survival-gloves"];
        // The position in the list serves as both rarity and count: undead-ring, at index 1, gets
        // the tone of rarity 1 and the label x2.
        foreach (var (rank, item) in items.Index())
            line.Tile(150).Show(Sprite.Load($"equipment/{item}"), Tone.OfRarity(rank), $"x{rank + 1}");

        line = Line(column, 400);
        var card = line.Plate(Tone.Purple).Sized(320, 400).Node;
        card.Rays(340).At(0, 50);
        card.Icon("shop/diamonds-3", 230).At(0, 50);
        card.Button("$4.99", Tone.Green, width: 270, height: 96).At(Anchor.Bottom, 0, 80);
        card.Badge("-30%", Tone.Red, Anchor.TopLeft, 70, -20);
        var paper = line.Paper().Sized(660, 400).Node;
        // The margins split a paper 400 high: 20 and 170 leave the text 210, and the well's 250
        // and 40 leave it 110, beginning 20 past the end of the text.
        paper.Print("Dark text on paper wraps, and shrinks until it fits its box, however much there is to say.", 44)
            .Wrapped().Fill(30, 20, 30, 170);
        paper.Well().Fill(30, 250, 30, 40).Node
            .Text("<color=#0af>Rich</color> <size=72>text</size> <sprite name=ui/popcorn> <color=yellow>+15%", 44).Fill(10);
    }

    private sealed class SamplePopup : BasePopup
    {
        /// <summary>
        /// Poses the show animation at 1 instead of playing it, so the popup stands open at once.
        /// The clip must be set by the time this is called.
        /// </summary>
        public void Open() => showAnimationClip!.Pose(1);

        protected override void Build()
        {
            var body = this.Frame("Popup", 900, 520).Body;
            body.Paper().Fill(0, 0, 0, 160).Node.Print("Leave this chapter?", 48);
            var buttons = body.Row(40).At(Anchor.Bottom, 0, 65);
            buttons.Button("Leave", Tone.Red);
            buttons.Button("Stay", Tone.Green);
        }
    }
}
