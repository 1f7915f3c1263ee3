/*
 * Splits marked-up text into tokens in one pass from left to right. Read drops each tag it
 * understands from the text, and the tag either changes the stack of open colours or sizes or adds
 * a picture; the rest becomes words, single spaces and breaks. A token carries the style that was
 * on top of the stacks when it was added, and points to its characters by range, so it must be
 * used with the same text.
 */
using System.Globalization;

namespace Tarvolin.Engine.Text;

/// <summary>A word, a run of spaces, a line break or an inline picture, with the colour and size that tags gave it.</summary>
internal readonly record struct Token(TokenKind Kind, Range Characters, Color? Color, float? Size, Sprite? Sprite = null);

internal enum TokenKind
{
    Word,
    Space,
    Break,
    Picture,
}

/// <summary>Reads the tags color, size and sprite. A tag need not be closed, and one that is not understood is shown as text.</summary>
internal sealed class Markup
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];

    public List<Token> Tokens { get; } = [];

    public void Read(string text, IReadOnlyList<Sprite> sprites)
    {
        Tokens.Clear();
        _colors.Clear();
        _sizes.Clear();
        for (var start = 0; start < text.Length;)
        {
            var rest = text.AsSpan(start);
            // A '<' with no later '>', or with a tag that ReadTag rejects, falls through and
            // starts a word.
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var close && ReadTag(rest[1..close], sprites))
            {
                start += close + 1;
                continue;
            }

            var kind = rest[0] switch { '\n' => TokenKind.Break, ' ' => TokenKind.Space, _ => TokenKind.Word };
            // The search starts at the second character, so a word beginning with a rejected '<'
            // still moves the loop on. For "ab cd" it finds the space at 1 in "b cd", which gives
            // length 2.
            var length = kind != TokenKind.Word ? 1 : rest[1..].IndexOfAny(" \n<") is >= 0 and var end ? end + 1 : rest.Length;
            Add(kind, start..(start + length));
            start += length;
        }
    }

    private static Color? NamedColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xff5d5d),
        "green" => Color.Hex(0x6fd83c),
        "blue" => Color.Hex(0x41a9ff),
        "yellow" => Color.Hex(0xffe23d),
        "orange" => Color.Hex(0xff9a2e),
        "purple" => Color.Hex(0xb56bff),
        "grey" => Color.Hex(0x9a9ab0),
        _ => Color.TryParse(name, out var color) ? color : null,
    };

    private bool ReadTag(ReadOnlySpan<char> tag, IReadOnlyList<Sprite> sprites)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when NamedColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size):
                _sizes.Push(size);
                return true;
            case "/color":
                // With nothing open the pop does nothing, and the stray closing tag is still
                // hidden.
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "sprite name":
                Add(TokenKind.Picture, default, Sprite.Load(value.ToString()));
                return true;
            // An index outside the list fails the guard, so the tag stays visible as text.
            case "sprite" when int.TryParse(value, out var index) && index >= 0 && index < sprites.Count:
                Add(TokenKind.Picture, default, sprites[index]);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A null colour or size means that no such tag is open, and TextBlock then uses its own.
    /// </summary>
    private void Add(TokenKind kind, Range characters, Sprite? sprite = null) =>
        Tokens.Add(new Token(
            kind, characters, _colors.TryPeek(out var color) ? color : null, _sizes.TryPeek(out var size) ? size : null, sprite));
}
