namespace Tarvolin.Game.Economy.Quest;

// A run resumes at its checkpoint and earns again what came after it, so while a run is under way the record keeps the quests
// as they stood at the checkpoint, however often it is written, and the quests themselves go on counting.
public sealed partial class DailyQuestManager
{
    private QuestSaveData? _kept;

    /// <summary>From now until <see cref="Release"/> or <see cref="Drop"/>, the record keeps the quests as they stand now.</summary>
    public void MarkCheckpoint() => _kept = Copy(saveData);

    /// <summary>The run's checkpoint has moved: what the quests have earned so far is kept.</summary>
    public void MoveCheckpoint()
    {
        if (_kept is null)
            return;

        _kept = Copy(saveData);
        SaveProgress();
    }

    /// <summary>Takes the quests back to what was kept, since the run earns the rest again from its checkpoint.</summary>
    public void GoBack()
    {
        if (_kept is null)
            return;

        Array.ForEach(saveData.quest, quest => quest.Remove());
        saveData = Copy(_kept);
        saveData.Init();
    }

    /// <summary>The run is to be played again from its checkpoint, and until then the quests count everything.</summary>
    public void Drop()
    {
        GoBack();
        _kept = null;
    }

    /// <summary>The run is over and nothing of it comes back: all that the quests earned is theirs.</summary>
    public void Release()
    {
        _kept = null;
        SaveProgress();
    }

    private static QuestSaveData Copy(QuestSaveData quests) => Json.Read<QuestSaveData>(Json.Write(quests))!;
}
