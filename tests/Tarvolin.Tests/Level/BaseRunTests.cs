namespace Tarvolin.Tests.Level;

/// <summary>The real game, for someone who has finished the tutorial.</summary>
public abstract class BaseRunTests : IDisposable
{
    protected readonly ScriptedPlayer _player = new ScriptedPlayer().WithoutTutorial();

    protected static BattleLevel Level => BattleLevel.Instance;

    protected static Player Hero => Player.Instance!;

    protected static ChapterSavedSessionManager Checkpoint => ChapterSavedSessionManager.Instance;

    public void Dispose()
    {
        _player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Post(EventID id, object? payload = null) => EventDispatcher.Instance.PostEvent(id, payload);

    /// <summary>Enters a chapter part of the way through, as a resumed run does.</summary>
    protected void EnterAt(int chapter, int wave)
    {
        if (_player.Scene != SceneIndex.Gameplay)
            _player.Start();
        DataManager.ChosenLevel = chapter;
        CheckpointSteps.SavedAt(chapter, wave);
        _player.EnterBattle();
    }

    protected void KillHero()
    {
        Hero.OnTakeDamage!(Hero.Stats.MaxHealth);
        _player.WaitUntil(() => _player.IsOfferedRevive, "the revive offer");
    }
}
