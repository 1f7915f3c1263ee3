/*
 * Stages the opening story, driven by the events of one intro animation. Build lays out the world,
 * with props, the intro rig and three zombies that ride on its bones, and over it a screen canvas
 * with bars, caption, curtain and fade panel. OpenShot sets the close-up and lifts the curtain;
 * from then on Stage answers each cue with captions, sounds, zombie animations or a move of the
 * shot. The shot is moved by panning and scaling _stage itself. HideStory clears the props and
 * bars and brings back the health bar that OpenShot hid.
 */
namespace Tarvolin.Game.Screens.Tutorial;

[Resource(ResourcesLoadManager.TUTOR_START_SCENE)]
public sealed partial class TutorialStartScene
{
    private const float Ground = -2.9f;
    private const float CloseUp = 1.32f;
    private const float Pan = -1.7f;
    private const float BarHeight = 330;

    /// <summary>
    /// The caption cue's number is the index into this list, so the order has to match the
    /// animation and only 0 to 2 are valid.
    /// </summary>
    private static readonly string[] Captions =
    [
        "Movie night.\nJust me and my <color=#ffe27a>popcorn</color>.",
        "What could possibly go wrong?",
        "<size=84><color=#ffe27a>NOBODY</color>\ntakes my popcorn!</size>",
    ];

    private readonly List<RigRenderer> _zombies = [];
    private Node _stage = null!;
    private Node _props = null!;
    private Node _bars = null!;
    private Label _caption = null!;
    private Image _curtain = null!;

    protected override void Build()
    {
        _startString = "popcorn-night";
        _stage = Node.Child("Stage").At(0, Ground);
        BackGroundParent = _stage.Child("Background");
        _props = _stage.Child("Props");
        // Undoes the stage's own offset: -2.9 + 2.9 = 0, which puts the night picture back at the
        // scene's centre.
        Prop("tutorial/night", BattleOrder.Shadows - 1).At(0, -Ground).Scaled(2);
        Prop("tutorial/rug", BattleOrder.Shadows);
        Prop("tutorial/lights", BattleOrder.Shadows + 1).Node.At(0, 4.2f);
        Prop("tutorial/lights-glow", BattleOrder.Shadows).At(0, 5.85f).TweenAlpha(0.45f, 0.7f).Yoyo();

        _introAnimation = _props.Child<RigRenderer>();
        _introAnimation.Load("tutorial/intro").Event += (_, cue) => Stage(cue);
        Player = OnBone("hero");
        AddZombie("bloater", "zombies/bloater");
        AddZombie("runner", "zombies/runner");
        AddZombie("thief", "zombies/walker");

        var screen = Node.Child("Screen").AsCanvas(Layers.Tutorial).Node;
        _bars = screen.Child("Bars").Fill();
        _bars.Block(Palette.Ink).Sized(Screen.Width, BarHeight).Dock(Anchor.Top);
        var lowerBar = _bars.Block(Palette.Ink).Sized(Screen.Width, BarHeight).Dock(Anchor.Bottom).Node;
        _caption = lowerBar.Text("", 64).Wrapped().Fill(40, 30, 40, 70);
        // Added last, the curtain lies over both bars and the caption until OpenShot fades it out.
        _curtain = _bars.Block(Palette.Ink).Fill();

        // The fade panel sits beside the bars, not inside them, so HideStory leaves it working.
        var fade = screen.Block(Palette.Ink).Fill().With(panel => panel.BlocksPointer = true).Node.Hidden();
        _fadePanelSequence = fade.Add<SequenceVisual>().FadeIn(fade, seconds: 0.4f).OnClosed(StartSceneCompleted);
    }

    private SpriteRenderer Prop(string picture, int order) =>
        _props.Child<SpriteRenderer>(prop => (prop.Sprite, prop.Order) = (Sprite.Load(picture), order));

    /// <summary>
    /// Returns a node that follows the bone, so whatever is hung on it moves with the intro
    /// animation.
    /// </summary>
    private Node OnBone(string bone) => _introAnimation.Node.Child<BoneFollower>(follower => follower.Bone = bone).Node;

    private void AddZombie(string bone, string rig)
    {
        var zombie = OnBone(bone).Child<RigRenderer>(figure => figure.Order = BattleOrder.BehindFighters);
        // The count is read before the zombie is added, so the three start their walk at 0, 0.3
        // and 0.6 seconds and do not step in time.
        zombie.Load(rig).SetAnimation(0, "move", loop: true).TrackTime = _zombies.Count * 0.3f;
        _zombies.Add(zombie);
    }

    private void OpenShot()
    {
        _stage.Scaled(CloseUp);
        ShowHealth(false);
        // Hidden once it is clear, the curtain is no longer drawn over the story.
        _curtain.TweenAlpha(0, 0.7f).Then(() => _curtain.Hidden());
    }

    private void Stage(RigEvent cue)
    {
        // A cue with any other name is ignored.
        switch (cue.Name)
        {
            case "caption":
                _caption.Text = Captions[cue.Int];
                _caption.Node.TweenScale(1, 0.35f).From(0.7f).Eased(Ease.OutBack);
                break;
            case "munch":
                this.PostEvent(EventID.OnSound, SoundInstances.BALL_COLLECT);
                break;
            case "sneak":
                this.PostEvent(EventID.OnSound, SoundInstances.INTRO_TIPTOE);
                // Moving the stage left shows more of what stands on the right.
                _stage.TweenX(Pan, 2).Eased(Ease.InOutSine);
                break;
            case "halt":
                _zombies.ForEach(zombie => zombie.Rig.SetAnimation(0, "idle", loop: true));
                break;
            case "grab":
                // The last zombie is the thief, so Build has to go on adding it last.
                _zombies[^1].Rig.SetAnimation(0, "attack");
                this.PostEvent(EventID.OnSound, SoundInstances.CHEST_SHAKE);
                break;
            case "flee":
                _zombies.ForEach(Flee);
                break;
            case "alarm":
                _caption.Text = "";
                this.PostEvent(EventID.OnSound, SoundInstances.INTRO_STING);

                // The map keeps its pose when it is handed back, so the close-up has to be over well before the end.
                _stage.TweenScale(1, 2).Delayed(0.8f).Eased(Ease.InOutSine);
                // With its delay the pan ends 1.6 seconds after the cue, and the zoom above ends
                // at 2.8.
                _stage.TweenX(0, 1.2f).Delayed(0.4f).Eased(Ease.InOutSine);
                break;
        }
    }

    private static void Flee(RigRenderer zombie)
    {
        // Mirrors the zombie so that it faces the other way, and the walk then plays at 2.2 times
        // its speed.
        zombie.Node.LocalScale = new(-1, 1);
        zombie.Rig.SetAnimation(0, "move", loop: true).TimeScale = 2.2f;
    }

    private void HideStory()
    {
        _props.SetActive(false);
        _bars.SetActive(false);
        ShowHealth(true);
    }

    /// <summary>
    /// Hides the bar by scaling it to 0 and shows it at 1, which overwrites any other scale it had.
    /// Without a player, nothing happens.
    /// </summary>
    private static void ShowHealth(bool shown) => Shared.Find<Player>()?.HealthBar.Scaled(shown ? 1 : 0);
}
