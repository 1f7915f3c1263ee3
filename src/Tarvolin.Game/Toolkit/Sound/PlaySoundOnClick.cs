namespace Tarvolin.Game.Vorkit.Tools.Sound;

/// <summary>Gives the button on its node a sound.</summary>
public sealed class PlaySoundOnClick : Component
{
    public const string DefaultKey = "Click_UI";

    public string SoundKey { get; set; } = DefaultKey;

    protected override void OnStarted() => Node.Get<Button>().AddListener(() => this.PostEvent(EventID.OnSound, SoundKey));
}
