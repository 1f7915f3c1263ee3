namespace Tarvolin.Game.Screens;

/// <summary>The scene of the home screen and everything reached from it.</summary>
[Scene((int)SceneIndex.Gameplay)]
public sealed class GameplayScene : Component
{
    protected override void Build() => Node.Child("Backdrop").AsCanvas().Node.Gradient(Tone.Blue.Face, Tone.Blue.Shade).Fill();
}
