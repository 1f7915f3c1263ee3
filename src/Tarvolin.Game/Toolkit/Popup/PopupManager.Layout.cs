namespace Tarvolin.Game.Toolkit.Popup;

public sealed partial class PopupManager
{
    protected override void Build()
    {
        canvas = Node.AsCanvas(Layers.Popups);
        transparent = Node.Dim().Hidden();
    }

    private void ShowDim(bool shown)
    {
        if (shown && !transparent.Node.ActiveSelf)
            Tween.Value(transparent, 0f, Palette.Dim.A, 0.12f, alpha => transparent.Color = Palette.Dim.WithAlpha(alpha)).InRealTime();
        transparent.Node.SetActive(shown);
    }
}
