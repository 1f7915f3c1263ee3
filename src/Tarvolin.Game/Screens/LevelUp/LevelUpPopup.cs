namespace Tarvolin.Game.Screens;

/// <summary>Fills a bar from the old level to the new one. The tutorial waits for it to be gone.</summary>
public sealed partial class LevelUpPopup : SingletonPopup<LevelUpPopup>
{
    private const int FirstLevelWithNewTalents = 3;

    private Button _tapToContinueBtn = null!;
    private Bar _barProgress = null!;
    private Label _textLevel = null!;
    private Label _textNextLevel = null!;
    private Node _talentLevelUnlock = null!;
    private Tween? _filling;

    public void Show() => Show(DataManager.TalentLevel - 1);

    /// <summary>Fills from the level the player had, which lies more than one below the new one after a big gain.</summary>
    public void Show(int from)
    {
        Show(hideCompletedCallback: () => this.PostEvent(EventID.OnTalentLevelUpEnd));
        Initialize(from);
    }

    public void Initialize() => Initialize(DataManager.TalentLevel - 1);

    public void Initialize(int from)
    {
        var level = DataManager.TalentLevel;
        _talentLevelUnlock.SetActive(level >= FirstLevelWithNewTalents);
        _tapToContinueBtn.Interactable = false;
        _textLevel.Text = _textNextLevel.Text = $"{Math.Min(from, level - 1)}";
        _barProgress.FillAmount = 0;
        _filling?.Stop();
        _filling = _barProgress.TweenFill(1, 1).Eased(Ease.Linear).Then(() => Reach(level));
    }

    private void Reach(int level)
    {
        _textLevel.Text = _textNextLevel.Text = $"{level}";
        Celebrate();
        _tapToContinueBtn.Interactable = true;
        this.PostEvent(EventID.OnSound, SoundInstances.COLLECT_EXP);
    }
}
