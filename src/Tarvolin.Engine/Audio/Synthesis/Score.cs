/*
 * Parses a sound's text line by line into settings, free-standing tones and instrument tracks.
 * Read makes an empty score and Include feeds it each line through Apply, which may call Include
 * again, so included files write into the same score. Settings take their last value, and timing
 * is worked out only when SecondsAt is asked, so one tempo and swing govern the whole piece.
 */
using System.Globalization;

namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>A sound as its text defines it; docs/sounds.md describes the format.</summary>
internal sealed class Score
{
    private readonly Dictionary<string, string[]> _phrases = [];
    private readonly Dictionary<string, Track> _tracks = [];

    private Score() { }

    public float PeakDecibels { get; private set; } = -10;
    public float Room { get; private set; }
    public bool Loops { get; private set; }
    public List<Tone> Tones { get; } = [];
    public IEnumerable<Track> Tracks => _tracks.Values.Where(track => track.Steps > 0);

    private float Tempo { get; set; } = 150;
    private float Swing { get; set; }

    /// <param name="readLines">Gives the lines of a file in the sounds folder.</param>
    public static Score Read(string fileName, Func<string, IEnumerable<string>> readLines)
    {
        var score = new Score();
        score.Include(fileName, readLines);
        // Loop length is later taken from the first track alone, which is right only if all agree.
        // A loop in which no instrument plays is refused too, as its count is 0.
        if (score.Loops && score.Tracks.DistinctBy(track => track.Steps).Count() != 1)
            throw new ContentException($"{fileName}: the instruments of a loop must all play for the same number of steps");
        return score;
    }

    /// <summary>
    /// Swing delays odd steps by a fraction of a step and leaves even ones alone: at 0.2, step 3
    /// falls at 3.2 and step 4 at 4.
    /// </summary>
    public double SecondsAt(int step) => (step + step % 2 * Swing) * 60.0 / Tempo / Track.StepsPerBeat;

    private void Include(string fileName, Func<string, IEnumerable<string>> readLines)
    {
        foreach (var (index, line) in readLines(fileName).Index())
        {
            try
            {
                Apply(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), readLines);
            }
            catch (FormatException error)
            {
                // A failure in an included file is already a ContentException, so it passes
                // through the outer files unwrapped and names the inner file and line.
                throw new ContentException($"{fileName}, line {index + 1}: {error.Message}", error);
            }
        }
    }

    private void Apply(string[] words, Func<string, IEnumerable<string>> readLines)
    {
        switch (words)
        {
            // Only a first word starting with # makes a comment; later in a line it is read as an
            // ordinary word.
            case [] or [['#', ..], ..]: break;
            case ["include", var fileName]: Include(fileName, readLines); break;
            case ["peak", var value]: PeakDecibels = Number(value); break;
            case ["room", var value]: Room = Number(value); break;
            case ["tempo", var value]: Tempo = Number(value); break;
            case ["swing", var value]: Swing = Number(value); break;
            case ["loop"]: Loops = true; break;
            case ["tone", .. var tone]: Tones.Add(new Tone(tone)); break;
            case ["phrase", var name, .. var notes]: _phrases[name] = notes; break;
            case ["instrument", var name, .. var tone]:
                // Repeating an instrument line adds a layer to the existing track rather than
                // replacing it.
                _tracks.TryAdd(name, new Track(_phrases));
                _tracks[name].Layers.Add(new Tone(tone));
                break;
            case ["play", var name, .. var notes]:
                (_tracks.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not an instrument")).Append(notes);
                break;
            default: throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
