/*
 * Keeps the interrupted run's record from OnOpen, shows its chapter and wave, and carries out the
 * player's answer. Continue makes the record's chapter the chosen level and loads the battle
 * scene, while Cancel empties the stored record. Both buttons also close the popup through
 * OnClose.
 */
namespace Tarvolin.Game.Screens;

/// <summary>Offers to resume a run that closing the game interrupted, or to throw it away.</summary>
public sealed partial class ChapterSavePopup : SingletonPopup<ChapterSavePopup>
{
    private const int FirstChapterWaves = 7;
    private const int ChapterWaves = 15;

    private ChapterInfor _chapterInfo = null!;
    private Label _textWave = null!;
    private Button _buttonContinue = null!;
    private Button _buttonCancel = null!;
    private ChapterQuitSavedData? _savedData;

    public void OnOpen(ChapterQuitSavedData savedData)
    {
        Show();
        _savedData = savedData;
        Initialize();
    }

    public void Initialize()
    {
        // Before OnOpen has stored a record there is nothing to show.
        if (_savedData is not { } run)
            return;

        // Waves count from zero: Wave 2 reads "WAVE 3 / 7" in chapter 0 and "WAVE 3 / 15" in later
        // ones.
        _textWave.Text = $"WAVE {run.Wave + 1} / {(run.Chapter == 0 ? FirstChapterWaves : ChapterWaves)}";
        _chapterInfo.Show(run.Chapter);
    }

    public void OnClose()
    {
        Hide();
        // With both buttons off, a second tap while the popup hides cannot add the other answer to
        // the first.
        _buttonContinue.Interactable = _buttonCancel.Interactable = false;
    }

    /// <summary>The record stays in place: the level resumes from it.</summary>
    public void StartSavedBattle()
    {
        DataManager.ChosenLevel = _savedData!.Chapter;
        LoadSceneManager.Instance.LoadScene(SceneIndex.Battle);
    }

    public void ClearData() => ChapterSavedSessionManager.Instance.EmptyChapterQuitData();

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonContinue.AddListener(OnClose);
        _buttonContinue.AddListener(StartSavedBattle);
        _buttonCancel.AddListener(OnClose);
        _buttonCancel.AddListener(ClearData);
    }
}
