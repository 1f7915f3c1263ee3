namespace Tarvolin.Engine.Audio;

/// <summary>One clip being played.</summary>
internal sealed class Voice(AudioClip clip, Channel channel, bool loop)
{
    // A sudden change of volume clicks, so muting and stopping take 20 ms.
    private const float GainStep = 1f / (0.02f * AudioClip.SampleRate);

    private float _gain = channel.Gain;

    public AudioClip Clip => clip;
    public Channel Channel => channel;
    public double Position { get; private set; }
    public bool IsStopping { get; set; }

    /// <summary>Mixes the next frames in; false once there are no more. A clip still being synthesised starts when it is ready.</summary>
    public bool AddTo(Span<Vector2> output)
    {
        if (!clip.Frames.IsCompletedSuccessfully)
            return !IsStopping && !clip.Frames.IsCompleted;

        var frames = clip.Frames.Result;
        var targetGain = IsStopping ? 0 : channel.Gain;
        var pitch = channel.Pitch;
        foreach (ref var frame in output)
        {
            if (Position >= frames.Length)
            {
                if (!loop)
                    return false;
                Position %= frames.Length;
            }

            var index = (int)Position;
            var next = index + 1 < frames.Length ? frames[index + 1] : frames[0];
            _gain += Math.Clamp(targetGain - _gain, -GainStep, GainStep);
            frame += Vector2.Lerp(frames[index].Samples, next.Samples, (float)(Position - index)) * _gain;
            Position += pitch;
        }

        return !IsStopping || _gain > 0;
    }
}
