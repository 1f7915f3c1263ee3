namespace Tarvolin.Engine.UI;

/// <summary>
/// Marks what may open by itself under a pointer that is still clicking at what stood there, such as an advert, a notice or a
/// level-up. Nothing on or below its node takes a press that came in before it was shown, nor one within a moment of that.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>About the gap between the two clicks of a double click.</summary>
    public const float Moment = 0.5f;

    private double _shownAt = double.MinValue;

    /// <summary>It still refuses a press that comes in now.</summary>
    public bool IsGuarding => IsRunning && Time.RealNow < _shownAt + Moment;

    /// <summary>For what is shown again in place, without being hidden first.</summary>
    public void Shown() => _shownAt = Time.RealNow;

    /// <summary>The guard nearest above the node, if it refuses the press that came in at that time.</summary>
    public static bool Refuses(Node? node, double pressedAt) =>
        node?.FindAbove<PressGuard>() is { IsRunning: true } guard && pressedAt < guard._shownAt + Moment;

    protected override void OnEnabled() => Shown();
}
