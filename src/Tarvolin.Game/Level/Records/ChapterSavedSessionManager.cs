namespace Tarvolin.Game.Level;

/// <summary>The run checkpoint. It is written on every change and emptied when a run ends, so only a closed app leaves one.</summary>
public sealed class ChapterSavedSessionManager : BaseRecordManager<ChapterSavedSessionManager>
{
    public bool IsEncripted { get; set; } = true;
    public ChapterQuitSavedData SavedData { get; private set; } = new();
    public bool IsSaved => SavedData.Chapter >= 0;

    public bool TryGetLevelQuitSavedData(out ChapterQuitSavedData savedData)
    {
        savedData = SavedData;
        return true;
    }

    public bool HasRevived() => SavedData.HasRevived;

    public void SetChapterQuitData(int level) => Change(run => run.SetChapter(level));

    public void SetWaveQuitData(int wave) => Change(run => run.SetWave(wave));

    public void SetBallQuitData(int ball) => Change(run => run.SetBall(ball));

    public void SetGetAllCount(int count) => Change(run => run.SetGetAllCount(count));

    public void SetHealthQuitData(BigNumber hpPercent) => Change(run => run.SetHpPercent(hpPercent.ToFloat()));

    public void AddBaseUpgradeData(BaseUpgrade baseUpgrade) => Change(run => run.AddUpgrade(baseUpgrade.UID));

    public void SetHasRevived() => Change(run => run.SetRevived());

    public void SetHasRefreshed() => Change(run => run.SetHasRefreshed());

    public void SpendLife() => Change(run => run.SpendLife());

    /// <summary>Notes the run as it stands now as the point to resume from, while a run is recorded.</summary>
    public void NoteMoment(RunPhase phase)
    {
        // A fallen hero is no point to come back to: the moment noted before stands until the fall is settled.
        var hero = Player.Instance;
        if (!IsSaved || Shared.Find<BattleLevel>() is not { } level || hero is { IsDead: true })
            return;

        var upgrades = Shared.Find<UpgradeManager>();
        Dictionary<int, int> temporaries = [];
        foreach (var pair in SavedData.UpgradePairs)
        {
            if (upgrades?.TotalUpgradeData.GetUpgrade(pair.UID) is BaseUpgradeTemporary)
                temporaries[pair.UID] = hero?.UpgradeStats.TryGetUpgrade(pair.UID)?.TimesApplied ?? 0;
        }

        var share = hero is null ? 0 : (hero.Stats.Health / hero.Stats.MaxHealth).ToFloat();
        var cup = Shared.Find<BallManager>()?.HandAndCup.BallsInCup ?? 0;

        // The quests keep their progress at the same points, so that a resumed run counts nothing twice and loses nothing.
        DailyQuestManager.Instance.SaveProgress();
        Change(run => run.SetMoment(new RunMoment(
            phase, level.CurrentWave, level.CurrenBalls, cup, share, phase == RunPhase.Choice ? upgrades?.OfferIDs ?? [] : [],
            phase == RunPhase.Choice && upgrades is { CanGetAll: true }, EquipmentManager.Instance.GetStacks(), temporaries)));
    }

    public void SetBlessingQuitData(bool blessingAtk, bool blessingHp, bool blessingGold)
    {
        SavedData.SetBlessingAtk(blessingAtk);
        SavedData.SetBlessingHp(blessingHp);
        SavedData.SetBlessingGold(blessingGold);
        Save();
    }

    public void EmptyChapterQuitData()
    {
        SavedData = new ChapterQuitSavedData();
        Save();
    }

    /// <summary>Records every upgrade taken from now until the scene changes.</summary>
    public void AddListeners()
    {
        this.RegisterListener(EventID.OnUpgrade, OnUpgrade);
        this.RegisterListener(EventID.OnSceneChanging, OnSceneChanging);
    }

    public void RemoveListeners()
    {
        this.RemoveListener(EventID.OnUpgrade, OnUpgrade);
        this.RemoveListener(EventID.OnSceneChanging, OnSceneChanging);
    }

    public override void Load()
    {
        if (JsonSaveManager.LoadFromFile<ChapterQuitSavedData>(DataManager.CHAPTER_QUIT_PROGRESS) is { IsPlayable: true } run)
            SavedData = run;
        else
            EmptyChapterQuitData();
        MainHomeUI.hasSavedPlaySession = IsSaved;
    }

    protected override void Write()
    {
        JsonSaveManager.SaveToFile(DataManager.CHAPTER_QUIT_PROGRESS, SavedData, IsEncripted);
        MainHomeUI.hasSavedPlaySession = IsSaved;
    }

    private void OnUpgrade(object? upgrade) => AddBaseUpgradeData((BaseUpgrade)upgrade!);

    private void OnSceneChanging(object? _) => RemoveListeners();

    private void Change(Action<ChapterQuitSavedData> change)
    {
        change(SavedData);
        Save();
    }
}
