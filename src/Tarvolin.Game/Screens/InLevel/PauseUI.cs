namespace Tarvolin.Game.Screens;

/// <summary>Stops the battle, shows how the hero's stats have changed in this run, and offers the way out.</summary>
public sealed partial class PauseUI : Component
{
    private readonly StatsUIData _statsData = Resources.Require<StatsUIData>(StatsUIData.Path);
    private Node _panel = null!;
    private Button _buttonOpen = null!;
    private Button _buttonLeave = null!;
    private StatUI[] _statList = [];
    private bool _hasInitialized;

    public void OpenPause(bool isOpen, bool isSetTimeScale = true)
    {
        _panel.SetActive(isOpen);
        if (isOpen)
        {
            BattleSpeed.Instance.Cap(this, 0);
            foreach (var row in _statList)
                row.InitStat(isFirstTime: false);
        }
        else if (isSetTimeScale)
        {
            BattleSpeed.Instance.Uncap(this);
        }
    }

    public void Leave() => NotifyPopup.Instance.Show(
        "Leaving", "<color=#FF6F4D>You will lose all progress and rewards!</color>", "Leave", Quit, "Cancel", yesDestroys: true);

    public void EnableLeave() => _buttonLeave.Interactable = true;

    public void DisableLeave() => _buttonLeave.Interactable = false;

    public void RegisterListeners()
    {
        this.RegisterListener(EventID.OnPlayerSpawn, OnPlayerSpawn);
        this.RegisterListener(EventID.OnSceneChanging, OnSceneChanging);
    }

    public void RemoveListeners()
    {
        this.RemoveListener(EventID.OnPlayerSpawn, OnPlayerSpawn);
        this.RemoveListener(EventID.OnSceneChanging, OnSceneChanging);
    }

    /// <summary>Takes the values that the hero entered the level with, once.</summary>
    public void OnPlayerlInitialize()
    {
        if (_hasInitialized || Shared.Find<Player>() is not { } hero)
            return;

        _hasInitialized = true;
        foreach (var row in _statList)
        {
            row.BaseState.CharacterStats = hero.Stats;
            row.InitStat(isFirstTime: true);
        }
    }

    protected override void OnStarted()
    {
        _statList = Array.ConvertAll(_statsData.BaseStats, AddRow);
        RegisterListeners();
        After(Wait.Frame, OnPlayerlInitialize);

        // From the blow that decides the run there is nothing left to pause, and leaving would throw a won chapter away.
        RunEnd.Instance.Decided += CloseWayOut;
    }

    protected override void OnDestroyed()
    {
        RemoveListeners();
        Shared.Find<RunEnd>()?.Decided -= CloseWayOut;
    }

    private void CloseWayOut(RunEnd.Outcome _) => _buttonOpen.Interactable = false;

    private void OnPlayerSpawn(object? _) => OnPlayerlInitialize();

    private void OnSceneChanging(object? _) => RemoveListeners();

    private void Pause()
    {
        OpenPause(true);
        GlobalEventManager.Instance.OnPausePress();
    }

    private void Quit()
    {
        // The run ended while the question was open: what was decided then stands, and its result comes.
        if (!RunEnd.Instance.Leave())
        {
            OpenPause(false);
            return;
        }

        var level = BattleLevel.Instance;
        this.PostEvent(EventID.OnBattleEnd);
        LoadSceneManager.Instance.LoadScene(SceneIndex.Gameplay);
        OpenPause(false, isSetTimeScale: false);
        GlobalEventManager.Instance.OnQuitChapter(level.ChosenLevel, level.CurrentWave, level.PlayState.ToString());
    }
}
