/*
 * Plays an opening animation, then swaps it for the battle while a fade panel is up. StartTutor
 * starts the animation, whose end raises OnComplete; that runs the fade, and DisableStartScene
 * hands over the hero midway and raises OnCompleted. StartSceneCompleted comes last, since it
 * destroys the node.
 */
namespace Tarvolin.Game.Screens.Tutorial;

/// <summary>The story before the very first battle. It borrows the battle's hero and map, and hands them back behind a fade.</summary>
public sealed partial class TutorialStartScene : Component
{
    private const string CutsceneId = "1";
    private const float FadeSeconds = 0.5f;
    private const float WalkInDistance = 5;

    private RigRenderer _introAnimation = null!;
    private SequenceVisual _fadePanelSequence = null!;
    private string _startString = "";

    /// <summary>Raised when the animation has played.</summary>
    public event Action? OnComplete;

    /// <summary>Raised behind the fade, when the story has been cleared away.</summary>
    public event Action? OnCompleted;

    public Node BackGroundParent { get; private set; } = null!;

    public Node Player { get; private set; } = null!;

    public void StartTutor()
    {
        GlobalEventManager.Instance.OnCutsceneStart(CutsceneId);
        this.PostEvent(EventID.OnSound, SoundInstances.START_SCENE);
        if (OnComplete is null)
            return;

        var story = _introAnimation.Rig.SetAnimation(0, _startString);
        // Offsets the game's speed: at a scale of 2 the story runs at 0.5. A scale of zero gives
        // 1, avoiding division by zero.
        story.TimeScale = Time.Scale > 0 ? 1 / Time.Scale : 1;
        // Reads the event when the animation ends, so handlers added after this line run too.
        story.Completed += () => OnComplete();
        OpenShot();
    }

    public void OnCompleteTutor() => Run(Fade());

    public void DisableStartScene()
    {
        // Without a child the handover is skipped, but the story still closes and OnCompleted
        // still fires.
        if (Player.Children is [var hero, ..])
        {
            hero.SetParent(BattleLevel.Instance.PlayerPosition, keepWorldPose: false);
            hero.LocalPosition -= Vector2.UnitX * WalkInDistance;
        }

        HideStory();
        OnCompleted?.Invoke();
    }

    public void StartSceneCompleted()
    {
        GlobalEventManager.Instance.OnCutsceneComplete(CutsceneId);
        Node.Destroy();
    }

    protected override void OnCreated() => OnComplete += OnCompleteTutor;

    protected override void OnStarted() => OnComplete += BackgroundManager.ResetBackgroundParent;

    private IEnumerable<Wait> Fade()
    {
        _fadePanelSequence.Node.SetActive(true);
        // Gives the panel half a second before the swap beneath it.
        yield return Wait.Seconds(FadeSeconds);
        DisableStartScene();
        yield return Wait.Seconds(FadeSeconds);
        _fadePanelSequence.Reverse();
    }
}
