/*
 * Composes the battle scene from the arena, the puzzle stage and the level run.
 */
namespace Tarvolin.Game.Battle;

[Scene((int)SceneIndex.Battle)]
public sealed class BattleScene : Component
{
    protected override void Build()
    {
        Node.Child<BattleArena>();
        Node.Child<PuzzleStage>();
        Node.Child<LevelRun>();
    }
}
