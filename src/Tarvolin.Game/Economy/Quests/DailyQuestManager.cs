/*
 * Runs the day's quests from loading to replacement. Init comes first: it loads the record,
 * settles its date, keeps or redraws the quests through Begin, and starts the routine that renews
 * them once endTime has passed. Claims and rerolls are saved at once, other progress after a
 * cleared wave, on a scene change or on pause. Save prefers the checkpoint copy in _kept, so the
 * quests in memory can be ahead of the record.
 */
namespace Tarvolin.Game.Economy.Quest;

/// <summary>Keeps the day's quests, pays them in pass experience, and replaces them at every local midnight.</summary>
public sealed partial class DailyQuestManager : PersistentSingleton<DailyQuestManager>
{
    public const string SAVE_DATA = "dailyquestsavedata";

    public readonly QuestConfigData configData = QuestConfigData.Load();

    /// <summary>
    /// Also marks that Init has run: it stops a second Init, and SaveProgress writes nothing while
    /// it is null, so unloaded quests cannot overwrite the record.
    /// </summary>
    private Routine? _countdown;

    public QuestSaveData saveData { get; private set; } = new();

    /// <summary>The midnight after the day of the quests, so that a clock set back brings no new ones.</summary>
    public DateTime endTime => (saveData.Date ?? default).AddDays(1);

    private static GlobalEventManager Events => GlobalEventManager.Instance;

    public void Init()
    {
        if (_countdown is not null)
            return;

        saveData = PrefsStore.Load(SAVE_DATA, saveData);
        SettleDate();
        // The date is settled first because endTime depends on it. A record without a date gets an
        // endTime in the year 1, so it counts as expired and new quests are drawn.
        var isUsable = saveData.IsSound && saveData.quest.Length == configData.numOfDailyQuest && Clock.Now < endTime;
        Begin(isUsable ? saveData : new QuestSaveData(configData.numOfDailyQuest));
        _countdown = Scheduler.Run(RenewEveryMidnight(), Segment.Slow, Node);

        // A frame later, when the quests have counted that wave.
        Events.ClearWave += (_, _) => After(Wait.Frame, Save);
        this.Listen(EventID.OnSceneChanging, Save);
    }

    public void Save() => PrefsStore.Save(SAVE_DATA, _kept ?? saveData);

    /// <summary>Keeps the progress made so far, once the day's quests are running.</summary>
    public void SaveProgress()
    {
        if (_countdown is not null)
            Save();
    }

    public void ClaimQuest(int id)
    {
        // An index out of range gives null and fails the pattern, as does a quest that is not
        // claimable.
        if (saveData.quest.ElementAtOrDefault(id) is not { IsClaimable: true } quest)
            return;

        quest.claimed = true;
        BattlePassManager.Instance.AddPoint(quest.exp);
        if (HasClaimedAllQuests())
            Events.OnDailyQuestFullyComplete();
        Save();
    }

    public void RerollQuest(int id)
    {
        if (saveData.quest.ElementAtOrDefault(id) is not { completed: false } quest)
            return;

        // The old quest is removed before its data changes, and the event goes out while it still
        // describes the quest being given up. Init then starts the new one from zero.
        quest.Remove();
        Events.OnRerollQuest(quest);
        quest.SetData(configData.DrawOtherThan(saveData.quest));
        quest.progress = 0;
        quest.Init();
        Save();
    }

    public bool HasClaimedAllQuests() => saveData.quest.All(quest => quest.claimed);

    public bool HasUnclaimedQuest() => saveData.quest.Any(quest => quest.IsClaimable);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveProgress();
    }

    private void Begin(QuestSaveData day)
    {
        saveData = day;
        saveData.Init();
        // During a run the checkpoint copy must move to the new day too, or Save would go on
        // writing the old day's quests.
        if (_kept is not null)
            _kept = Copy(day);
        Save();
    }

    private void SettleDate()
    {
        if (saveData.Drawn is not { } drawn || !RecordDate.Settle(ref drawn, SAVE_DATA))
            return;

        saveData.dateString = DateText.Write(drawn);
        Save();
    }

    private IEnumerable<Wait> RenewEveryMidnight()
    {
        while (true)
        {
            // endTime is worked out anew on every pass, so a date moved by SettleDate takes effect
            // within the second.
            for (; Clock.Now < endTime; SettleDate())
                yield return Wait.Seconds(1);

            Array.ForEach(saveData.quest, quest => quest.Remove());
            Begin(new QuestSaveData(configData.numOfDailyQuest));
            Events.OnDailyTaskReset();
        }
    }
}
