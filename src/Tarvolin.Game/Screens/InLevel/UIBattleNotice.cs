/*
 * Enabling the node starts a notice's whole life. It rises, holds, then reverses its visual; once
 * that has closed, the node is deactivated, and being disabled returns it to the pool.
 */
namespace Tarvolin.Game.Screens;

/// <summary>A floating number, word or icon: it rises, stays a moment, closes and goes back to the pool.</summary>
public sealed class UIBattleNotice : Component
{
    private const float TravelDistance = 100;
    private const float LifeTime = 0.4f;
    private const float HoldTime = 0.15f;

    private SequenceVisual Sequence => Node.Get<SequenceVisual>();

    public void OnOpen() => Run(Rise());

    public void OnClose() => Sequence.Reverse();

    protected override void OnCreated() => Sequence.OnClosed(() => Node.SetActive(false));

    protected override void OnEnabled() => OnOpen();

    protected override void OnDisabled() => ThePool.Despawn(Node);

    private IEnumerable<Wait> Rise()
    {
        // A position set later in the frame that enabled the node still counts as the start.
        yield return Wait.Frame;

        var start = Node.AnchoredPosition;
        for (var time = 0f; time < LifeTime;)
        {
            time += Time.Delta;
            // Capped at 1, a late last frame cannot overshoot: at 0.45 seconds the offset is 100,
            // not 112.5.
            Node.AnchoredPosition = start + new Vector2(0, TravelDistance * Math.Min(time / LifeTime, 1));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(HoldTime);
        OnClose();
    }
}
