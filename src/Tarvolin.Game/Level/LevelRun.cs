namespace Tarvolin.Game.Level;

/// <summary>The Battle scene's share that turns fights into a chapter: its records, its course, its upgrades and its result.</summary>
public sealed class LevelRun : Component
{
    protected override void Build()
    {
        Node.Child<BattleLevelManager>();
        Node.Child<ChapterSavedSessionManager>();
        Node.Child<WaveManager>();
        Node.Child<BattleLevel>().Node.Add<Stage>();
        Node.Child<UpgradeManager>();
        Node.Child<LevelCompleteUI>();
    }
}
