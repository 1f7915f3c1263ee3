namespace Tarvolin.Game.Level;

/// <summary>Makes the gates of one board and hands out their layers.</summary>
public sealed class GateData
{
    private static readonly IReadOnlyDictionary<GateType, Func<BaseGate>> Gates = new Dictionary<GateType, Func<BaseGate>>
    {
        [GateType.Multiply] = () => new MultiplyGate(),
        [GateType.Decrease] = () => new DecreaseGate(),
        [GateType.Jump] = () => new JumpGate(),
        [GateType.Block] = () => new BlockGate(),
        [GateType.Mystery] = () => new MysteryGate(),
    };

    private int _nextLayer = PuzzleLayers.FirstGate;

    public int TakeLayer() => _nextLayer < 32 ? _nextLayer++ : throw new ContentException("A board has more gates than there are layers.");

    /// <summary>
    /// The numbered gates of a row share <paramref name="rowLayer"/>, so that a ball passes only one of them. Every other gate must
    /// see a ball whatever else it has met, and takes a layer of its own.
    /// </summary>
    public BaseGate Create(Node holder, GateDesign design, float width, int rowLayer)
    {
        var node = holder.Child($"{design.Type}Gate");
        node.Layer = design.Type is GateType.Multiply or GateType.Decrease ? rowLayer : TakeLayer();
        var realGate = design.Hidden is { } hidden ? Create(holder, hidden, width, rowLayer) : null;
        return node.Add(Gates[design.Type](), gate =>
        {
            (gate.Design, gate.Width) = (design, width);
            (gate as MysteryGate)?.RealGate = realGate;
        });
    }
}
