namespace Tarvolin.Game.Toolkit;

/// <summary>A panel inside a screen, such as a tab or an info box, that is opened and closed.</summary>
public abstract class BaseBox : Component
{
    protected Node _panel = null!;

    public virtual void OnOpen() => _panel.SetActive(true);

    public virtual void OnClose() => _panel.SetActive(false);
}
