namespace Tarvolin.Game.Popup;

/// <summary>The popup layer: the stack of popups, the dim image under the top one, and the popups waiting their turn.</summary>
public sealed partial class PopupManager : Component
{
    public bool usingDefaultTransparent = true;

    private readonly List<BasePopup> _popupStacks = [];
    private readonly Queue<BasePopup> _popupQueue = [];
    private Canvas _canvas = null!;
    private Image _transparent = null!;
    private int _defaultSortingOrder;
    private bool _hasPopupShowing;

    public delegate void PopupEvent(BasePopup popup);

    public event PopupEvent? EvtPopupOpen;

    public event PopupEvent? EvtPopupClose;

    public static PopupManager Instance => Shared.Find<PopupManager>() ?? new Node(nameof(PopupManager)).Add<PopupManager>();

    /// <summary>The popups that are shown or still hiding, the top one last.</summary>
    public IReadOnlyList<BasePopup> Shown => _popupStacks;

    public T CheckInstancePopupPrebab<T>()
        where T : BasePopup =>
        Resources.Require<Template<T>>($"Popup/{typeof(T).Name}").Create(Node);

    /// <summary>Puts the dim image directly under the top popup, which is the given one unless another opened on top of it.</summary>
    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        var top = _popupStacks is [.., var last] ? last.Node : active && topPopupTransform.IsAlive() ? topPopupTransform : null;
        _hasPopupShowing = top is not null;
        ShowDim(_hasPopupShowing && usingDefaultTransparent);
        if (top is null)
            return;

        _transparent.Node.SiblingIndex = int.MaxValue;
        _transparent.Node.SiblingIndex = top.SiblingIndex;
    }

    public void OderPopup(BasePopup popup)
    {
        if (_hasPopupShowing)
            _popupQueue.Enqueue(popup.Hidden());
        else
            popup.ActivePopup();
    }

    public void SetSortingOrder(int order) => _canvas.Order = order;

    public void ResetOrder() => _canvas.Order = _defaultSortingOrder;

    public void OnPopupOpen(BasePopup popup) => EvtPopupOpen?.Invoke(popup);

    public void OnPopupClose(BasePopup popup) => EvtPopupClose?.Invoke(popup);

    internal void BringToTop(BasePopup popup)
    {
        Drop(popup);
        _popupStacks.Add(popup);
        popup.ChangeSortOrder(Node.Children.Count - 1);
    }

    internal void Drop(BasePopup popup) => _popupStacks.Remove(popup);

    protected override void OnCreated()
    {
        Shared.Set(this);
        _defaultSortingOrder = _canvas.Order;
        Node.KeepAcrossScenes();
        EvtPopupClose += ShowNextInQueue;
    }

    private void ShowNextInQueue(BasePopup closed)
    {
        if (!_popupQueue.TryDequeue(out var next))
            return;

        next.Node.SetActive(true);
        next.ActivePopup();
    }
}
