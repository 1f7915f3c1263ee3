/*
 * Maps a collider to the action to run on a ball and, in a second table, to its gate type. The two
 * AddGate overloads fill the tables separately, while RemoveGate clears both.
 */
namespace Tarvolin.Game.Level;

/// <summary>
/// None must keep the value 0, which GetGateType returns for a collider with no entry.
/// </summary>
public enum GateType { None, Multiply, Decrease, Jump, Block, Mystery }

/// <summary>Finds the gate behind the collider that a ball has touched.</summary>
public static class GateSystem
{
    private static readonly Slot<Dictionary<Collider, Action<PhysicsBall>>> GateActionDict = new(() => []);
    private static readonly Slot<Dictionary<Collider, GateType>> GateTypeDict = new(() => []);

    public static void AddGate(Collider collider, Action<PhysicsBall> action) => Add(GateActionDict.Value, collider, action);

    public static void AddGate(Collider collider, GateType gateType) => Add(GateTypeDict.Value, collider, gateType);

    public static void RemoveGate(Collider collider)
    {
        GateTypeDict.Value.Remove(collider);
        if (!GateActionDict.Value.Remove(collider))
            Log.Error("Gate is not exits!");
    }

    public static void ActiveGate(Collider collider, PhysicsBall ball) => GateActionDict.Value.GetValueOrDefault(collider)?.Invoke(ball);

    public static GateType GetGateType(Collider collider) => GateTypeDict.Value.GetValueOrDefault(collider);

    /// <summary>
    /// On a duplicate the first entry stays and an error is logged.
    /// </summary>
    private static void Add<T>(Dictionary<Collider, T> gates, Collider collider, T entry)
    {
        if (!gates.TryAdd(collider, entry))
            Log.Error("Gate exits!");
    }
}
