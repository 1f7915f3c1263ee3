namespace Tarvolin.Engine.Audio;

/// <summary>Plays one clip at a time and any number of one-shots over it. Its settings act on all of them at once.</summary>
public sealed class AudioSource : Component
{
    private readonly Channel _main = new();
    private readonly Channel _oneShots = new();

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyGain();
        }
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get => _main.Pitch;
        set => _main.Pitch = _oneShots.Pitch = Math.Max(0, value);
    }

    private static Mixer Mixer => Runtime.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Mixer.Stop(_main);
        Start(Clip, _main, Loop);
    }

    public void PlayOneShot(AudioClip? clip) => Start(clip, _oneShots, loop: false);

    public void Stop()
    {
        Mixer.Stop(_main);
        Mixer.Stop(_oneShots);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Start(AudioClip? clip, Channel channel, bool loop)
    {
        if (clip is not null && Enabled && Node.IsActive)
            Mixer.Play(clip, channel, loop);
    }

    private void ApplyGain() => _main.Gain = _oneShots.Gain = Mute ? 0 : Volume;
}
