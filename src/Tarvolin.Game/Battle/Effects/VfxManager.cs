namespace Tarvolin.Game.Battle;

/// <summary>Plays the battle's effects, and clears them all away when it ends.</summary>
public sealed class VfxManager : Component
{
    private static readonly Vector2 OffStage = new(1000, 1000);

    public static Node? SpawnVfx(VfxData vfxData)
    {
        if (vfxData.Template is null || Shared.Find<VfxManager>() is not { } manager)
            return null;

        var effect = ThePool.Spawn(vfxData.Template, manager.Node, vfxData.Position, vfxData.IsFlip ? 180 : 0);
        return effect.Scaled(vfxData.Scale > 0 ? vfxData.Scale : 1);
    }

    /// <summary>Shows a lasting effect that its owner keeps and hides: spawned the first time, then reused.</summary>
    public static void ShowKept(ref Node? effect, VfxData vfxData, Node? attachTo = null)
    {
        if (!effect.IsAlive())
        {
            effect = SpawnVfx(vfxData);
            if (attachTo is not null)
                effect?.SetParent(attachTo);
        }
        else if (!effect.ActiveSelf)
        {
            effect.Position = vfxData.Position;
            effect.SetActive(true);
        }
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        this.Listen<VfxData>(EventID.OnVfx, vfxData => SpawnVfx(vfxData));
        this.Listen(EventID.OnBattleEnd, Node.DestroyChildren);
        foreach (var key in (string[])[VfxInstances.HIT, VfxInstances.HIT_MELEE])
            SpawnVfx(new(VfxPool.GetVfx(key), OffStage))?.SetActive(false);
    }
}
