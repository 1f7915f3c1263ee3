/*
 * Builds the panel's picture on an opaque canvas in the loading layer. The canvas group added here
 * is what Show and Hide fade, and what Covers reads.
 */
namespace Tarvolin.Game.Core.LoadScene;

public sealed partial class LoadingPanel
{
    protected override void Build()
    {
        Node.AsCanvas(Layers.Loading).IsOpaque = true;
        _group = Node.Add<CanvasGroup>();
        Node.Gradient(Tone.Purple.Shade, Tone.Navy.Shade).Fill().BlocksPointer = true;
        Node.Picture("ui/pattern").Fill().Mode = ImageMode.Tiled;
        Node.Rays(1000, Tone.Purple.Face).At(0, -40);
        Node.Icon("splash/title", 0).Sized(760, 332).At(0, 460);
        Node.Icon("ui/popcorn-cup", 400).At(0, -40).Bobbing(14, period: 0.8f);
        Node.Text("Loading...", 72).At(0, -380);
    }
}
