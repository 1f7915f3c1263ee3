namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>A small warm room: damped echoes side by side, then smeared. The two ears hear slightly different rooms.</summary>
internal static class Reverb
{
    public const float TailSeconds = 1.4f;
    private const float SecondsToSilence = 1.2f;
    private const float Brightness = 0.55f;
    private const float RumbleFollow = 0.035f;
    private const float Smear = 0.6f;
    private const int RightEarOffset = 37;

    // Primes, so that no two echoes pile up into a ringing note.
    private static ReadOnlySpan<int> EchoDelays => [1051, 1213, 1361, 1523, 1709, 1907];
    private static ReadOnlySpan<int> SmearDelays => [521, 317, 131];

    public static void Apply(Span<Vector2> frames, float amount)
    {
        var dry = new float[frames.Length];
        var rumble = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var middle = (frames[i].X + frames[i].Y) / 2;
            rumble += (middle - rumble) * RumbleFollow;
            dry[i] = (middle - rumble) * amount / MathF.Sqrt(EchoDelays.Length);
        }

        float[] left = Reflect(dry, 0), right = Reflect(dry, RightEarOffset);
        for (var i = 0; i < dry.Length; i++)
            frames[i] += new Vector2(left[i], right[i]);
    }

    private static float[] Reflect(float[] dry, int offset)
    {
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay + offset];
            var feedback = MathF.Pow(0.001f, line.Length / (SecondsToSilence * AudioClip.SampleRate));
            var damped = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[i % line.Length];
                wet[i] += echo;
                damped += (echo - damped) * Brightness;
                echo = dry[i] + damped * feedback;
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new float[delay + offset];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var held = ref line[i % line.Length];
                var input = wet[i] + Smear * held;
                wet[i] = held - Smear * input;
                held = input;
            }
        }

        return wet;
    }
}
