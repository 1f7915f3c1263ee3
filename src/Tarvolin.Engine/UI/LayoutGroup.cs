namespace Tarvolin.Engine.UI;

/// <summary>Sets the active children out in lines, each at its own size, whenever they change.</summary>
public sealed class LayoutGroup : Component
{
    private readonly List<Node> _items = [];
    private int _arrangedVersion = -1;

    /// <summary>Children to a line: 1 makes a column, <see cref="int.MaxValue"/> a row, anything between a grid.</summary>
    public int PerLine { get; set; } = 1;

    public Vector2 Spacing { get; set; }

    /// <summary>The margin at both sides, and that above and below.</summary>
    public Vector2 Padding { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Centre;

    /// <summary>Keeps a short last line in the columns of the others instead of aligning it by itself.</summary>
    public bool KeepsColumns { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Arranges at once, for code that needs the places before the frame ends.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.ActiveSelf)
                continue;

            child.Find<LayoutGroup>()?.ArrangeIfChanged();
            _items.Add(child);
        }

        var whole = Measure();
        var slack = whole + 2 * Padding - Node.Size;
        Node.SizeDelta += new Vector2(FitsWidth ? slack.X : 0, FitsHeight ? slack.Y : 0);
        Place(whole);
        _arrangedVersion = Node.LayoutVersion;
    }

    protected override void OnEnabled() => ArrangeIfChanged();

    protected override void OnLateFrame() => ArrangeIfChanged();

    private void ArrangeIfChanged()
    {
        if (_arrangedVersion != Node.LayoutVersion)
            Arrange();
    }

    private int EndOfLine(int first) => first + Math.Min(PerLine, _items.Count - first);

    private Vector2 MeasureLine(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < EndOfLine(first); i++)
            size = new Vector2(size.X + Spacing.X + _items[i].Size.X, Math.Max(size.Y, _items[i].Size.Y));
        return size;
    }

    private Vector2 Measure()
    {
        var whole = Vector2.Zero;
        for (var first = 0; first < _items.Count; first = EndOfLine(first))
        {
            var line = MeasureLine(first);
            whole = new Vector2(Math.Max(whole.X, line.X), whole.Y + line.Y + (first > 0 ? Spacing.Y : 0));
        }

        if (KeepsColumns && _items.Count > 0)
            whole.X = PerLine * (_items[0].Size.X + Spacing.X) - Spacing.X;
        return whole;
    }

    private void Place(Vector2 whole)
    {
        var area = Node.Rect.Inset(Padding.X, Padding.Y, Padding.X, Padding.Y);
        var alignment = Alignment.Point();
        var top = area.Min.Y + (area.Height - whole.Y) * alignment.Y + whole.Y;
        for (var first = 0; first < _items.Count; first = EndOfLine(first))
        {
            var line = MeasureLine(first);
            var left = area.Min.X + (area.Width - (KeepsColumns ? whole.X : line.X)) * alignment.X;
            for (var i = first; i < EndOfLine(first); i++)
            {
                var size = _items[i].Size;
                _items[i].LocalPosition = new Vector2(left, top - (line.Y + size.Y) / 2) + size * _items[i].Pivot;
                left += size.X + Spacing.X;
            }

            top -= line.Y + Spacing.Y;
        }
    }
}
