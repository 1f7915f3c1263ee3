namespace Tarvolin.Game.Screens.Tutorial;

[Table(Path)]
public sealed class TutorialData
{
    public const string Path = "tutorial";

    /// <summary>At most <see cref="DataManager.MAX_TUTOR_STEP"/>. Saves count them, so their order must stay as it is.</summary>
    public BaseTutorialStep[] Steps { get; init; } = [];
}
