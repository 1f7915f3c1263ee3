/*
 * Builds a fight by giving each manager and pool its own child node, so a scene gets the whole set
 * by adding this one component.
 */
namespace Tarvolin.Game.Battle;

/// <summary>All that a fight needs, whoever directs it.</summary>
public sealed class BattleArena : Component
{
    protected override void Build()
    {
        Node.Child<CameraManager>();
        Node.Child<BackgroundManager>();
        Node.Child<TurnBaseManager>();
        Node.Child<RunEnd>();
        Node.Child<PlayerSpawnManager>();
        Node.Child<EnemyPool>();
        Node.Child<LineUp>();
        Node.Child<VfxPool>();
        Node.Child<VfxManager>();
        Node.Child<HealthDisplayManager>();
        Node.Child<NoticeBattleManager>();
    }
}
