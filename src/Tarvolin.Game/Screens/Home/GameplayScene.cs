/*
 * Puts the scene's managers, boxes and home UI under one node, with the level and saved-run
 * managers ahead of the home UI.
 */
namespace Tarvolin.Game.Screens;

/// <summary>Everything between two runs.</summary>
[Scene((int)SceneIndex.Gameplay)]
public sealed class GameplayScene : Component
{
    protected override void Build()
    {
        Node.Child<BattleLevelManager>();
        Node.Child<ChapterSavedSessionManager>();
        Node.Child<LevelUpBox>();
        Node.Child<MainHomeUI>();
        Node.Child<TabUnlockedBox>();
        Node.Child<TutorialManager>();
    }
}
