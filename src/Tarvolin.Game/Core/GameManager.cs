namespace Tarvolin.Game.Core;

/// <summary>
/// The one owner of the time scale. The game's own speed is a base scale, with one earlier base remembered; pauses, offers and
/// adverts cap it until whoever capped it lets go, and the lowest cap holds. So the scale comes out right however the caps
/// close, and nothing restores a figure that another change has since overtaken.
/// </summary>
public static class GameManager
{
    private static readonly Slot<float> Base = new(1);
    private static readonly Slot<float> Last = new();
    private static readonly Slot<float> Saved = new();
    private static readonly Slot<Dictionary<object, float>> Caps = new(() => new(ReferenceEqualityComparer.Instance));

    public static float LastTimeScale => Last.Value;

    /// <summary>The scale in force when the last full-screen advert appeared.</summary>
    public static float SavedTimeScale => Saved.Value;

    public static int LevelCurrent => 0;

    public static float GetTimeScale() => Time.Scale;

    /// <summary>Sets the game's own speed, which shows once no cap is lower.</summary>
    public static void SetTimeScale(float timeScale, bool isSaveLastTimeScale = true)
    {
        if (isSaveLastTimeScale)
            Last.Value = Base.Value;
        Base.Value = timeScale;
        Apply();
    }

    public static void ResetTimeScale() => SetTimeScale(LastTimeScale, isSaveLastTimeScale: false);

    public static void SaveTimeScale() => Saved.Value = Time.Scale;

    /// <summary>Keeps the scale at no more than <paramref name="scale"/> until <paramref name="capper"/> lets go.</summary>
    public static void CapTimeScale(object capper, float scale)
    {
        Caps.Value[capper] = scale;
        Apply();
    }

    public static void UncapTimeScale(object capper)
    {
        if (Caps.Value.Remove(capper))
            Apply();
    }

    private static void Apply() => Time.Scale = Caps.Value.Values.Append(Base.Value).Min();
}
