/*
 * Lays a slowly spinning sunburst and two tiled cloud banks, and drifts the banks by shifting
 * their texture offsets each frame.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The sunburst and the drifting banks of cloud that a chapter's island floats in.</summary>
internal sealed class Cloudscape : Component
{
    private Image _far = null!;
    private Image _near = null!;

    protected override void Build()
    {
        Node.Icon("ui/rays", 1300).At(0, 90).Spinning(-4).Color = Color.White.WithAlpha(0.22f);
        _far = Bank("scenes/clouds-far", 400);
        _near = Bank("scenes/clouds-near", -16);
    }

    protected override void OnFrame()
    {
        // Multiplying by the frame's time keeps the speed the same at any frame rate. The near
        // bank moves 2.4 times as fast as the far one, which gives the depth.
        _far.TextureOffset += new Vector2(0.005f * Time.RealDelta, 0);
        _near.TextureOffset += new Vector2(0.012f * Time.RealDelta, 0);
    }

    private Image Bank(string picture, float y) =>
        Node.Picture(picture).Dock(Anchor.Bottom, 0, y).With(bank => bank.Mode = ImageMode.Tiled);
}
