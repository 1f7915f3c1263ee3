namespace Tarvolin.Playtest;

public static class CheckpointSteps
{
    /// <summary>Leaves the checkpoint of a run that was closed as the fight of this wave began, as the game writes it.</summary>
    public static void SavedAt(int chapter, int wave)
    {
        JsonSaveManager.SaveToFile(DataManager.CHAPTER_QUIT_PROGRESS, Json.Read<ChapterQuitSavedData>($$"""{ "_chapter": {{chapter}}, "_wave": {{wave}} }""")!);
        ChapterSavedSessionManager.Instance.Load();
    }
}
