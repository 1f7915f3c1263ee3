namespace Tarvolin.Game.Economy.Quest;

/// <summary>One of two pages that lie side by side, with its tab at the foot of the screen.</summary>
public sealed class SlidingPage : Component
{
    private const float SlideSeconds = 0.2f;

    private static readonly Vector2 NormalSize = new(500, 140);
    private static readonly Vector2 SelectSize = new(520, 170);

    private KitTab _tab = null!;
    private Node _notice = null!;
    private int _side;
    private bool _isPlaced;

    public bool HasNotice { get => _notice.ActiveSelf; set => _notice.SetActive(value); }

    /// <param name="side">-1 for the left page, 1 for the right one.</param>
    public SlidingPage WithTab(Node screen, string caption, string picture, int side, Action onClick)
    {
        _side = side;
        _tab = screen.Tab(caption, onClick, NormalSize.X, NormalSize.Y).Dock(Anchor.Bottom, side * 266, 16);
        _tab.GreysOut = false;
        _tab.Caption!.Fill(150, 6, 24, 22).FontSize = 54;
        _tab.Face.Icon(picture, 116).At(Anchor.Left, 92, 8);
        _notice = _tab.Face.RedDot().At(Anchor.TopRight, -30, -10).Node;
        return this.Named(caption).Fill();
    }

    public void Open() => Slide(isOpen: true);

    public void Leave() => Slide(isOpen: false);

    private void Slide(bool isOpen)
    {
        // The popup opens straight on its page.
        var seconds = _isPlaced ? SlideSeconds : 0;
        (_tab.Interactable, _tab.Selected, _isPlaced) = (!isOpen, isOpen, true);
        Node.StopTweens();
        Node.SetActive(isOpen || seconds > 0);
        Node.TweenX(isOpen ? 0 : _side * Screen.Width, seconds).Eased(Ease.Linear).InRealTime().Then(() => Node.SetActive(isOpen));
        _tab.Node.TweenSize(isOpen ? SelectSize : NormalSize, seconds).Eased(Ease.Linear).InRealTime();
    }
}
