namespace Tarvolin.Engine.Audio;

/// <summary>How loud and how fast the clips of one source play. The audio thread reads it while the game changes it.</summary>
internal sealed class Channel
{
    public float Gain { get; set; } = 1;
    public float Pitch { get; set; } = 1;
}

/// <summary>Adds up whatever is playing. Until a device opens it, it holds nothing and no clip is synthesised.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 32;
    private const float Ceiling = 0.89f;
    private const float RecoveryPerFrame = 1f / (0.15f * AudioClip.SampleRate);

    // Copies of a clip that start this close together only sound louder, not more numerous.
    private const int RepeatGapFrames = AudioClip.SampleRate / 40;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private bool _isOpen;
    private float _limiterGain = 1;

    /// <summary>Raised for every clip a source starts, with or without a device.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Holds every clip where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The caller undertakes to <see cref="Read"/> from now on.</summary>
    public void Open() => _isOpen = true;

    /// <summary>Fills the next stretch of output. Safe on any thread; allocates nothing.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output))
                    _voices.RemoveAt(i);
            }
        }

        Limit(output);
    }

    internal static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    internal void Play(AudioClip clip, Channel channel, bool loop)
    {
        Started?.Invoke(clip);
        if (!_isOpen)
            return;

        if (clip.Frames.Exception is { } failure)
        {
            Log.Error(failure);
            return;
        }

        lock (_lock)
        {
            if (loop || (_voices.Count < MaxVoices && !JustStarted(clip, channel)))
                _voices.Add(new Voice(clip, channel, loop));
        }
    }

    internal void Stop(Channel channel)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Channel == channel;
        }
    }

    private bool JustStarted(AudioClip clip, Channel channel)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.Channel == channel && !voice.IsStopping && voice.Position < RepeatGapFrames)
                return true;
        }

        return false;
    }

    // Turns everything down at once for a peak and back up slowly, which is heard as a brief duck rather than as distortion.
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * RecoveryPerFrame, Ceiling / Peak(frame));
            frame *= _limiterGain;
        }
    }
}
