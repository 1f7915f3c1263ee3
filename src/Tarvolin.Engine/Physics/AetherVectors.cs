/*
 * Converts between the engine's vectors and Aether's by copying X and Y, without scaling.
 */
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarvolin.Engine.Physics;

internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromAether(this AetherVector vector) => new(vector.X, vector.Y);
}
