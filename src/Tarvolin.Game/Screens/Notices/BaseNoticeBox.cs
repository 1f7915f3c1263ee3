namespace Tarvolin.Game.Screens;

/// <summary>A panel with a close button, which animates open and closed.</summary>
public abstract class BaseNoticeBox : BaseBox
{
    protected SequenceVisual _visual = null!;
    protected Button _buttonClose = null!;
    private PressGuard _guard = null!;

    public override void OnOpen()
    {
        EnableButton();
        if (_panel.ActiveSelf)
            _visual.Restart();
        base.OnOpen();
        _guard.Shown();
    }

    public virtual void Close()
    {
        DisableButton();
        _visual.Reverse();
    }

    public virtual void EnableButton() => _buttonClose.Interactable = true;

    public virtual void DisableButton() => _buttonClose.Interactable = false;

    /// <summary>A notice opens by itself, where the player may still be clicking.</summary>
    protected override void OnCreated()
    {
        _guard = _panel.Add<PressGuard>();
        _buttonClose.AddListener(Close);
    }
}
