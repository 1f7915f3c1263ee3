namespace Tarvolin.Game.Core.LoadScene;

/// <summary>Covers the screen while scenes switch. Loading is quick, so it fades away instead of blinking.</summary>
public sealed class LoadingPanel : Component
{
    private const float FadeTime = 0.3f;

    private CanvasGroup _group = null!;
    private Tween? _fade;

    public void Show()
    {
        _fade?.Stop();
        (_group.Alpha, _group.TakesPointer) = (1, true);
        Node.SetActive(true);
    }

    public void Hide()
    {
        _group.TakesPointer = false;
        _fade = _group.TweenAlpha(0, FadeTime).Eased(Ease.InQuad).InRealTime().Then(() => Node.SetActive(false));
    }

    protected override void Build()
    {
        Node.AsCanvas(Layers.Loading);
        _group = Node.Add<CanvasGroup>();
        Node.Gradient(Tone.Navy.Shade, Palette.Ink).Fill().BlocksPointer = true;
        Node.Rays(900, Tone.Navy.Face).At(0, 100);
        Node.Icon("ui/popcorn-cup", 320).At(0, 100).Bobbing(14, period: 0.8f);
        Node.Text("Loading...", 72).At(0, -200);
    }
}
