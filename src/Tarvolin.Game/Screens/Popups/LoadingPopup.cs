/*
 * Building the popup starts a bar that fills in one second, and its end calls OnFakeBarComplete.
 * That unloads the active scene and loads the requested one, after which the popup hides if the
 * target is now active.
 */
namespace Tarvolin.Game.Screens;

/// <summary>Loads a scene by its name once a make-believe progress bar has filled.</summary>
[Resource("Popup/LoadingPopup")]
public sealed class LoadingPopup : SingletonPopup<LoadingPopup>
{
    private string _targetScene = "";

    public void Show(string scene)
    {
        Show();
        _targetScene = scene;
    }

    public void OnFakeBarComplete()
    {
        var scenes = SceneManager.Current;
        scenes.UnloadAsync(scenes.Active.Index);
        // The name has to be a member of SceneIndex, since Enum.Parse throws on an unknown one.
        scenes.LoadAsync((int)Enum.Parse<SceneIndex>(_targetScene)).Completed += () => HandleSceneLoaded(scenes.Active);
    }

    public void HandleSceneLoaded(Scene scene)
    {
        if (((SceneIndex)scene.Index).ToString() == _targetScene)
            Hide();
    }

    protected override void Build()
    {
        var sheet = this.Sheet();
        sheet.Text("Loading...", 64).At(0, 90);
        sheet.Bar(Tone.Yellow, 700, 56).TweenFill(1, 1).From(0).InRealTime().Then(OnFakeBarComplete);
    }
}
