using System.Text.Json.Nodes;

namespace Tarvolin.Playtest;

public static class CheckpointSteps
{
    /// <summary>Leaves the checkpoint of a run that was closed as the fight of this wave began, as the game writes it.</summary>
    public static void SavedAt(int chapter, int wave)
    {
        var run = JsonNode.Parse(Json.Write(new ChapterQuitSavedData(chapter)))!;
        run["_wave"] = wave;
        JsonSaveManager.SaveToFile(DataManager.CHAPTER_QUIT_PROGRESS, Json.Read<ChapterQuitSavedData>(run.ToJsonString())!);
        ChapterSavedSessionManager.Instance.Load();
    }
}
