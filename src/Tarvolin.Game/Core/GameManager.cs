namespace Tarvolin.Game.Core;

/// <summary>Changes the time scale, and remembers one earlier scale for the game's own pauses and one for adverts.</summary>
public static class GameManager
{
    private static readonly Slot<float> Last = new();
    private static readonly Slot<float> Saved = new();

    public static float LastTimeScale => Last.Value;

    /// <summary>The scale in force when the last full-screen advert appeared.</summary>
    public static float SavedTimeScale => Saved.Value;

    public static int LevelCurrent => 0;

    public static float GetTimeScale() => Time.Scale;

    public static void SetTimeScale(float timeScale, bool isSaveLastTimeScale = true)
    {
        if (isSaveLastTimeScale)
            Last.Value = Time.Scale;
        Time.Scale = timeScale;
    }

    public static void ResetTimeScale() => Time.Scale = LastTimeScale;

    public static void SaveTimeScale() => Saved.Value = Time.Scale;
}
