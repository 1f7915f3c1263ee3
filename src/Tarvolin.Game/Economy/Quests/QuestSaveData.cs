namespace Tarvolin.Game.Economy.Quest;

/// <summary>One day's quests, each of another kind.</summary>
[StoredRecord(DailyQuestManager.SAVE_DATA)]
public sealed class QuestSaveData()
{
    public QuestSave[] quest = [];
    public string dateString = "";

    public QuestSaveData(int num)
        : this()
    {
        while (quest.Length < num)
            quest = [.. quest, new QuestSave(QuestConfigData.Load().DrawOtherThan(quest))];
        dateString = DateText.Write(Clock.Now);
    }

    /// <summary>The day of the quests. The record holds the moment they were drawn; one from before holds its midnight.</summary>
    public DateTime? Date => Drawn?.Date;

    public DateTime? Drawn => DateText.Read(dateString);

    public bool IsSound => quest.All(entry => entry.IsSound) && quest.DistinctBy(entry => entry.type).Count() == quest.Length;

    public void Init() => Array.ForEach(quest, entry => entry.Init());
}
