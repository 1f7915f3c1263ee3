namespace Tarvolin.Game.Core.LoadScene;

/// <summary>Covers the screen while scenes switch. Loading is quick, so it fades away instead of blinking.</summary>
public sealed partial class LoadingPanel : Component
{
    private const float FadeTime = 0.3f;

    private CanvasGroup _group = null!;
    private Tween? _fade;

    /// <summary>Until it has faded away.</summary>
    public bool IsShown => Node.ActiveSelf;

    /// <summary>Nothing beneath it shows, nor is drawn.</summary>
    public bool Covers => Node.IsActive && _group.Alpha >= 1;

    /// <summary>Has the next drawing walk the scene beneath, unseen, which only a panel that covers it whole allows.</summary>
    public void ReadyBeneath()
    {
        if (!Covers)
            Log.Error("The loading panel no longer covers the scene that it was to ready.");
        Screen.ReadyBeneath();
    }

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
