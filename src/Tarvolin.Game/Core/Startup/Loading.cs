namespace Tarvolin.Game.Core.LoadScene;

/// <summary>A start-up that brings up the daily quests alone. A scene carries this or <see cref="SplashSceneLoad"/>, never both.</summary>
public sealed class Loading : Component
{
    protected override void OnStarted()
    {
        GameSettingManager.GameConfig();
        After(Wait.Seconds(SplashSceneLoad.StartDelay), DailyQuestManager.Instance.Init);
    }
}
