namespace Tarvolin.Engine.UI;

/// <summary>A control that is clicked by a press and a release on its node's rectangle.</summary>
public class Button : Component, IPointerHandler
{
    private Action? _onClick;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Whether a click would do anything.</summary>
    public bool HasListeners => _onClick is not null;

    public void AddListener(Action listener) => _onClick += listener;

    public void RemoveListener(Action listener) => _onClick -= listener;

    void IPointerHandler.OnPointerDown() => OnPressed(Interactable);

    void IPointerHandler.OnPointerUp() => OnPressed(false);

    void IPointerHandler.OnPointerExit() => OnPressed(false);

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            OnClicked();
    }

    protected virtual void OnClicked() => _onClick?.Invoke();

    protected virtual void OnPressed(bool pressed) { }

    protected virtual void OnInteractableChanged() { }
}
