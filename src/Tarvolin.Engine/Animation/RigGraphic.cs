namespace Tarvolin.Engine.Animation;

/// <summary>Plays and draws a rig in the UI, at its natural size and with its origin on the node's pivot.</summary>
public sealed class RigGraphic : Graphic
{
    private static readonly Matrix3x2 ToCanvas = Matrix3x2.CreateScale(1, -1);

    private Rig? _rig;

    public Rig Rig => _rig ?? throw new InvalidOperationException($"{Node} has no rig loaded.");

    /// <summary>Plays on while the game is paused or sped up.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Where its pictures are drawn now, on the screen or in the world; empty before a rig is loaded.</summary>
    public Rect DrawnBounds => _rig?.Extent() is { IsEmpty: false } extent ? extent.Transformed(ToCanvas * Node.Matrix) : default;

    /// <summary>Starts afresh with <c>content/rigs/NAME.json</c>, looping the animation if one is named.</summary>
    public Rig Load(string name, string? loop = null) => Load(RigData.Load(name), loop);

    public Rig Load(RigData data, string? loop = null)
    {
        _rig = new Rig(data);
        if (loop is not null)
            _rig.SetAnimation(0, loop, loop: true);
        return _rig;
    }

    protected internal override void Draw(Painter painter) => _rig?.Draw(painter, ToCanvas, Color);

    protected override void OnFrame() => _rig?.Advance(InRealTime ? Time.RealDelta : Time.Delta);
}
