/*
 * Check, called again and again during play, reads the player's state and throws when a run
 * stalls. In the Gameplay scene it subscribes to the game's event bus, and the handlers then
 * restart the quiet clock, count results and reject a second end. Time is the player's Elapsed, so
 * only stepped frames count towards a stall.
 */
namespace Tarvolin.Playtest;

/// <summary>Notices a run that neither moves on nor waits for the player, or that ends twice.</summary>
internal sealed class RunWatch(ScriptedPlayer player)
{
    private const float Patience = 60;

    private static readonly EventID[] Progress =
        [EventID.OnStageStart, EventID.OnPlayerTurn, EventID.OnEnemyTurn, EventID.OnPuzzlePhase, EventID.OnEndPuzzlePhase];

    private EventDispatcher? _bus;
    private double _quietSince;
    private bool _hasEnded;
    private RunEnd? _end;
    /// <summary>
    /// How much of the current RunEnd's count is already in SameBlows: readings of 1, 1 and 2 add
    /// 1, 0 and 1.
    /// </summary>
    private int _sameBlowsOfEnd;

    public int Results { get; private set; }

    /// <summary>Blows that felled the hero and the last enemy of a stage together.</summary>
    public int SameBlows { get; private set; }

    public bool IsWaitingForPlayer =>
        player.IsBoardWaiting || player.IsChoosingUpgrade || PopupManager.Instance.Shown.Count > 0 || Shared.Find<HouseAdCard>() is not null
        || Shared.Find<StoreSheet>() is not null || (Time.Scale == 0 && player.CanTap("Resume"));

    public void Check()
    {
        CountSameBlows();
        if (player.Scene == SceneIndex.Gameplay)
            Follow(EventDispatcher.Instance);
        // In a battle that does not wait for the player, and in other scenes such as loading, the
        // clock runs on until an event in Progress or a call of Reset restarts it.
        if (player.Scene == SceneIndex.Gameplay || (player.Scene == SceneIndex.Battle && IsWaitingForPlayer))
            Reset();
        else if (player.Elapsed - _quietSince > Patience)
            throw new StallException($"Nothing has happened for {Patience} s (time scale {Time.Scale}).");
    }

    public void Reset() => _quietSince = player.Elapsed;

    private void Follow(EventDispatcher bus)
    {
        // Registering twice on one bus would run Ended twice for a single win, and the second call
        // would throw.
        if (bus == _bus)
            return;

        _bus = bus;
        Array.ForEach(Progress, sign => bus.RegisterListener(sign, _ => Reset()));
        bus.RegisterListener(EventID.OnBattleStart, _ => _hasEnded = false);
        bus.RegisterListener(EventID.OnWin, _ => Ended("won"));
        bus.RegisterListener(EventID.OnLose, _ => Ended("lost"));
    }

    private void Ended(string outcome)
    {
        if (_hasEnded)
            throw new InvalidOperationException($"The run ended a second time, {outcome}.");

        _hasEnded = true;
        Results++;
    }

    private void CountSameBlows()
    {
        if (Shared.Find<RunEnd>() is not { } end)
            return;

        // A different RunEnd is taken to count from zero, so the old baseline must not be
        // subtracted from it.
        if (end != _end)
            (_end, _sameBlowsOfEnd) = (end, 0);
        SameBlows += end.SameBlowFalls - _sameBlowsOfEnd;
        _sameBlowsOfEnd = end.SameBlowFalls;
    }
}
