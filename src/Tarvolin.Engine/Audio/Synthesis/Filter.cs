/*
 * Filters a stream of samples one by one, with two state values carried from each Process call to
 * the next. Tune must come first, since until then the coefficients are zero.
 */
namespace Tarvolin.Engine.Audio.Synthesis;

internal enum FilterKind
{
    Lowpass,
    Bandpass,
    Highpass,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter(FilterKind kind, Sweep cutoff, float resonance)
{
    private readonly float _damping = 1 / resonance;
    private float _gain, _scale, _band, _low;

    public void Tune(float progress)
    {
        // The cap at 0.45 of the sample rate, 19845 Hz, keeps the tangent short of its pole at one
        // half.
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff.At(progress) / AudioClip.SampleRate, 0.45f));
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Process(float input)
    {
        var band = _scale * (_band + _gain * (input - _low));
        var low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return kind switch
        {
            FilterKind.Lowpass => low,
            FilterKind.Bandpass => _damping * band,
            _ => input - _damping * band - low,
        };
    }
}
