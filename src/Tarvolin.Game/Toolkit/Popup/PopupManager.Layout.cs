/*
 * Builds the popup layer's canvas and its dim image, hidden at first, and switches that image on
 * with a fade and off at once.
 */
namespace Tarvolin.Game.Popup;

public sealed partial class PopupManager
{
    /// <summary>
    /// Has to run before OnCreated, which reads the canvas order.
    /// </summary>
    protected override void Build()
    {
        _canvas = Node.AsCanvas(Layers.Popups);
        _transparent = Node.Dim().Hidden();
    }

    private void ShowDim(bool shown)
    {
        // Fades only when the dim was off, so a change of top popup doesn't make it flicker.
        if (shown && !_transparent.Node.ActiveSelf)
            Tween.Value(_transparent, 0f, Palette.Dim.A, 0.12f, alpha => _transparent.Color = Palette.Dim.WithAlpha(alpha)).InRealTime();
        _transparent.Node.SetActive(shown);
    }
}
