namespace Tarvolin.Game.Look;

/// <summary>A popup's window: its <paramref name="Body"/> to fill, its title and its close button.</summary>
public sealed record PopupFrame(Node Window, Node Body, Label Title, KitButton Close);

public static class PopupKit
{
    private const float ShowTime = 0.28f;
    private const float HideTime = 0.14f;

    /// <summary>
    /// Gives the popup the standard window, which springs open. The body is 80 narrower and 150 lower than the window.
    /// </summary>
    public static PopupFrame Frame(this BasePopup popup, string title, float width, float height, Tone? ribbon = null) =>
        popup.Sheet().Window(title, width, height, popup.OnCloseClick, ribbon);

    /// <summary>The standard window by itself, for a panel that is not a popup.</summary>
    public static PopupFrame Window(this Node parent, string title, float width, float height, Action onClose, Tone? ribbon = null)
    {
        var window = parent.Plate(Tone.Navy).Named("Window").Sized(width, height).With(plate => (plate.Corner, plate.Lip) = (48, 16)).Node;
        window.Get<Plate>().BlocksPointer = true;
        var body = window.Child("Body").Fill(40, 100, 40, 50);
        var banner = window.Ribbon(title, Math.Min(width - 330, 640), ribbon).At(Anchor.Top, 0, 5);
        var close = window.IconButton("ui/close", Tone.Red, onClose, 96).At(Anchor.TopRight, -26, -22);
        return new PopupFrame(window, body, banner.Title, close);
    }

    /// <summary>Hides the screen behind a sheet, whose texts would otherwise mingle with the screen's own.</summary>
    public static Gradient Backdrop(this BasePopup popup, Color top, Color bottom) =>
        popup.Node.Gradient(top, bottom).Named("Backdrop").Fill().With(backdrop => backdrop.Node.SiblingIndex = 0);

    /// <summary>Gives the popup a bare, screen-sized node that springs open, for a popup without a window.</summary>
    /// <param name="startScale">The size it grows from; 1 only fades it in, as suits a picture that fills the screen.</param>
    public static Node Sheet(this BasePopup popup, float startScale = 0.75f)
    {
        var group = popup.Node.Fill().Add<CanvasGroup>();
        var sheet = popup.Node.Child("Sheet").Fill();
        popup.animator = popup.Node.Add<ClipPlayer>();
        popup.showAnimationClip =
            new Clip(ShowTime, t => Pose(float.Lerp(startScale, 1, Ease.OutBack.Evaluate(t)), Math.Min(1, t * 3), open: true));
        popup.hideAnimationClip = new Clip(HideTime, t => Pose(float.Lerp(1, (1 + startScale) / 2, t * t), 1 - t, open: false));
        popup.hideAnimationClip.Pose(1);
        return sheet;

        // A closing popup takes no more taps, so nothing in it can be claimed twice.
        void Pose(float scale, float alpha, bool open) => (sheet.LocalScale, group.Alpha, group.TakesPointer) = (new(scale), alpha, open);
    }
}
