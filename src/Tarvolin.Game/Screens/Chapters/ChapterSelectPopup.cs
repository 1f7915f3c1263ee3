/*
 * Keeps the chapter the carousel rests on apart from the one the game will play. Scrolling turns
 * Select off; when the list snaps, RestOn turns it on for an unlocked chapter, remembers that
 * chapter and updates the standing line. SelectChapter then writes it to DataManager.ChosenLevel
 * and refreshes the battle tab's preview. On start the list is loaded first, as the jump to the
 * chosen level needs its cells.
 */
namespace Tarvolin.Game.Screens;

/// <summary>A carousel of all chapters, from which an unlocked one is picked.</summary>
public sealed partial class ChapterSelectPopup : SingletonPopup<ChapterSelectPopup>
{
    private RecyclingList<ChapterInfor> _scroller = null!;
    private Button _buttonSelect = null!;
    private LevelMapDataItem[] _levelList = [];
    private int _currenChapter;

    public void OnOpen(bool open)
    {
        if (open)
            Show();
        else
            Hide();
    }

    public void FirstInitialize()
    {
        _levelList = BattleLevelManager.Instance.GetMaps();
        _scroller.Reload(GetNumberOfCells(), GetCellView);
    }

    public static int GetNumberOfCells() => DataManager.MAX_LEVEL;

    /// <summary>
    /// Maps repeat when there are fewer of them than chapters: with 10 maps, index 12 shows map 2
    /// under its own chapter number.
    /// </summary>
    public void GetCellView(ChapterInfor cell, int dataIndex) => cell.SetData(_levelList[dataIndex % _levelList.Length], dataIndex);

    public void Initialize() => InitializePreview();

    public void InitializePreview() => BattleTab.Instance.InitializeChapterPreview();

    /// <summary>A locked chapter never becomes the current one.</summary>
    public void SetCurrentChapter(int chapter)
    {
        if (chapter <= DataManager.Level)
            _currenChapter = chapter;
    }

    public void CheckForSelect(int chapter) => EnableSelect(chapter <= DataManager.Level);

    public void EnableSelect(bool enabled) => _buttonSelect.Interactable = enabled;

    public void SelectChapter()
    {
        DataManager.ChosenLevel = _currenChapter;
        InitializePreview();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonSelect.AddListener(SelectChapter);
        _buttonSelect.AddListener(Hide);
        // While the list moves, _currenChapter still holds an earlier chapter, so Select must wait
        // for RestOn.
        _scroller.Scrolled += () => EnableSelect(false);
        _scroller.Snapped += RestOn;
    }

    protected override void OnStarted()
    {
        this.Listen(EventID.OnBattleEnd, Initialize);
        FirstInitialize();
        Initialize();
        _scroller.JumpTo(DataManager.ChosenLevel);
        // Called by hand so that the button, the current chapter and the standing line are set
        // without relying on the jump to raise Snapped.
        RestOn(DataManager.ChosenLevel);
    }

    private void RestOn(int chapter)
    {
        CheckForSelect(chapter);
        SetCurrentChapter(chapter);
        ShowStanding(chapter);
    }
}
