/*
 * Pulses a button's content through the one scale animation that the base class keeps, so a press
 * cuts the pulse short and the release decides whether it comes back.
 */
namespace Tarvolin.Game.Vorkit.Tools.UI;

/// <summary>A button that pulses to draw attention.</summary>
public sealed class AdsButton : BaseButton
{
    public InteractableHandle? interactHandle;

    /// <summary>Pulses as soon as it is enabled.</summary>
    public bool automatic;
    public bool stopAfterClickSucceed = true;
    public float factor = 1.2f;
    public float duration = 0.5f;
    public Node? visibleControl;
    public Image? interactImage;

    protected override InteractableHandle? DrivenHandle => interactHandle;

    public void PlaySpecialEffect()
    {
        // Starting from rest makes the swing run between the resting scale and factor times it, 1
        // to 1.2 by default, instead of starting at the 0.9 of a press.
        if (IsRunning)
            ScaleContent(factor, duration, fromRest: true).Eased(Ease.InOutSine).Yoyo();
    }

    public void Visible() => SetVisible(true);

    public void Invisible() => SetVisible(false);

    protected override void OnEnabled()
    {
        // The base method records the resting scale that the pulse multiplies, so it must run
        // first.
        base.OnEnabled();
        if (automatic)
            PlaySpecialEffect();
    }

    protected override void OnReleased(bool clicked)
    {
        // Only a successful click may end the pulse, by letting the base settle the content at
        // rest.
        if (clicked && stopAfterClickSucceed)
            base.OnReleased(clicked);
        else
            PlaySpecialEffect();
    }

    private void SetVisible(bool visible)
    {
        interactImage?.Enabled = visible;
        visibleControl?.SetActive(visible);
    }
}
