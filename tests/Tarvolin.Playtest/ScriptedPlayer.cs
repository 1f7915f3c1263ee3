namespace Tarvolin.Playtest;

/// <summary>
/// Plays the real game through the pointer alone. It finds a control in the UI tree and taps where it is, so a hidden, covered or
/// dead button fails as it would for a person. Until <see cref="Start"/>, the runtime is empty and a save can be prepared in it.
/// </summary>
public sealed class ScriptedPlayer(int seed = 1, bool debug = false, ContentLibrary? content = null) : Sandbox(seed, debug, content)
{
    private const float Patience = 10;
    private const float ListMargin = 120;

    public SceneIndex? Scene => Runtime.Scenes.Loaded is [var only] ? (SceneIndex)only.Index : null;

    public static bool IsCalled(Node control, string name) => control.Name == name || control.Find<KitButton>()?.Text == name;

    /// <summary>Prepares the save of someone who has finished the tutorial.</summary>
    public ScriptedPlayer WithoutTutorial()
    {
        DataManager.SetTutorStep(DataManager.MAX_TUTOR_STEP);
        DataManager.SetIsTutorScene();
        return this;
    }

    /// <summary>Starts the app, or closes it and starts it again, and waits for the home screen. A kill skips the closing hooks.</summary>
    public ScriptedPlayer Start(bool kill = false)
    {
        Launch(kill);
        WaitForScene(SceneIndex.Gameplay);
        return this;
    }

    /// <summary>Waits until the saves so far are in the last good generation too, so that no restore can lose them.</summary>
    public void SecureSaves()
    {
        var isSecured = false;
        Runtime.Data.OnceSecured(() => isSecured = true);
        WaitUntil(() => isSecured, "the saves to be secured");
    }

    /// <summary>Starts the app and leaves it on its splash.</summary>
    public void Launch(bool kill = false)
    {
        Reopen(kill);
        Runtime.Scenes.Load((int)SceneIndex.Loading);
    }

    /// <summary>Waits until the scene is the only one, and takes presses.</summary>
    public void WaitForScene(SceneIndex scene)
    {
        WaitUntil(() => Scene == scene && Shared.Find<ArrivalGate>() is not { IsArriving: true }, $"the {scene} scene");
        Step(3);
    }

    /// <summary>Every such component that is running, in tree order.</summary>
    public List<T> All<T>()
        where T : class =>
        [.. Runtime.Scenes.FindAll<T>().Where(found => found is Component { IsRunning: true })];

    /// <summary>Waits until such a component is running.</summary>
    public T See<T>(Func<T, bool>? which = null, float seconds = Patience)
        where T : class
    {
        T? seen = null;
        WaitUntil(() => (seen = All<T>().Find(found => which?.Invoke(found) ?? true)) is not null, $"a {typeof(T).Name}", seconds);
        return seen!;
    }

    /// <summary>Waits until a popup is shown, has finished opening and takes presses.</summary>
    public T SeePopup<T>(float seconds = Patience)
        where T : BasePopup
    {
        var popup = See<T>(found => found.IsShowed, seconds);
        Wait(popup.showAnimationClip?.Length ?? 0);
        WaitUntil(() => popup.Node.Find<PressGuard>() is not { IsGuarding: true }, $"the {typeof(T).Name} to take presses");
        return popup;
    }

    /// <summary>The texts on show, on the whole screen or under one node.</summary>
    public List<string> Texts(Node? within = null) =>
        [.. (within?.FindBelow<Label>() ?? All<Label>()).Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>Every control that a tap on its middle would reach now.</summary>
    public List<Node> Controls() => [.. All<IPointerHandler>().Select(control => ((Component)control).Node).Where(CanTap)];

    public bool CanTap(Node node) => FindSpot(node) is not null;

    public bool CanTap(string name, Node? within = null) => Named(name, within).Exists(CanTap);

    /// <summary>As a person waits for a button that has just changed what it does, before judging whether it can be used.</summary>
    public bool CanTapOnceAccepting(string name, Node? within = null)
    {
        WaitUntil(() => !Named(name, within).Exists(node => node.Find<KitButton>() is { IsRefusing: true }), $"\"{name}\" to take presses");
        return CanTap(name, within);
    }

    /// <summary>Taps the control with this node name or caption, waiting a while for one to come within reach.</summary>
    public void Tap(string name, Node? within = null) => TapOneOf(() => Named(name, within), $"\"{name}\"");

    /// <summary>Taps twice, a tenth of a second apart, on the spot where the first tap found the control: a double click.</summary>
    /// <returns>The spot.</returns>
    public Vector2 DoubleTap(string name, Node? within = null) => TapAgain(TapOneOf(() => Named(name, within), $"\"{name}\""));

    public Vector2 DoubleTap(Node node) => TapAgain(TapOneOf(() => [.. ControlsBelow(node).Take(1)], node.Path));

    /// <summary>A double click off the middle of a control, at a share of its width and height.</summary>
    public void DoubleTap(Node node, Vector2 share)
    {
        WaitUntil(() => CanTap(node), $"{node.Path} to come within reach", Patience);
        var spot = node.ToWorld(node.Rect.Min + node.Size * share);
        TapAt(spot);
        TapAgain(spot);
    }

    public void Tap(Component control) => Tap(control.Node);

    /// <summary>Taps the node's control, or else the first one below it.</summary>
    public void Tap(Node node) => TapOneOf(() => [.. ControlsBelow(node).Take(1)], node.Path);

    public void TapAt(Vector2 point)
    {
        Runtime.Pointer.Press(point);
        Runtime.Pointer.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Runtime.Pointer.Press(from);
        Step();
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Runtime.Pointer.Release(to);
        Step();
    }

    /// <summary>Turns the wheel over a list; positive is away from the player.</summary>
    public void Wheel(ScrollView list, float notches)
    {
        Runtime.Pointer.Move(list.Node.Bounds.Centre);
        Runtime.Pointer.Wheel(notches);
        Step();
        WaitUntil(() => !list.IsRunning || !list.IsMoving, "the list to stop");
    }

    private static IEnumerable<Node> ControlsBelow(Node node) =>
        node.FindBelow<IPointerHandler>().Cast<Component>().Where(control => control.IsRunning).Select(control => control.Node);

    /// <summary>
    /// A point that reaches the control: its middle or, for one that lies behind others, a spot near a corner. There is none
    /// while the pointer refuses presses, as during a change of scene, nor on a button that has just changed what it does, nor on
    /// what has only just opened by itself.
    /// </summary>
    public static Vector2? FindSpot(Node node)
    {
        if (Pointer.Current.IsRefusing || !node.IsAlive() || node.Find<IPointerHandler>() is not { } control
            || control is Button { Interactable: false } or KitButton { IsRefusing: true }
            || node.FindAbove<PressGuard>() is { IsGuarding: true })
            return null;

        foreach (var share in (ReadOnlySpan<Vector2>)[new(0.5f), new(0.1f, 0.1f), new(0.9f, 0.9f), new(0.5f, 0.03f)])
        {
            var point = node.ToWorld(node.Rect.Min + node.Size * share);
            if (Screen.Rect.Contains(point) && EventSystem.HitTest(point)?.FindAbove<IPointerHandler>() == control)
                return point;
        }

        return null;
    }

    private List<Node> Named(string name, Node? within)
    {
        var controls = within is null ? All<IPointerHandler>().Select(control => ((Component)control).Node) : ControlsBelow(within);
        return [.. controls.Where(node => IsCalled(node, name))];
    }

    private Vector2 TapOneOf(Func<List<Node>> candidates, string what)
    {
        Node? target = null;
        Vector2? last = null;
        WaitUntil(IsSteady, $"{what} to come within reach", Patience);
        if (target!.Find<Button>() is { HasListeners: false })
            throw new StallException($"{target.Path} does nothing.");
        TapAt(last!.Value);
        return last.Value;

        // A control that is still sliding in would slip away between the press and the release.
        bool IsSteady()
        {
            var found = candidates();
            target = found.Find(CanTap);
            if (target is null && found is [var first, ..])
                ScrollTowards(first);
            (var before, last) = (last, target is null ? null : FindSpot(target));
            return last is { } now && before is { } then && Vector2.Distance(now, then) < 8;
        }
    }

    private Vector2 TapAgain(Vector2 spot)
    {
        Wait(0.1f);
        TapAt(spot);
        return spot;
    }

    private void ScrollTowards(Node node)
    {
        // A list's ends may run under other things, so only its middle counts as in view.
        if (node.FindAbove<ScrollView>() is not { } list || list.Node.Bounds.Inset(ListMargin).Contains(node.Bounds.Centre))
            return;

        var away = node.Bounds.Centre - list.Node.Bounds.Centre;
        Wheel(list, Math.Clamp((list.StartsAt == ScrollStart.Left ? -away.X : away.Y) / 220, -8, 8));
    }
}
