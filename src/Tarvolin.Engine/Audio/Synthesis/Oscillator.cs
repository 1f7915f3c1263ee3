namespace Tarvolin.Engine.Audio.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

internal sealed class Oscillator(Wave wave, Random noise)
{
    private float _phase, _modulatorPhase;

    /// <summary>The next sample; <paramref name="step"/> is in cycles a sample and <paramref name="depth"/> in radians.</summary>
    public float Next(float step, float modulatorRatio, float depth)
    {
        _phase = Wrap(_phase + step);
        var phase = _phase;
        if (modulatorRatio > 0)
        {
            _modulatorPhase = Wrap(_modulatorPhase + step * modulatorRatio);
            phase = Wrap(phase + depth / MathF.Tau * MathF.Sin(MathF.Tau * _modulatorPhase));
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            Wave.Square => (phase < 0.5f ? 1 : -1) + RoundedEdge(phase, step) - RoundedEdge(Wrap(phase + 0.5f), step),
            Wave.Saw => 2 * phase - 1 - RoundedEdge(phase, step),
            _ => 2 * noise.NextSingle() - 1,
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // A jump between two samples would alias into a harsh whistle; this spreads it over both.
    private static float RoundedEdge(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return before * before - after * after;
    }
}
