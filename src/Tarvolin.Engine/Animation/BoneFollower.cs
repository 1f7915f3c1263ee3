namespace Tarvolin.Engine.Animation;

/// <summary>Keeps its node on a bone of the rig above it.</summary>
public sealed class BoneFollower : Component
{
    private RigRenderer? _renderer;

    public string Bone { get; set; } = "";

    protected override void OnStarted()
    {
        _renderer = Node.FindAbove<RigRenderer>() ?? throw new InvalidOperationException($"{Node} has no rig above it.");

        // A shot has to leave from where the muzzle is at its event, not where it was a frame earlier.
        _renderer.Rig.ReachedEvent += Follow;
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnDestroyed() => _renderer?.Rig.ReachedEvent -= Follow;

    private void Follow() => Node.Position = _renderer!.BonePosition(Bone);
}
