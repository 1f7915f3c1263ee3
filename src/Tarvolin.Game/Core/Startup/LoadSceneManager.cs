namespace Tarvolin.Game.Core.LoadScene;

/// <summary>
/// Switches scenes behind the loading panel: the new one loads beside the old, which is then unloaded. Presses are refused from
/// the start of a switch until the new scene has shown what it had waiting (<see cref="ArrivalGate"/>).
/// </summary>
public sealed partial class LoadSceneManager : PersistentSingleton<LoadSceneManager>
{
    private LoadingPanel _loadPanel = null!;

    /// <summary>Until the loading panel is gone.</summary>
    public bool IsSwitching { get; private set; }

    public SwitchStep Step { get; private set; }

    /// <summary>Ignored for the active scene, and while another switch runs.</summary>
    /// <param name="delayUnload">Game time for which the old scene outlives the activation of the new one.</param>
    /// <param name="callBack">Runs once the new scene is active, after <paramref name="delayCall"/> of game time.</param>
    public void LoadScene(SceneIndex index, float delayUnload = 0, Action? callBack = null, float delayCall = 0)
    {
        if (IsSwitching || (int)index == SceneManager.Current.Active.Index)
            return;

        IsSwitching = true;
        ArrivalGate.Instance.RefuseUntilArrived();
        Run(Switch(index, delayUnload, callBack, delayCall));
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
