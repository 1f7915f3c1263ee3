namespace Tarvolin.Game.Core.LoadScene;

/// <summary>
/// Has the pointer refuse presses while something comes in by itself, so that no press can skip it: a scene behind the loading panel, the home
/// screen after the splash, the lesson that a notice's landing brings, a celebration that waits for its gain to land.
/// </summary>
public sealed class ArrivalGate : PersistentSingleton<ArrivalGate>
{
    /// <summary>However long something said it would come, the player is not kept waiting longer than this.</summary>
    private const float LongestArrival = 3;

    private readonly List<Func<bool>> _expected = [];
    private int _arrivals;

    /// <summary>From the start of a refusal until what comes next has shown what it expected.</summary>
    public bool IsArriving => _arrivals > 0;

    /// <summary>
    /// Takes no press until a change of scene under way has ended and what comes in has shown what it expected. A refusal started
    /// meanwhile keeps presses out until its own arrival.
    /// </summary>
    /// <param name="isShown">What this arrival expects, beyond what others expect of it.</param>
    public void RefuseUntilArrived(Func<bool>? isShown = null)
    {
        if (isShown is not null)
            _expected.Add(isShown);
        _arrivals++;
        Pointer.Current.RefusePresses(this);
        Run(Arrive());
    }

    /// <summary>
    /// Something that an arrival under way will show by itself, such as a gain still flying to its counter, which may bring a
    /// level-up. Returns false when nothing is arriving: then nobody waits for it.
    /// </summary>
    public bool ExpectIfArriving(Func<bool> isShown)
    {
        if (IsArriving)
            _expected.Add(isShown);
        return IsArriving;
    }

    // The loading panel goes first; then a frame to learn what is expected, and one after it has shown for the popup that it brings.
    private IEnumerable<Wait> Arrive()
    {
        yield return Wait.Until(() => Shared.Find<LoadSceneManager>() is not { IsSwitching: true });
        var giveUpAt = Time.RealNow + LongestArrival;
        yield return Wait.Frame;
        yield return Wait.Until(() => _expected.TrueForAll(isShown => isShown()) || Time.RealNow > giveUpAt);
        yield return Wait.Frame;
        if (--_arrivals > 0)
            yield break;

        _expected.Clear();
        Pointer.Current.StopRefusing(this);
    }
}
