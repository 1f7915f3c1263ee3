namespace Tarvolin.Game.Core.LoadScene;

/// <summary>Covers the screen while scenes switch. Loading is quick, so it fades away instead of blinking.</summary>
public sealed partial class LoadingPanel : Component
{
    private const float FadeTime = 0.3f;

    private CanvasGroup _group = null!;
    private Tween? _fade;

    /// <summary>Until it has faded away.</summary>
    public bool IsShown => Node.ActiveSelf;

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
}
