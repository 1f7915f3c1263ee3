namespace Tarvolin.Engine.Animation;

/// <summary>Plays and draws a rig in the world, with the rig's origin on the node.</summary>
public sealed class RigRenderer : Renderer
{
    private static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(new Vector2(1, -1) / Screen.PixelsPerUnit);

    private Rig? _rig;

    public Rig Rig => _rig ?? throw new InvalidOperationException($"{Node} has no rig loaded.");

    /// <summary>Starts afresh with <c>content/rigs/NAME.json</c>, at rest and in its default skin.</summary>
    public Rig Load(string name) => Load(RigData.Load(name));

    public Rig Load(RigData data) => _rig = new Rig(data);

    /// <summary>Where a bone's pivot is now, in the node's own coordinates.</summary>
    public Vector2 LocalBonePosition(string bone) => Vector2.Transform(Rig.BonePosition(bone), ToUnits);

    public Vector2 BonePosition(string bone) => Node.ToWorld(LocalBonePosition(bone));

    protected internal override void Draw(Painter painter) => _rig?.Draw(painter, ToUnits, Color);

    protected override void OnFrame() => _rig?.Advance(Time.Delta);
}
