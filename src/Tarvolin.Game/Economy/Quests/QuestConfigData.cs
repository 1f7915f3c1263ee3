namespace Tarvolin.Game.Economy.Quest;

/// <param name="val1">The target; for damage and healing, in multiples of the health of the newest chapter's first enemy.</param>
/// <param name="exp">The pass experience that the quest pays.</param>
public sealed record QuestConfig(QUEST_TYPE type, int val1, int exp, Sprite icon, int val2 = 0);

[Table(Path)]
public sealed class QuestConfigData
{
    public const string Path = "quests";

    /// <summary>Fewer than there are kinds, so that a reroll finds a free one.</summary>
    public int numOfDailyQuest;

    /// <summary>One for each kind, in the order of <see cref="QUEST_TYPE"/>.</summary>
    public QuestConfig[] questConfig = [];

    public static QuestConfigData Load() => Resources.Require<QuestConfigData>(Path);

    /// <summary>Any kind that none of these quests has.</summary>
    public QuestConfig DrawOtherThan(IEnumerable<QuestSave> quests)
    {
        var free = questConfig.ExceptBy(quests.Select(quest => quest.type), config => config.type).ToList();
        return free[Rng.Game.Range(0, free.Count)];
    }
}
