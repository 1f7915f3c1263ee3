namespace Tarvolin.Game.Level;

/// <summary>The three points of a wave that a resumed run can start from.</summary>
public enum RunPhase { Fight, Puzzle, Choice }

/// <summary>What a run is made of at one of the points it can resume from, beyond what is written as it happens.</summary>
/// <param name="Temporaries">For each upgrade that runs out, how many of its purchases still act.</param>
public sealed record RunMoment(
    RunPhase Phase,
    int Wave,
    int Ball,
    int CupBall,
    float HpPercent,
    IReadOnlyList<int> Offers,
    bool CanGetAll,
    IReadOnlyList<int> Stacks,
    IReadOnlyDictionary<int, int> Temporaries)
{
    /// <summary>An upgrade that never runs out is running for every purchase.</summary>
    public int RunningOf(int uid, int taken) => Temporaries.TryGetValue(uid, out var running) ? Math.Min(running, taken) : taken;
}
