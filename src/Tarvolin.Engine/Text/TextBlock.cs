using SkiaSharp;

namespace Tarvolin.Engine.Text;

/// <summary>How a text is set. A box without width or height does not limit it that way.</summary>
internal readonly record struct TextSetting(
    string Text, float Size, Vector2 Box, Anchor Alignment, bool Wraps, IReadOnlyList<Sprite> Sprites);

/// <summary>Marked-up text set in a box: wrapped, shrunk until it fits, and outlined. Set again only on change.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.16f;
    private const float PictureSize = 1.2f;

    // Wider than the font's own, which the outlines of two words would close up.
    private const float SpaceWidth = 0.27f;
    private const float OutlineWidth = 0.22f;
    private const float OutlineDrop = 0.035f;
    private const float ShrinkStep = 0.94f;

    private readonly Markup _markup = new();
    private readonly List<Line> _lines = [];
    private readonly List<Piece> _pieces = [];
    private TextSetting _setting;

    /// <summary>The share of its size that the text was shrunk to.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Extent { get; private set; }

    /// <summary>The size of the smallest word as it is drawn, after shrinking and size tags.</summary>
    public float SmallestSize { get; private set; }

    public void Set(TextSetting setting)
    {
        if (setting == _setting)
            return;

        _setting = setting;
        _markup.Read(setting.Text, setting.Sprites);
        for (Scale = 1; !BreakLines() && Scale > 0.1f;)
            Scale *= ShrinkStep;
        Place();
    }

    /// <param name="origin">The point of the box that the text is aligned to.</param>
    public void Draw(Painter painter, Vector2 origin, Color color, Color outline)
    {
        foreach (var (glyphs, _, at, size, _) in _pieces)
        {
            if (glyphs is not null)
                painter.DrawGlyphs(glyphs, origin + at - new Vector2(0, size * OutlineDrop),
                    outline.WithAlpha(outline.A * color.A), size * OutlineWidth);
        }

        foreach (var (glyphs, sprite, at, size, own) in _pieces)
        {
            if (glyphs is not null)
                painter.DrawGlyphs(glyphs, origin + at, own?.WithAlpha(own.Value.A * color.A) ?? color);
            else if (sprite is not null)
                painter.DrawSprite(sprite, new Rect(origin + at, new Vector2(size * PictureSize)).Fit(sprite.Size),
                    Color.White.WithAlpha(color.A));
        }
    }

    private float SizeOf(Token token) => (token.Size ?? _setting.Size) * Scale;

    private float WidthOf(Token token) => SizeOf(token) * token.Kind switch
    {
        TokenKind.Picture => PictureSize,
        TokenKind.Space => SpaceWidth,
        TokenKind.Break => 0,
        _ => Font.Main.Measure(_setting.Text.AsSpan(token.Characters)),
    };

    /// <summary>Whether the lines fit the box at the present scale.</summary>
    private bool BreakLines()
    {
        var (tokens, box) = (_markup.Tokens, _setting.Box);
        _lines.Clear();
        Extent = default;
        for (var first = 0; first < tokens.Count;)
        {
            var line = TakeLine(first);
            _lines.Add(line);
            Extent = new Vector2(Math.Max(Extent.X, line.Width), Extent.Y + line.Size * LineHeight);
            first = line.End + 1;
        }

        return (box.X <= 0 || Extent.X <= box.X) && (box.Y <= 0 || Extent.Y <= box.Y * (_lines.Count == 1 ? LineHeight : 1));
    }

    /// <summary>The line that starts at a token. It ends before the space or break that it is broken at.</summary>
    private Line TakeLine(int first)
    {
        var tokens = _markup.Tokens;
        var limit = _setting is { Wraps: true, Box.X: > 0 } ? _setting.Box.X : float.MaxValue;
        var line = new Line(first, first, 0, 0);
        Line? upToLastSpace = null;
        while (line.End < tokens.Count && tokens[line.End].Kind != TokenKind.Break)
        {
            var token = tokens[line.End];
            if (token.Kind == TokenKind.Space)
                upToLastSpace = line;
            line = new Line(first, line.End + 1, line.Width + WidthOf(token), Math.Max(line.Size, SizeOf(token)));
            if (line.Width > limit && upToLastSpace is { } shorter)
                return shorter;
        }

        return line.Size > 0 ? line : line with { Size = _setting.Size * Scale };
    }

    private void Place()
    {
        foreach (var piece in _pieces)
            piece.Glyphs?.Dispose();
        _pieces.Clear();
        SmallestSize = float.MaxValue;

        var alignment = _setting.Alignment.Point();
        var top = Extent.Y * (1 - alignment.Y);
        foreach (var line in _lines)
        {
            var middle = top - line.Size * LineHeight / 2;
            var at = new Vector2(-line.Width * alignment.X, middle - line.Size * Font.Main.CapHeight / 2);
            for (var i = line.First; i < line.End; i++)
            {
                var token = _markup.Tokens[i];
                var size = SizeOf(token);
                if (token.Kind == TokenKind.Word)
                {
                    _pieces.Add(new Piece(Font.Shape(_setting.Text.AsSpan(token.Characters), size), null, at, size, token.Color));
                    SmallestSize = Math.Min(SmallestSize, size);
                }
                else if (token.Kind == TokenKind.Picture)
                    _pieces.Add(new Piece(null, token.Sprite, at with { Y = middle - size * PictureSize / 2 }, size, null));
                at.X += WidthOf(token);
            }

            top -= line.Size * LineHeight;
        }

        if (SmallestSize == float.MaxValue)
            SmallestSize = _setting.Size * Scale;
    }

    private readonly record struct Line(int First, int End, float Width, float Size);

    private readonly record struct Piece(SKTextBlob? Glyphs, Sprite? Sprite, Vector2 At, float Size, Color? Color);
}
