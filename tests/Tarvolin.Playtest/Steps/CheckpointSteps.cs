using System.Text.Json.Nodes;

namespace Tarvolin.Playtest;

public static class CheckpointSteps
{
    /// <summary>
    /// Leaves the checkpoint of a run that was closed as the fight of this wave began, as the game writes it: begun with the
    /// blessings that are on now.
    /// </summary>
    public static void SavedAt(int chapter, int wave)
    {
        var run = JsonNode.Parse(Json.Write(new ChapterQuitSavedData(chapter)))!;
        var blessing = BlessingManager.Instance;
        (run["_wave"], run["_isBlessingAtk"], run["_isBlessingHp"], run["_isBlessingGold"]) =
            (wave, blessing.hasAtkBlessing, blessing.hasHpBlessing, blessing.hasGoldBlessing);
        JsonSaveManager.SaveToFile(DataManager.CHAPTER_QUIT_PROGRESS, Json.Read<ChapterQuitSavedData>(run.ToJsonString())!);
        ChapterSavedSessionManager.Instance.Load();
    }
}
