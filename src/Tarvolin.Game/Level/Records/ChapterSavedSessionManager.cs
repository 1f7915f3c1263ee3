/*
 * Holds the recorded run in SavedData and mirrors it to a file: a setter hands its edit to Change,
 * which applies it and saves the whole record. Load accepts a playable record and otherwise
 * empties it, and both Load and Write tell MainHomeUI whether a run is waiting. A new run needs
 * SetChapterQuitData, because the next Load discards a record without a chapter.
 */
namespace Tarvolin.Game.Level;

/// <summary>The run checkpoint. It is written on every change and emptied when a run ends, so only a closed app leaves one.</summary>
public sealed partial class ChapterSavedSessionManager : BaseRecordManager<ChapterSavedSessionManager>
{
    public bool IsEncripted { get; set; } = true;
    public ChapterQuitSavedData SavedData { get; private set; } = new();
    /// <summary>
    /// A new record has chapter -1, so chapter 0 already counts as a run.
    /// </summary>
    public bool IsSaved => SavedData.Chapter >= 0;

    public bool HasRevived() => SavedData.HasRevived;

    public void SetChapterQuitData(int level) => Change(run => run.SetChapter(level));

    public void SetWaveQuitData(int wave) => Change(run => run.SetWave(wave));

    public void SetBallQuitData(int ball) => Change(run => run.SetBall(ball));

    public void SetHealthQuitData(BigNumber hpPercent) => Change(run => run.SetHpPercent(hpPercent.ToFloat()));

    public void SetGetAllCount(int count) => Change(run => run.SetGetAllCount(count));

    /// <summary>
    /// An upgrade taken three times ends at level 2, as the first purchase is stored as 0.
    /// </summary>
    public void AddBaseUpgradeData(BaseUpgrade baseUpgrade) => Change(run => run.AddUpgrade(baseUpgrade.UID));

    public void SetHasRevived() => Change(run => run.SetRevived());

    public void SetHasRefreshed() => Change(run => run.SetHasRefreshed());

    public void SpendLife() => Change(run => run.SpendLife());

    /// <summary>
    /// One Change for the three flags writes the file once instead of three times.
    /// </summary>
    public void SetBlessingQuitData(bool blessingAtk, bool blessingHp, bool blessingGold) => Change(run =>
    {
        run.SetBlessingAtk(blessingAtk);
        run.SetBlessingHp(blessingHp);
        run.SetBlessingGold(blessingGold);
    });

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
        // An emptied record fails IsPlayable too, so it takes the other branch and is written
        // anew.
        if (JsonSaveManager.LoadFromFile<ChapterQuitSavedData>(DataManager.CHAPTER_QUIT_PROGRESS) is { IsPlayable: true } run)
            SavedData = run;
        else
            EmptyChapterQuitData();
        // Needed for an accepted run, since that branch does not go through Write.
        MainHomeUI.hasSavedPlaySession = IsSaved;
    }

    protected override void Write()
    {
        JsonSaveManager.SaveToFile(DataManager.CHAPTER_QUIT_PROGRESS, SavedData, IsEncripted);
        MainHomeUI.hasSavedPlaySession = IsSaved;
    }

    /// <summary>
    /// The event must carry a BaseUpgrade; the cast throws on an object of another type.
    /// </summary>
    private void OnUpgrade(object? upgrade) => AddBaseUpgradeData((BaseUpgrade)upgrade!);

    private void OnSceneChanging(object? _) => RemoveListeners();

    private void Change(Action<ChapterQuitSavedData> change)
    {
        change(SavedData);
        Save();
    }
}
