namespace Tarvolin.Game.Battle;

/// <summary>Marks a node as one of the battle's effects.</summary>
public sealed class VfxAnimation : Component;

/// <summary>Returns an effect to the pool when it is deactivated.</summary>
public sealed class VfxDespawn : Component
{
    protected override void OnDisabled() => ThePool.Despawn(Node);
}
