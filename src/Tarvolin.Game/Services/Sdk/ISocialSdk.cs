namespace Tarvolin.Game.Services;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool TracksAdvertiser { get; set; }

    /// <summary><paramref name="shownChanged"/> hears false when the service covers the game, and true when it is back.</summary>
    void Initialize(Action initialized, Action<bool> shownChanged);

    void ActivateApp();

    void LogAppEvent(string name, params (string Key, string Value)[] values);
}
