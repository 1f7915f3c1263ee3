namespace Tarvolin.Game.Toolkit;

/// <summary>Anchors its node, once, to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreated() =>
        (Node.AnchorMin, Node.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
}
