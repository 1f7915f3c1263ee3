namespace Tarvolin.Game.Screens;

/// <summary>A captioned button beside the chapter card. While it is locked it is hidden, but keeps its place.</summary>
public sealed partial class ButtonFeature : Component, IUnlockable
{
    private KitButton _button = null!;
    private Image _icon = null!;
    private Label _textName = null!;

    public Vector2 Position => _icon.Node.Position;

    public Sprite? Sprite => _icon.Sprite;

    public Vector2 SizeDelta => _icon.Node.SizeDelta;

    public string Name => _textName.Text;

    public void AddListener(Action action) => _button.AddListener(action);

    public void OnLocked() => _button.Node.SetActive(false);

    public void OnUnlocked() => _button.Node.SetActive(true);
}
