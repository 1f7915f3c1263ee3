/*
 * Drives one tab button of the home bar: its width, its icon's height, its name and its lock.
 * Selecting and deselecting both end in Animate, which starts from the size the button has at that
 * moment; locking and unlocking both end in SetLocked. MainHomeUI has to set the two widths and
 * the raise height first, because the selection calls read them. A press goes through ReportPress
 * to the global event for the button's type.
 */
namespace Tarvolin.Game.Screens;

/// <summary>A button of the home screen's tab bar. The selected one widens and raises its icon.</summary>
public sealed partial class MainHomeButton : TabButton, IUnlockable
{
    private const float SelectSeconds = 0.15f;

    private Node _iconParent = null!;
    private Image _icon = null!;
    private Node _iconLock = null!;
    private Node _textName = null!;
    private Sequence? _selection;

    public enum EMainHomeButton { Shop, Equipments, Battle, Heroes, Talent }

    public EMainHomeButton ButtonType { get; set; }

    public float IconRaiseHeight { get; set; }

    public float SelectedWidth { get; set; }

    public float UnselectedWidth { get; set; }

    public bool IsLocked => _iconLock.ActiveSelf;

    public override Node ButtonRect => _iconParent;

    public Vector2 Position => Node.Position;

    public Sprite? Sprite => _icon.Sprite;

    public Vector2 SizeDelta => _icon.Node.SizeDelta;

    public string Name => ButtonType.ToString();

    protected override bool TakesTaps => base.TakesTaps && !IsLocked;

    public override void OnSelected()
    {
        base.OnSelected();
        Animate(SelectedWidth, IconRaiseHeight);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        Animate(UnselectedWidth, 0);
    }

    public void OnLocked() => SetLocked(true);

    public void OnUnlocked() => SetLocked(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        AddListener(ReportPress);
    }

    private void ReportPress()
    {
        var events = GlobalEventManager.Instance;
        // Battle has no case, so a press on it raises no global event here.
        switch (ButtonType)
        {
            case EMainHomeButton.Shop: events.OnShopPress(); break;
            case EMainHomeButton.Equipments: events.OnEquipmentPress(); break;
            case EMainHomeButton.Heroes: events.OnHeroMenuPress(); break;
            case EMainHomeButton.Talent: events.OnTalentTreePress(); break;
        }
    }

    private void SetLocked(bool locked)
    {
        // IsLocked reads the lock icon's active flag, so the icon is switched before TakesTaps is
        // asked. In the other order the button would keep the answer of its former state.
        _iconLock.SetActive(locked);
        _iconParent.SetActive(!locked);
        _button.Interactable = TakesTaps;
    }

    private void Animate(float width, float iconHeight)
    {
        // Another tab may be chosen within the 0.15 seconds, so the running tween is stopped
        // before a new one drives the same size and position.
        _selection?.Stop();
        _selection = new Sequence(this)
            .Group(Node.TweenSize(Node.SizeDelta with { X = width }, SelectSeconds).Eased(Ease.Linear))
            .Group(_icon.Node.TweenAnchored(new(0, iconHeight), SelectSeconds).Eased(Ease.Linear));
        _textName.SetActive(IsSelected);
        ShowSelection();
    }
}
