/*
 * Reads one sound layer's settings in the constructor and renders it to mono samples on demand.
 * Render updates pitch, modulation depth and filter tuning once per short control step, then runs
 * each sample through oscillator, drive, filters and envelope in that order. Delay, repeats and
 * Gain are not applied here; they are left for the caller to use when placing the samples.
 */
using System.Globalization;

namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>One oscillator with its envelope and filters: a layer of an effect or of an instrument.</summary>
internal sealed class Tone
{
    private const int SamplesPerControlStep = 16;
    /// <summary>
    /// At the end of the decay, exp(-5.5) leaves about 0.4% of the distance to the sustain level.
    /// </summary>
    private const float DecayExponent = -5.5f;

    private readonly Wave _wave;
    /// <summary>
    /// Null means that the tone follows the frequency of the note.
    /// </summary>
    private readonly Sweep? _pitch;
    private readonly Sweep _ratio, _depth;
    private readonly float _attack, _decay, _sustain, _release, _glide, _modulatorRatio, _vibrato, _tremolo, _rate, _drive, _resonance;
    private readonly List<(FilterKind Kind, Sweep Cutoff)> _filters = [];

    /// <summary>Reads a wave followed by <c>name=value</c> settings.</summary>
    public Tone(string[] words)
    {
        if (!Enum.TryParse(words.FirstOrDefault(), ignoreCase: true, out _wave))
            throw new FormatException($"'{words.FirstOrDefault()}' is not a wave");

        var settings = new Dictionary<string, string>();
        foreach (var word in words.Skip(1))
        {
            // Refuses a word without exactly one equals sign, and a name given twice.
            if (word.Split('=') is not [var name, var value] || !settings.TryAdd(name, value))
                throw new FormatException($"'{word}' is not a new name=value setting");
        }

        _pitch = TakeSweep("pitch");
        _ratio = TakeSweep("ratio") ?? new Sweep(1, 1);
        _depth = TakeSweep("depth") ?? new Sweep(1, 1);
        _modulatorRatio = Take("fm", 0);
        _attack = Take("attack", 0.002f);
        _decay = Take("decay", 0.2f);
        _sustain = Take("sustain", 0);
        _release = Take("release", 0.02f);
        _glide = Take("glide", 0);
        _vibrato = Take("vibrato", 0);
        _tremolo = Take("tremolo", 0);
        _rate = Take("rate", 5.5f);
        _drive = Take("drive", 0);
        _resonance = Take("q", 0.707f);
        // The lower-cased enum names are the setting names, so renaming a kind changes the text
        // format. The filters run in series in enum order, whatever order the text gives them in.
        foreach (var kind in Enum.GetValues<FilterKind>())
        {
            if (TakeSweep(kind.ToString().ToLowerInvariant()) is { } cutoff)
                _filters.Add((kind, cutoff));
        }

        Delay = Take("at", 0);
        Length = Take("length", 0);
        Repeats = (int)Take("repeat", 1);
        Interval = Take("every", 0.1f);
        // Maps pan from -1..1 to a quarter circle, which keeps the power constant: -1 is left
        // only, 0 gives each side 0.707, and 1 is right only.
        var angle = (Take("pan", 0) + 1) * MathF.PI / 4;
        Gain = Take("gain", 1) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

        // Each setting was removed as it was read, so whatever remains is unknown. New settings
        // must be taken before this check.
        if (settings.Count > 0)
            throw new FormatException($"'{settings.Keys.First()}' is not a setting");

        float Take(string name, float standard) =>
            settings.Remove(name, out var text) ? float.Parse(text, CultureInfo.InvariantCulture) : standard;

        Sweep? TakeSweep(string name) => settings.Remove(name, out var text) ? Sweep.Parse(text) : null;
    }

    public float Delay { get; }
    public float Length { get; }
    public int Repeats { get; }
    public float Interval { get; }
    public Vector2 Gain { get; }

    /// <summary>A tone with a sustain lasts while it is held; any other rings out, like a struck bar.</summary>
    public float[] Render(float noteFrequency, float heldSeconds, Random noise)
    {
        // With the default settings this is 0.002 + 0.2 + 0.02 = 0.222 seconds, or 9790 samples,
        // and heldSeconds has no effect.
        var seconds = (_sustain > 0 ? heldSeconds : _attack + _decay) + _release;
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        var oscillator = new Oscillator(_wave, noise);
        // Oscillator and filters carry state, so each rendering gets new ones and no note colours
        // the next.
        Filter[] filters = [.. _filters.Select(filter => new Filter(filter.Kind, filter.Cutoff, _resonance))];

        for (var start = 0; start < samples.Length; start += SamplesPerControlStep)
        {
            var end = Math.Min(start + SamplesPerControlStep, samples.Length);
            var time = (float)start / AudioClip.SampleRate;
            // Sweeps finish after the glide time if one is set, then hold their end value;
            // otherwise they span the whole tone.
            var progress = MathF.Min(1, time / (_glide > 0 ? _glide : seconds));
            // Vibrato is in semitones: 1 swings the frequency by a factor of up to 1.059 either
            // way.
            var bend = MathF.Pow(2, _vibrato / 12 * Wobble(time));
            var step = (_pitch?.At(progress) ?? noteFrequency) * _ratio.At(progress) * bend / AudioClip.SampleRate;
            var depth = _depth.At(progress);
            var level = Envelope(time, seconds);
            // The level moves in a straight line to its value at the step's end, which avoids
            // audible stairs. The last step may be shorter than the others.
            var slope = (Envelope((float)end / AudioClip.SampleRate, seconds) - level) / (end - start);
            foreach (var filter in filters)
                filter.Tune(progress);

            for (var i = start; i < end; i++, level += slope)
            {
                var sample = oscillator.Next(step, _modulatorRatio, depth);
                // Zero must skip this, as tanh(0) would silence the tone. Drive precedes the
                // filters so that they also shape the harmonics it adds.
                if (_drive > 0)
                    sample = MathF.Tanh(sample * _drive);
                foreach (var filter in filters)
                    sample = filter.Process(sample);
                samples[i] = sample * level;
            }
        }

        return samples;
    }

    private float Wobble(float time) => MathF.Sin(MathF.Tau * _rate * time);

    private float Envelope(float time, float seconds)
    {
        // The attack rises linearly and the decay falls exponentially towards the sustain level. A
        // zero attack goes straight to the decay, with no division by zero.
        var body = time < _attack ? time / _attack : float.Lerp(_sustain, 1, MathF.Exp(DecayExponent * (time - _attack) / _decay));
        // The release fades the last stretch to zero on top of the body. Tremolo moves the level
        // between 1 - _tremolo and 1, so it only ever lowers it for settings from 0 to 1.
        return body * Math.Clamp((seconds - time) / _release, 0, 1) * (1 - _tremolo * (1 - Wobble(time)) / 2);
    }
}
