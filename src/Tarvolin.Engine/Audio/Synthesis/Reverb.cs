namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>A small warm room: damped echoes side by side, then smeared. The two ears hear slightly different rooms.</summary>
internal sealed class Reverb
{
    public const int TailFrames = AudioClip.SampleRate * 3 / 2;
    private const float FramesToSilence = 1.2f * AudioClip.SampleRate;
    private const float Brightness = 0.55f;
    private const float RumbleFollow = 0.035f;
    private const float Smear = 0.6f;
    private const int RightEarOffset = 37;

    private readonly Line[] _echoes;
    private readonly Line[] _smears;
    private float _rumble;

    // Primes, so that no two echoes pile up into a ringing note.
    private Reverb(int offset)
    {
        _echoes = Lines(1051, 1213, 1361, 1523, 1709, 1907);
        _smears = Lines(521, 317, 131);

        Line[] Lines(params int[] delays) => Array.ConvertAll(delays, delay => new Line(delay + offset));
    }

    public static void Apply(Span<Vector2> frames, float amount)
    {
        Reverb left = new(0), right = new(RightEarOffset);

        // The room starts out ringing with the clip's end: silence for an effect, and for a loop the way into its start.
        foreach (var frame in frames[Math.Max(0, frames.Length - TailFrames)..])
            Reflect(frame);
        foreach (ref var frame in frames)
            frame += Reflect(frame) * amount;

        Vector2 Reflect(Vector2 frame) => new(left.Next((frame.X + frame.Y) / 2), right.Next((frame.X + frame.Y) / 2));
    }

    private float Next(float dry)
    {
        _rumble += (dry - _rumble) * RumbleFollow;
        var wet = 0f;
        foreach (var line in _echoes)
            wet += line.Echo(dry - _rumble);
        foreach (var line in _smears)
            wet = line.Diffuse(wet);
        return wet / MathF.Sqrt(_echoes.Length);
    }

    private sealed class Line(int delay)
    {
        private readonly float[] _samples = new float[delay];
        private readonly float _feedback = MathF.Pow(0.001f, delay / FramesToSilence);
        private int _index;
        private float _damped;

        public float Echo(float input)
        {
            var delayed = _samples[_index];
            _damped += (delayed - _damped) * Brightness;
            Push(input + _damped * _feedback);
            return delayed;
        }

        public float Diffuse(float input)
        {
            var delayed = _samples[_index];
            var fed = input + Smear * delayed;
            Push(fed);
            return delayed - Smear * fed;
        }

        private void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 == delay ? 0 : _index + 1;
        }
    }
}
