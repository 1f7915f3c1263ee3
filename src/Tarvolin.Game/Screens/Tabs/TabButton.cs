/*
 * Keeps a tab button's selected state, with Mark changing sprite, state and interactability
 * together. TabSystem supplies the index and the sprites and adds the listener that opens the
 * panel. The button also marks itself when pressed, through the listener from OnCreated.
 */
namespace Tarvolin.Game.Screens;

/// <summary>One button of a <see cref="TabSystem"/>. The open tab's button takes no taps.</summary>
public class TabButton : Component
{
    /// <summary>Left unset, it is the button on this node.</summary>
    protected Button _button = null!;

    public Sprite? SeletedSprite { get; set; }

    public Sprite? UnseletedSprite { get; set; }

    public int Index { get; private set; }

    public bool IsSelected { get; private set; }

    public virtual Node ButtonRect => _button.Node;

    protected virtual bool TakesTaps => !IsSelected;

    public void SetIndex(int index) => Index = index;

    /// <summary>
    /// Called before _button is used, as a listener or a mark may come before OnCreated. A button
    /// already set is kept.
    /// </summary>
    public void InitButton() => _button ??= Node.Get<Button>();

    public virtual void AddListener(Action action)
    {
        InitButton();
        _button.AddListener(action);
    }

    public virtual void OnSelected() => Mark(selected: true, SeletedSprite);

    public virtual void OnDeselected() => Mark(selected: false, UnseletedSprite);

    protected override void OnCreated()
    {
        InitButton();
        _button.AddListener(OnSelected);
    }

    private void Mark(bool selected, Sprite? look)
    {
        InitButton();
        // Without a sprite for the new state, the button keeps its present look.
        if (look is not null)
            _button.Node.Find<Image>()?.Sprite = look;
        // Has to be set before Interactable, because TakesTaps reads it.
        IsSelected = selected;
        _button.Interactable = TakesTaps;
    }
}
