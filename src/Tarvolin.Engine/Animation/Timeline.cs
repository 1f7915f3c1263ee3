/*
 * Parses the keys of one property and writes its value at a given time into a pose. OfNumbers and
 * OfNames each give Parse a reader for the words after the time, while Parse itself splits the
 * text and insists on rising times. Apply relies on that order and on there being at least one
 * key, which holds because an empty text is rejected.
 */
using System.Globalization;

namespace Tarvolin.Engine.Animation;

/// <summary>The keys of one property, written as "0: 0 0, 0.2: 10 -4 out": time, values, and the ease that leads to them.</summary>
internal sealed class Timeline
{
    private readonly int _channel;
    private readonly int _width;
    private readonly Key[] _keys;

    private Timeline(int channel, int width, Key[] keys) => (_channel, _width, _keys) = (channel, width, keys);

    /// <summary>Keys of one or two numbers; where a pair is expected, a lone number stands for both.</summary>
    public static Timeline OfNumbers(int channel, int width, string text) => Parse(channel, width, text, (time, words) =>
    {
        // A last word that starts with a letter is the ease: "10 -4 out" has a count of 2, and "10
        // -4" has too.
        var hasEase = char.IsLetter(words[^1][0]);
        var count = hasEase ? words.Length - 1 : words.Length;
        if (count < 1 || count > width)
            throw new FormatException($"'{string.Join(' ', words)}' is not {width} number(s) and an ease");
        // With one number, count - 1 is 0, so "1.5" fills both X and Y.
        return new Key(time, Number(words[0]), Number(words[count - 1]), EaseNamed(hasEase ? words[^1] : "smooth"));
    });

    /// <summary>
    /// The ease is null because a blend between two indexes would point at an unrelated attachment.
    /// </summary>
    public static Timeline OfNames(int channel, string text, Func<string, int> indexOf) =>
        Parse(channel, 1, text, (time, words) => new Key(time, indexOf(words[0]), 0, Ease: null));

    public void Apply(float time, Span<float> pose)
    {
        // Finds the last key whose time has come. Before the first key, index stays 0 and that
        // key's value holds.
        var index = 0;
        while (index + 1 < _keys.Length && _keys[index + 1].Time <= time)
            index++;

        var from = _keys[index];
        var to = _keys[Math.Min(index + 1, _keys.Length - 1)];
        var isBetween = time > from.Time && time < to.Time;
        // An amount of 0 keeps the earlier key's value, as outside the keys or before a step. With
        // "0: 0, 0.2: 10 linear", time 0.05 gives 0.25 and so 2.5.
        var amount = isBetween && to.Ease is { } ease ? ease.Evaluate((time - from.Time) / (to.Time - from.Time)) : 0;
        pose[_channel] = float.Lerp(from.X, to.X, amount);
        if (_width == 2)
            pose[_channel + 1] = float.Lerp(from.Y, to.Y, amount);
    }

    private static Timeline Parse(int channel, int width, string text, Func<float, string[], Key> read)
    {
        var keys = new List<Key>();
        foreach (var key in text.Split(','))
        {
            var words = key.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 2 || !key.Contains(':'))
                throw new FormatException($"'{key.Trim()}' is not 'time: value'");
            var time = Number(words[0]);
            if (keys.Count > 0 && time <= keys[^1].Time)
                throw new FormatException($"'{key.Trim()}' is not later than the key before it");
            keys.Add(read(time, words[1..]));
        }
        return new Timeline(channel, width, [.. keys]);
    }

    /// <summary>
    /// The invariant culture keeps the point a decimal point whatever the player's locale.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Ease? EaseNamed(string name) => name switch
    {
        "smooth" => Ease.InOutSine,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "back" => Ease.OutBack,
        "step" => null,
        _ => throw new FormatException($"'{name}' is no ease"),
    };

    /// <summary>Without an ease, the value jumps when its time comes.</summary>
    private readonly record struct Key(float Time, float X, float Y, Ease? Ease);
}
