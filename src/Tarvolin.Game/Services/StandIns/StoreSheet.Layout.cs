/*
 * Lays out the purchase sheet for the chosen listing: a dimmed backdrop, a panel docked to the
 * bottom, the product with its price, a notice and two buttons. The buttons lead to Answer, which
 * switches both off, and Close plays the visual made here backwards.
 */
namespace Tarvolin.Game.Services;

public sealed partial class StoreSheet
{
    private SequenceVisual _visual = null!;
    private KitButton _buy = null!;
    private KitButton _cancel = null!;

    protected override void Build()
    {
        Node.AsCanvas(Layers.System);
        var dim = Node.Dim();

        // It hangs below the screen's edge, so that no gap opens while it overshoots.
        var sheet = Node.Paper().Sized(1100, 960).Dock(Anchor.Bottom, 0, -140).With(paper => paper.Corner = 64).Node;
        sheet.Ribbon("Confirm purchase", 640, Tone.Green).At(Anchor.Top, 0, 5);
        sheet.Tile(280).At(Anchor.Top, -320, -250).Show(_listing.Picture, Tone.Blue);
        sheet.Print(_listing.Title, 62).Aligned(Anchor.Left).Sized(600, 90).At(Anchor.Top, 160, -195);
        sheet.Text(_listing.Metadata.LocalizedPriceText, 92, Palette.Good).Aligned(Anchor.Left).Sized(600, 110).At(Anchor.Top, 160, -300);

        var notice = sheet.Block(Tone.Paper.Shade, 28).Sized(920, 150).At(Anchor.Top, 0, -500).Node;
        notice.Icon("ui/info", 90).At(Anchor.Left, 80);
        notice.Print("This store is simulated.\nNo money is charged.", 44).Aligned(Anchor.Left).Fill(150, 12, 20, 12);

        var answers = sheet.Row(40).At(Anchor.Top, 0, -690);
        _cancel = answers.Button("Cancel", Tone.Navy, () => Answer(false), 440);
        _buy = answers.Button("Buy", Tone.Green, () => Answer(true), 440);
        // Made last because it animates the backdrop and the panel. The node is destroyed by
        // OnClosed rather than by Close, so the sheet stays until the visual has closed.
        _visual = Node.Add<SequenceVisual>().InRealTime().FadeIn(dim.Node).Slide(sheet, 0, -920).OnClosed(Node.DestroyNow);
    }
}
