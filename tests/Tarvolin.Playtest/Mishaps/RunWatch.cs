namespace Tarvolin.Playtest;

/// <summary>Notices a run that neither moves on nor waits for the player.</summary>
internal sealed class RunWatch(ScriptedPlayer player)
{
    private const float Patience = 60;

    private static readonly EventID[] Progress =
        [EventID.OnStageStart, EventID.OnPlayerTurn, EventID.OnEnemyTurn, EventID.OnPuzzlePhase, EventID.OnEndPuzzlePhase];

    private EventDispatcher? _bus;
    private double _quietSince;

    public int Results { get; private set; }

    public bool IsWaitingForPlayer =>
        player.IsBoardWaiting || player.IsChoosingUpgrade || PopupManager.Instance.Shown.Count > 0 || Shared.Find<HouseAdCard>() is not null
        || Shared.Find<StoreSheet>() is not null || (Time.Scale == 0 && player.CanTap("Resume"));

    public void Check()
    {
        if (player.Scene == SceneIndex.Gameplay)
            Follow(EventDispatcher.Instance);
        if (player.Scene == SceneIndex.Gameplay || (player.Scene == SceneIndex.Battle && IsWaitingForPlayer))
            Reset();
        else if (player.Elapsed - _quietSince > Patience)
            throw new StallException($"Nothing has happened for {Patience} s (time scale {Time.Scale}).");
    }

    public void Reset() => _quietSince = player.Elapsed;

    private void Follow(EventDispatcher bus)
    {
        if (bus == _bus)
            return;

        _bus = bus;
        Array.ForEach(Progress, sign => bus.RegisterListener(sign, _ => Reset()));
        bus.RegisterListener(EventID.OnWin, _ => Results++);
        bus.RegisterListener(EventID.OnLose, _ => Results++);
    }
}
