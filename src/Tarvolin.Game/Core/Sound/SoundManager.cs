namespace Tarvolin.Game.Vorkit;

/// <summary>Plays the music and the one-shot effects by key, as the stored switches and volumes allow.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    private AudioSO _audioAsset = null!;
    private Dictionary<string, AudioClip> _clipDict = [];

    public AudioSource MusicSource { get; private set; } = null!;
    public AudioSource SfxSource { get; private set; } = null!;

    public AudioClip GetClip(string name) => _clipDict.GetValueOrDefault(name, _audioAsset.DefaultClip);

    public void PlaySFX(string name)
    {
        if (DataManager.Get_SFXOn())
            SfxSource.PlayOneShot(GetClip(name));
    }

    /// <summary>With the music switched off the track plays muted, so that switching it on needs no restart.</summary>
    public void PlayMusic(string name)
    {
        MusicSource.Mute = !DataManager.Get_MusicOn();
        MusicSource.Stop();
        MusicSource.Clip = GetClip(name);
        MusicSource.Play();
    }

    public void ApplyStoredVolumes()
    {
        MusicSource.Volume = DataManager.Get_MusicVolume() * DataManager.Get_MasterVolume();
        SfxSource.Volume = DataManager.Get_SFXVolume() * DataManager.Get_MasterVolume();
    }

    protected override void Build()
    {
        MusicSource = Node.Child<AudioSource>(source => source.Loop = true).Named("Music");
        SfxSource = Node.Child<AudioSource>().Named("Effects");
    }

    protected override void OnBecameInstance()
    {
        _audioAsset = Resources.Require<AudioSO>(AudioSO.Path);
        _clipDict = _audioAsset.GenerateDict();
        ApplyStoredVolumes();
    }
}
