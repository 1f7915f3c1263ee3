namespace Tarvolin.Game.Vorkit.Tools.Sound;

/// <summary>Runs a source that plays when enabled, as far as the sound settings allow.</summary>
public sealed class SoundEffect : Component
{
    public AudioSource source = null!;

    private bool _playing;

    public void Play()
    {
        if (!DataManager.Get_SFXOn())
            return;

        source.Volume = DataManager.Get_MasterVolume() * DataManager.Get_SFXVolume();
        source.Enabled = _playing = true;
    }

    public void Stop()
    {
        if (_playing)
            source.Enabled = _playing = false;
    }
}
