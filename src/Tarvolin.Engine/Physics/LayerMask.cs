/*
 * Keeps one bit per layer, numbered 0 to 31, so sets join with a bitwise or.
 */
namespace Tarvolin.Engine.Physics;

/// <summary>A set of the 32 collision layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>
    /// For layer 31 the shift copies the sign bit; &amp; 1 drops the copies.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
