/*
 * Lays the crates of all chapters out as one flat list, three to a chapter, and records which are
 * claimed. _unlockedReward is the last crate of the unbroken run of claims from the start, and
 * _currentIndex is the cell the strip is centred on, normally the one after it. A tapped cell
 * calls Receive, which marks the crate, steps the strip on and saves. Initialize copies level and
 * wave from DataManager, and these copies decide which crates are unlocked.
 */
namespace Tarvolin.Game.Screens;

/// <summary>The strip of every chapter's milestone crates, centred on the next one to claim. Only claims move it.</summary>
public sealed partial class ChapterReward : BaseRecordManager<ChapterReward>
{
    private const int CratesPerChapter = 3;
    private const int MostStepsPerClaim = 10;
    private const float StepSeconds = 0.25f;

    /// <summary>
    /// Waves count from zero, so players read these as 5, 10 and 15. They must stay in rising
    /// order, because GetNextWave takes the first greater one, and must number CratesPerChapter.
    /// </summary>
    private static readonly int[] CrateWaves = [4, 9, 14];

    private readonly ChapterRewardDatas _rewardDatas = Resources.Require<ChapterRewardDatas>(ChapterRewardDatas.Path);
    private Node _strip = null!;
    private RecyclingList<ChapterRewardItem> _scroller = null!;
    private ChapterRewardInfoBox? _rewardInfoBox;
    /// <summary>
    /// (0, 0) means no claim yet. Wave 0 has no crate, so the next reward from there is (0, 4), in
    /// cell 0.
    /// </summary>
    private (int Chapter, int Wave) _unlockedReward;
    private int _currentIndex;
    private int _currentChapter;
    private int _currentWave;
    private Tween? _step;

    public void FirstInitialize()
    {
        Initialize();
        // The order matters: GetCellView needs the level and wave that Initialize copies, and the
        // jump works out its cell from _unlockedReward.
        _unlockedReward = GetReceivedReward();
        _scroller.Reload(GetNumberOfCells(), GetCellView);
        JumpToRewardItem();
    }

    public static int GetNumberOfCells() => DataManager.MAX_LEVEL * CratesPerChapter;

    public void GetCellView(ChapterRewardItem cell, int index)
    {
        var (chapter, wave) = CrateAt(index);
        cell.Initialize(_rewardDatas.GetWaveRewards(chapter, wave));
        cell.SetChapterWave(chapter, wave);
        cell.ShowEnds(isFirst: index == 0, isLast: index == GetNumberOfCells() - 1);
        if (!IsWaveUnlocked(chapter, wave))
            cell.Locked();
        else if (IsWaveReceived(chapter, wave))
            cell.Received();
        else
            cell.Unlocked();
    }

    public void Initialize() => (_currentChapter, _currentWave) = (DataManager.Level, DataManager.Wave);

    /// <summary>The last crate up to which all are claimed, or (0, 0). Stopping at a skipped crate keeps it within reach.</summary>
    public (int Chapter, int Wave) GetReceivedReward() => Enumerable.Range(0, GetNumberOfCells()).Select(CrateAt)
        .TakeWhile(crate => IsWaveReceived(crate.Chapter, crate.Wave)).LastOrDefault();

    /// <summary>
    /// From (0, 4) the same chapter gives (0, 9). From (0, 14) the next record gives (1, 4). After
    /// the last record's last crate, the crate itself comes back.
    /// </summary>
    public (int Chapter, int Wave) GetNextReward((int Chapter, int Wave) crate) =>
        _savedChapterDatas.ElementAtOrDefault(crate.Chapter)?.GetNextWave(crate.Wave) is { } next ? (crate.Chapter, next.Wave)
        : crate.Chapter + 1 < _savedChapterDatas.Length ? (crate.Chapter + 1, CrateWaves[0])
        : crate;

    /// <summary>The list index of the crate that follows this one.</summary>
    public int GetCellIndex(int chapter, int wave) => chapter * CratesPerChapter + Array.IndexOf(CrateWaves, wave) + 1;

    /// <summary>
    /// The save holds one record more than there are chapters. It has no cell, so it never counts
    /// as received, and a run of claims ends at the last real crate.
    /// </summary>
    public bool IsWaveReceived(int chapter, int wave) =>
        chapter < DataManager.MAX_LEVEL && FindRecord(chapter, wave) is { IsReceived: true };

    /// <summary>
    /// In the current chapter a crate opens once _currentWave reaches its number: at wave 9, crates
    /// 4 and 9 are open and 14 is not.
    /// </summary>
    public bool IsWaveUnlocked(int chapter, int wave) => chapter < _currentChapter || (chapter == _currentChapter && _currentWave >= wave);

    public void JumpToRewardItem()
    {
        _step?.Stop();
        // After (1, 9) this gives 3 + 1 + 1 = 5, the cell of (1, 14). For (0, 0) IndexOf gives -1,
        // which makes 0. Once all crates are claimed the result is one past the end, and Min holds
        // it on the last cell.
        _currentIndex = Math.Min(GetCellIndex(_unlockedReward.Chapter, _unlockedReward.Wave), GetNumberOfCells() - 1);
        _scroller.JumpTo(_currentIndex);
    }

    public void NextReward()
    {
        if (_currentIndex >= GetNumberOfCells() - 1)
            return;

        // One claim can take several steps at once. Each stops the tween before it and starts from
        // the offset reached so far, but aims at a whole cell, since _currentIndex has already
        // moved on.
        _step?.Stop();
        _step = Tween.Value(this, _scroller.Offset, ++_currentIndex * _scroller.Pitch, StepSeconds, offset => _scroller.Offset = offset)
            .Eased(Ease.Linear);
        _unlockedReward = GetNextReward(_unlockedReward);
    }

    /// <summary>Records a claim, and moves the strip past the crates that are done.</summary>
    public void Receive(int chapter, int wave)
    {
        if (FindRecord(chapter, wave) is not { } record)
            return;

        record.SetReceived(true);
        // If (0, 9) was claimed before (0, 4), claiming (0, 4) takes two steps. The limit also
        // ends the loop on the last cell, where NextReward returns without moving and the
        // condition stays true.
        for (var steps = 0; steps < MostStepsPerClaim && IsNextReceived(); steps++)
            NextReward();
        Initialize();
        Save();
    }

    public void ShowDetail(Node rectTransform, WaveRewardData waveData, int chapter, int wave)
    {
        if (FindRecord(chapter, wave) is not { } record)
            return;

        // The box is spawned at the first request and then reused for other crates.
        var box = _rewardInfoBox ??=
            ResourcesLoadManager.SpawnObject<ChapterRewardInfoBox>(ResourcesLoadManager.CHAPTER_REWARD_INFO, Node)!;
        if (record.IsReceived)
            box.ShowClaimed();
        else
            box.InitRewards(waveData.Rewards);
        // The box takes its size from the content showing, so it is placed only after that has
        // been chosen.
        box.PlaceAbove(rectTransform);
        box.OnOpen();
    }

    /// <summary>Gives up the crates of all earlier chapters, which the player passed while the strip was locked.</summary>
    public void SetStartChapter(int chapter)
    {
        // Waves returns a copied array, but the crates in it are the record's own, so marking them
        // changes what Save writes.
        foreach (var crate in _savedChapterDatas.Where(record => record.Chapter < chapter).SelectMany(record => record.Waves))
            crate.SetReceived(true);
        // _currentIndex is not touched here; OnUnlock works it out anew through JumpToRewardItem.
        _unlockedReward = GetReceivedReward();
        Initialize();
        Save();
        _scroller.Refresh();
    }

    public void OnLock() => _strip.SetActive(false);

    public void OnUnlock()
    {
        _strip.SetActive(true);
        JumpToRewardItem();
    }

    protected override void OnStarted()
    {
        FirstInitialize();
        this.Listen(EventID.OnBattleEnd, Initialize);
    }

    /// <summary>
    /// Index 5 gives 5 / 3 = 1 and 5 % 3 = 2, which is (1, 14).
    /// </summary>
    private static (int Chapter, int Wave) CrateAt(int index) => (index / CratesPerChapter, CrateWaves[index % CratesPerChapter]);

    private WaveRewardSavedData? FindRecord(int chapter, int wave) => _savedChapterDatas.ElementAtOrDefault(chapter)?.GetWave(wave);

    private bool IsNextReceived() => GetNextReward(_unlockedReward) is var (chapter, wave) && IsWaveReceived(chapter, wave);
}
