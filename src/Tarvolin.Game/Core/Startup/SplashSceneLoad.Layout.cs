/*
 * Builds the first scene: the managers that a scene switch and the start-up rely on, then the
 * splash with its bar. It fills in the fields that ShowProgress moves while Load runs.
 */
namespace Tarvolin.Game.Core.LoadScene;

[Scene((int)SceneIndex.Loading)]
public sealed partial class SplashSceneLoad
{
    protected override void Build()
    {
        Node.Child<GameSettingManager>();
        Node.Child<LoadSceneManager>();
        Node.Child<RemoteConfigManager>();
        Node.Child<SocialSdkController>();

        var canvas = Node.Child("Splash").AsCanvas(Layers.Loading);
        canvas.IsOpaque = true;
        var screen = canvas.Node;
        screen.Picture("splash/background").BlocksPointer = true;
        screen.Picture("splash/title").At(Anchor.Top, 0, -400).Bobbing();

        var frame = screen.Block(Tone.Paper.Face, corner: 40).Sized(832, 80).At(Anchor.Bottom, 0, 170);
        _progressBar = frame.Node.Bar(Tone.Yellow, 820, 68);
        _textProgress = _progressBar.Node.Text("", 44);
        _runnerGraphic = _progressBar.Node.Child("Runner");
        _runnerGraphic.Child<RigGraphic>(hero => hero.Load("heroes/hunter", "move")).At(0, 38).Scaled(0.72f);
        // Needs the bar, its text and the runner made above. At 0 the runner's x is minus half the
        // bar's width.
        ShowProgress(0);
    }
}
