namespace Tarvolin.Game.Toolkit.Popup;

/// <summary>The popup layer: the stack of popups, the dim image under the top one, and the popups waiting their turn.</summary>
public sealed partial class PopupManager : Component
{
    public bool usingDefaultTransparent = true;

    private readonly List<BasePopup> popupStacks = [];
    private readonly Queue<BasePopup> popupQueue = [];
    private Canvas canvas = null!;
    private Image transparent = null!;
    private int defaultSortingOrder;
    private bool hasPopupShowing;

    public delegate void PopupEvent(BasePopup popup);

    public event PopupEvent? EvtPopupOpen;

    public event PopupEvent? EvtPopupClose;

    public static PopupManager Instance => Shared.Find<PopupManager>() ?? new Node(nameof(PopupManager)).Add<PopupManager>();

    /// <summary>The popups that are shown or still hiding, the top one last.</summary>
    public IReadOnlyList<BasePopup> Shown => popupStacks;

    public T CheckInstancePopupPrebab<T>()
        where T : BasePopup =>
        Resources.Require<Template<T>>($"Popup/{typeof(T).Name}").Create(Node);

    /// <summary>Puts the dim image directly under the top popup, which is the given one unless another opened on top of it.</summary>
    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        var top = popupStacks is [.., var last] ? last.Node : active && topPopupTransform.IsAlive() ? topPopupTransform : null;
        hasPopupShowing = top is not null;
        ShowDim(hasPopupShowing && usingDefaultTransparent);
        if (top is null)
            return;

        transparent.Node.SiblingIndex = int.MaxValue;
        transparent.Node.SiblingIndex = top.SiblingIndex;
    }

    public void OderPopup(BasePopup popup)
    {
        if (hasPopupShowing)
            popupQueue.Enqueue(popup.Hidden());
        else
            popup.ActivePopup();
    }

    public void SetSortingOrder(int order) => canvas.Order = order;

    public void ResetOrder() => canvas.Order = defaultSortingOrder;

    public void OnPopupOpen(BasePopup popup) => EvtPopupOpen?.Invoke(popup);

    public void OnPopupClose(BasePopup popup) => EvtPopupClose?.Invoke(popup);

    internal void BringToTop(BasePopup popup)
    {
        Drop(popup);
        popupStacks.Add(popup);
        popup.ChangeSortOrder(Node.Children.Count - 1);
    }

    internal void Drop(BasePopup popup) => popupStacks.Remove(popup);

    protected override void OnCreated()
    {
        Shared.Set(this);
        defaultSortingOrder = canvas.Order;
        Node.KeepAcrossScenes();
        EvtPopupClose += ShowNextInQueue;
    }

    private void ShowNextInQueue(BasePopup closed)
    {
        if (!popupQueue.TryDequeue(out var next))
            return;

        next.Node.SetActive(true);
        next.ActivePopup();
    }
}
