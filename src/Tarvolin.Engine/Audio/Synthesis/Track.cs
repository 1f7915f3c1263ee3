/*
 * Turns words of note text into timed notes by moving a cursor, Steps, forward from the track's
 * start. Append sorts each word into a bar line, a phrase call or a note; a phrase call feeds its
 * words back through Append with its shift added to the transposition. The cursor and the last
 * chord carry over from word to word and from call to call, so the order of the words matters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvolin.Engine.Audio.Synthesis;

/// <summary>A note in steps (sixteenths) from the start of its track.</summary>
internal readonly record struct Note(int Start, int Steps, float Frequency, float Strength);

/// <summary>An instrument and the notes it plays, read from note text.</summary>
internal sealed partial class Track(IReadOnlyDictionary<string, string[]> phrases)
{
    public const int StepsPerBeat = 4;
    private const int StepsPerBar = 4 * StepsPerBeat;
    private const float SoftStrength = 0.5f;
    private const string Scale = "C D EF G A B";

    /// <summary>
    /// The last chord named, already transposed: "x" and "o" play it again, and a rest leaves it as
    /// it was.
    /// </summary>
    private float[] _chord = [440];

    public List<Tone> Layers { get; } = [];
    public List<Note> Notes { get; } = [];
    public int Steps { get; private set; }

    public void Append(IEnumerable<string> words, int transpose = 0)
    {
        foreach (var word in words)
        {
            if (word == "|")
                CheckBarLine();
            else if (PhrasePattern().Match(word) is { Success: true } phrase)
                AppendPhrase(phrase.Groups, transpose);
            else
                AppendNote(word.Split(':', 2), transpose);
        }
    }

    private void CheckBarLine()
    {
        // After 20 steps, 20 % 16 = 4, so the message says 4 steps into bar 2.
        if (Steps % StepsPerBar != 0)
            throw new FormatException($"a bar line falls {Steps % StepsPerBar} steps into bar {Steps / StepsPerBar + 1}");
    }

    private void AppendPhrase(GroupCollection call, int transpose)
    {
        var words = phrases.GetValueOrDefault(call["name"].Value) ?? throw new FormatException($"'{call["name"]}' is not a phrase");
        for (var i = 0; i < Number(call["times"], 1); i++)
            Append(words, transpose + Number(call["shift"], 0));
    }

    private void AppendNote(string[] parts, int transpose)
    {
        var steps = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
        if (parts[0] is not ("." or "x" or "o"))
            _chord = [.. parts[0].Split('+').Select(name => Frequency(name, transpose))];
        // "C4+E4:4" adds two notes with the same start, and the cursor then moves 4 steps once.
        if (parts[0] != "." && steps > 0)
            Notes.AddRange(_chord.Select(frequency => new Note(Steps, steps, frequency, parts[0] == "o" ? SoftStrength : 1)));
        Steps += steps;
    }

    private static float Frequency(string name, int transpose)
    {
        if (!NotePattern().IsMatch(name))
            throw new FormatException($"'{name}' is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The spaces in Scale hold the places of the sharps, so an index counts semitones: C4
        // gives 0 - 9 + 0 + 0 = -9, about 261.6 Hz.
        var aboveA4 = Scale.IndexOf(name[0]) - Scale.IndexOf('A') + accidental + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, (aboveA4 + transpose) / 12f);
    }

    private static int Number(Group group, int standard) => group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : standard;

    [GeneratedRegex(@"^\$(?<name>\w+)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex PhrasePattern();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NotePattern();
}
