namespace Tarvolin.Game.Popup;

/// <summary>A window over the screens: stacked on the popup layer, animated in and out in real time, and destroyed once hidden.</summary>
public abstract class BasePopup : Component
{
    public ClipPlayer? animator;
    public Clip? showAnimationClip;
    public Clip? hideAnimationClip;

    private Action? _showCompletedCallback;
    private Action? _hideCompletedCallback;
    private Action? _initAction;
    private int _mSortOrder;
    private Routine? _transition;
    private PressGuard _guard = null!;

    public bool IsShowed { get; private set; }

    private static PopupManager Manager => PopupManager.Instance;

    private float HideLength => animator is null ? 0 : hideAnimationClip?.Length ?? 0;

    public int SortOrder() => _mSortOrder;

    public virtual void Hide()
    {
        if (!IsShowed)
            return;

        IsShowed = false;
        Play(hideAnimationClip, Dismiss);
        Manager.OnPopupClose(this);
    }

    public void Hide(Action? hideCompletedCallback)
    {
        _hideCompletedCallback = hideCompletedCallback;
        Hide();
    }

    public void OnCloseClick() => Hide();

    public void Reshow()
    {
        Play(showAnimationClip, () => _showCompletedCallback?.Invoke());
        Manager.ChangeTransparentOrder(Node, true);
    }

    public void ActivePopup()
    {
        _initAction?.Invoke();
        Show();
    }

    public void ChangeSortOrder(int newSortOrder = -1)
    {
        if (newSortOrder != -1)
            Node.SiblingIndex = _mSortOrder = newSortOrder;
    }

    /// <summary>Most popups open by themselves, and any may open under a finger still clicking at what stood there.</summary>
    protected override void OnCreated()
    {
        _mSortOrder = Node.SiblingIndex;
        _guard = Node.Add<PressGuard>();
    }

    /// <param name="overlay">False closes the other popups first.</param>
    protected void Show(Action? showCompletedCallback = null, bool overlay = true, Action? hideCompletedCallback = null)
    {
        _guard.Shown();
        if (IsShowed)
        {
            Manager.BringToTop(this);
            Reshow();
            return;
        }

        (_showCompletedCallback, _hideCompletedCallback, IsShowed) = (showCompletedCallback, hideCompletedCallback, true);
        var wait = overlay ? 0 : HideOthers();
        Manager.BringToTop(this);
        _transition?.Stop();
        if (wait > 0)
            _transition = After(Wait.RealSeconds(wait), Reshow);
        else
            Reshow();
        Manager.OnPopupOpen(this);
    }

    protected void Queue(Action action)
    {
        _initAction = action;
        Manager.OderPopup(this);
    }

    /// <summary>Returns how long the slowest of them takes to go.</summary>
    private float HideOthers()
    {
        var others = Manager.Shown.Where(popup => popup != this).Reverse().ToList();
        others.ForEach(popup => popup.Hide());
        return others.Select(popup => popup.HideLength).DefaultIfEmpty().Max();
    }

    // Starting a transition drops the last one's ending, so a popup shown again while it hides stays shown.
    private void Play(Clip? clip, Action ended)
    {
        _transition?.Stop();
        if (animator is null || clip is null || !Node.IsActive)
        {
            ended();
            return;
        }

        animator.Play(clip);
        _transition = After(Wait.RealSeconds(clip.Length), ended);
    }

    private void Dismiss()
    {
        Manager.Drop(this);
        if (Node.ActiveSelf)
            Node.DestroyNow();
        Log.Guard(_hideCompletedCallback);
        Manager.ChangeTransparentOrder(Node, false);
        Manager.ResetOrder();
    }
}

/// <summary>A popup of which there is at most one, made from the template "Popup/" and its class name on first use.</summary>
public abstract class SingletonPopup<T> : BasePopup
    where T : SingletonPopup<T>
{
    public static T Instance => Shared.Find<T>() ?? PopupManager.Instance.CheckInstancePopupPrebab<T>();

    /// <summary>Whether it is shown, asked without creating it.</summary>
    public static bool IsOpen => Shared.Find<T>() is { IsShowed: true };

    protected override void OnCreated()
    {
        base.OnCreated();
        Shared.Set((T)this);
    }
}
