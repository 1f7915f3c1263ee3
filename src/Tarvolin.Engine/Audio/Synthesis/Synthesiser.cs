/*
 * Renders a score by having Arrange turn tones and notes into placed sample arrays, which Render
 * mixes into one buffer. Reverb comes next, then normalising, so that the requested peak covers
 * the room's sound as well. Trimming is last, so its threshold applies to the final level.
 */
namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>Turns a score into stereo frames. The same score always gives the same frames.</summary>
internal static class Synthesiser
{
    private const float Inaudible = 0.0005f;

    /// <summary>
    /// Repeats and equal notes share one Samples array, so it must not be changed after rendering.
    /// </summary>
    private readonly record struct Placed(int Start, float[] Samples, Vector2 Gain);

    public static Vector2[] Render(Score score)
    {
        var parts = Arrange(score);
        // A loop's buffer is exactly its steps long. Otherwise it reaches past the last part by
        // the reverb's tail, so the modulo below never wraps.
        var frames = new Vector2[score.Loops
            ? Frames(score.SecondsAt(score.Tracks.First().Steps))
            : parts.Max(part => part.Start + part.Samples.Length) + Reverb.TailFrames];

        // What still rings at the end of a loop wraps round under its beginning, which makes the join seamless.
        foreach (var (start, samples, gain) in parts)
        {
            for (var i = 0; i < samples.Length; i++)
                frames[(start + i) % frames.Length] += samples[i] * gain;
        }

        if (score.Room > 0)
            Reverb.Apply(frames, score.Room);
        Normalise(frames, score.PeakDecibels);
        return score.Loops ? frames : frames[..(Array.FindLastIndex(frames, frame => Mixer.Peak(frame) > Inaudible) + 1)];
    }

    private static List<Placed> Arrange(Score score)
    {
        // The fixed seed makes noise repeatable. All tones draw from this one generator, so the
        // order of rendering affects the result.
        var noise = new Random(1);
        var rendered = new Dictionary<(Tone, float, float), float[]>();
        var parts = new List<Placed>();

        foreach (var tone in score.Tones)
            Place(tone, 0, 440, 0, 1);
        foreach (var track in score.Tracks)
        {
            foreach (var note in track.Notes)
            {
                var start = score.SecondsAt(note.Start);
                // Rounding to milliseconds lets notes whose lengths differ only by floating-point
                // error share a rendering.
                var held = (float)Math.Round(score.SecondsAt(note.Start + note.Steps) - start, 3);
                foreach (var tone in track.Layers)
                    Place(tone, start, note.Frequency, held, note.Strength);
            }
        }

        return parts;

        void Place(Tone tone, double start, float frequency, float held, float strength)
        {
            if (!rendered.TryGetValue((tone, frequency, held), out var samples))
                rendered[(tone, frequency, held)] = samples = tone.Render(frequency, tone.Length > 0 ? tone.Length : held, noise);
            for (var i = 0; i < tone.Repeats; i++)
                parts.Add(new Placed(Frames(start + tone.Delay + i * tone.Interval), samples, tone.Gain * strength));
        }
    }

    private static void Normalise(Vector2[] frames, float decibels)
    {
        // Decibels become an amplitude: -10 gives about 0.316, which the loudest sample then
        // reaches exactly or within rounding.
        var gain = MathF.Pow(10, decibels / 20) / frames.Max(Mixer.Peak);
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);
}
