/*
 * Swaps itself for RealGate: InitStats hides that gate, and ActiveGate shows it and turns this
 * gate's own collider off.
 */
namespace Tarvolin.Game.Level;

/// <summary>Covers another gate until the first ball touches it.</summary>
public sealed partial class MysteryGate : BaseGate
{
    public BaseGate? RealGate { get; set; }

    public override void InitStats()
    {
        ResetRealGate();
        RealGate?.HideGate();
    }

    public override void ActiveGate(PhysicsBall ball)
    {
        RealGate?.ShowGate();
        Collider.Enabled = false;
        HideGate();
        Burst();
    }

    /// <summary>
    /// With no gate linked yet, takes the first other one under the parent and leaves its size
    /// alone.
    /// </summary>
    public void ResetRealGate()
    {
        if (RealGate is null)
            RealGate = Node.Parent!.FindBelow<BaseGate>().FirstOrDefault(gate => gate != this);
        else
            RealGate.SetSize(Size - new Vector2(0, 0.05f));
    }
}
