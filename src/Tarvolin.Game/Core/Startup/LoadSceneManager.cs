namespace Tarvolin.Game.Core.LoadScene;

/// <summary>
/// Switches scenes behind the loading panel: the new one loads beside the old, which is then unloaded. The pointer is held from
/// the start of a switch until the new scene has shown what it had waiting, so that no press can skip it. A notice that closes,
/// a lesson that falls due and a celebration that waits for its gain to land hold it the same way.
/// </summary>
public sealed partial class LoadSceneManager : PersistentSingleton<LoadSceneManager>
{
    /// <summary>However long something said it would come, the player is not kept waiting longer than this.</summary>
    private const float LongestArrival = 3;

    private readonly List<Func<bool>> _expected = [];
    private LoadingPanel _loadPanel = null!;
    private int _arrivals;

    /// <summary>Until the loading panel is gone.</summary>
    public bool IsSwitching { get; private set; }

    public SwitchStep Step { get; private set; }

    /// <summary>From the start of a hold until what comes next has shown what it expected.</summary>
    public bool IsArriving => _arrivals > 0;

    /// <summary>Ignored for the active scene, and while another switch runs.</summary>
    /// <param name="delayUnload">Game time for which the old scene outlives the activation of the new one.</param>
    /// <param name="callBack">Runs once the new scene is active, after <paramref name="delayCall"/> of game time.</param>
    public void LoadScene(SceneIndex index, float delayUnload = 0, Action? callBack = null, float delayCall = 0)
    {
        if (IsSwitching || (int)index == SceneManager.Current.Active.Index)
            return;

        IsSwitching = true;
        HoldUntilArrived();
        Run(Switch(index, delayUnload, callBack, delayCall));
    }

    /// <summary>
    /// Takes no press until what is coming in, a scene behind the loading panel or the splash, or a lesson, has shown what it
    /// expected. A switch started meanwhile holds the pointer until its own arrival.
    /// </summary>
    public void HoldUntilArrived()
    {
        _arrivals++;
        Pointer.Current.Hold(this);
        Run(Arrive());
    }

    /// <summary>
    /// Something that the arriving scene will show by itself, such as a gain still flying to its counter, which may bring a
    /// level-up. The player cannot leave before it is shown. Outside an arrival this does nothing.
    /// </summary>
    public void Expect(Func<bool> isShown)
    {
        if (IsArriving)
            _expected.Add(isShown);
    }

    private IEnumerable<Wait> Switch(SceneIndex index, float delayUnload, Action? callBack, float delayCall)
    {
        Step = SwitchStep.Loading;
        Log.Guard(() => this.PostEvent(EventID.OnSceneChanging));
        var previous = SceneManager.Current.Active.Index;
        var load = SceneManager.Current.LoadAsync((int)index);
        load.AllowActivation = false;
        load.Completed += () =>
        {
            Run(Unload(previous, delayUnload));
            After(Wait.Frame, () => this.PostEvent(EventID.OnSceneChanged));
        };
        _loadPanel.Show();

        while (load.Progress < SceneLoad.Ready)
            yield return Wait.Frame;
        load.AllowActivation = true;
        Step = SwitchStep.Waking;

        // The new scene wakes a frame after it is built; what the caller does there comes in a frame of its own.
        while (!load.IsDone)
            yield return Wait.Frame;
        if (delayCall > 0)
            yield return Wait.Seconds(delayCall);
        yield return Wait.Frame;
        callBack?.Invoke();
    }

    // The panel goes first; then a frame to learn what is expected, and one after it has shown for the popup that it brings.
    private IEnumerable<Wait> Arrive()
    {
        yield return Wait.Until(() => !IsSwitching);
        var giveUpAt = Time.RealNow + LongestArrival;
        yield return Wait.Frame;
        yield return Wait.Until(() => _expected.TrueForAll(isShown => isShown()) || Time.RealNow > giveUpAt);
        yield return Wait.Frame;
        if (--_arrivals > 0)
            yield break;

        _expected.Clear();
        Pointer.Current.LetGo(this);
    }

    private IEnumerable<Wait> Unload(int scene, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Step = SwitchStep.Unloading;
        SceneManager.Current.UnloadAsync(scene);

        // The old scene must not show or take a tap meanwhile.
        yield return Wait.Frame;
        yield return Wait.Frame;
        Step = SwitchStep.Readying;
        _loadPanel.ReadyBeneath();

        // That frame's drawing does the readying, so the panel must still cover it whole.
        yield return Wait.Frame;
        Step = SwitchStep.Revealing;
        _loadPanel.Hide();
        yield return Wait.Until(() => !_loadPanel.IsShown);
        (Step, IsSwitching) = (SwitchStep.None, false);
    }
}
