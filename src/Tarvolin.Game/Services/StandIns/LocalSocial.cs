namespace Tarvolin.Game.Services;

/// <summary>Writes events to the journal. It has no dialogs, so it never covers the game.</summary>
public sealed class LocalSocial : StandIn<LocalSocial>, ISocialSdk
{
    public const string Service = "social";

    public bool IsInitialized { get; private set; }

    public bool TracksAdvertiser { get; set; }

    public void Initialize(Action initialized, Action<bool> shownChanged) => Later(() =>
    {
        IsInitialized = true;
        initialized();
    });

    public void ActivateApp() => LogAppEvent("activate_app");

    public void LogAppEvent(string name, params (string Key, string Value)[] values) => EventJournal.Write(Service, name, values);
}
