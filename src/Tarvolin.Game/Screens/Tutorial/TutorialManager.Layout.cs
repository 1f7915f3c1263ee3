namespace Tarvolin.Game.Screens.Tutorial;

public sealed partial class TutorialManager
{
    private const float FadeSeconds = 0.2f;

    private CanvasGroup _shade = null!;

    protected override void Build()
    {
        _canvas = Node.AsCanvas(Layers.Tutorial);
        _backPanel = Node.Dim().With(dim => dim.Color = Palette.Dim.WithAlpha(0.62f)).Node.Hidden();
        _shade = _backPanel.Add<CanvasGroup>();
        Parent = Node.Child("Pointers").Fill().AsCanvas(Layers.TutorialPointer).Node;
    }

    // Not a tween on showing, which would blink each time the highlight moves to the next element.
    private void FadeBackPanel() => _shade.Alpha = IsHighlighting ? Math.Min(1, _shade.Alpha + Time.RealDelta / FadeSeconds) : 0;
}
