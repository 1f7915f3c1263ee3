namespace Tarvolin.Engine.UI;

/// <summary>A scroll view of equally long entries that keeps cells only for those in sight, and can snap one to its middle.</summary>
public sealed class RecyclingList<TCell> : ScrollView
    where TCell : Component, new()
{
    private const float SnapTime = 0.3f;

    private readonly Dictionary<int, TCell> _cells = [];
    private readonly Queue<TCell> _spare = [];
    private Action<TCell, int>? _bind;

    /// <summary>Raised when a snap comes to rest, with the entry in the middle.</summary>
    public event Action<int>? Snapped;

    /// <summary>The distance from one entry's middle to the next.</summary>
    public float Pitch { get; set; } = 100;

    /// <summary>The room before the first entry and after the last. A snapping list pads so that both reach the middle.</summary>
    public float Padding { get => Snaps ? (ViewLength - Pitch) / 2 : field; set; }

    public bool Snaps { get; set; }

    /// <summary>Runs before a new cell builds itself.</summary>
    public Action<TCell>? ConfigureCell { get; set; }

    public int Count { get; private set; }

    public IReadOnlyCollection<TCell> Cells => _cells.Values;

    /// <summary>The entry nearest to the middle of the view.</summary>
    public int MiddleIndex => IndexInMiddleAt(Offset);

    public TCell? CellAt(int index) => _cells.GetValueOrDefault(index);

    /// <summary>Shows so many entries, keeping the scroll position; <paramref name="bind"/> fills a cell as it appears.</summary>
    public void Reload(int count, Action<TCell, int> bind)
    {
        (Count, _bind) = (count, bind);
        Content.SizeDelta = Vector2.Abs(Backwards) * (count * Pitch + 2 * Padding);
        Recycle(0, -1);
        Offset = Math.Clamp(Offset, 0, MaxOffset);
    }

    /// <summary>Fills the cells in sight again.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in _cells.ToList())
            _bind!(cell, index);
    }

    /// <summary>Where an entry's middle lies, as an anchored position from the content's starting edge.</summary>
    public Vector2 PositionOf(float index) => -Backwards * (Padding + (index + 0.5f) * Pitch);

    /// <param name="place">Where the entry's middle comes to lie: 0 is the view's starting edge and 1 its far edge.</param>
    public void JumpTo(int index, float duration = 0, Action? arrived = null, float place = 0.5f, Ease ease = Ease.OutCubic) =>
        ScrollTo(PositionOf(index).Length() - ViewLength * place, duration, arrived, ease);

    public void SnapTo(int index) => JumpTo(index, SnapTime, () =>
    {
        if (!IsDragging)
            Snapped?.Invoke(MiddleIndex);
    });

    /// <summary>Snaps so many entries on from where the list is heading.</summary>
    public void SnapBy(int entries) => SnapTo(IndexInMiddleAt(Destination + entries * Pitch));

    protected override void OnScrolled()
    {
        var first = Math.Max(0, (int)MathF.Floor((Offset - Padding) / Pitch - 0.25f));
        var last = Math.Min(Count - 1, (int)MathF.Floor((Offset + ViewLength - Padding) / Pitch + 0.25f));
        Recycle(first, last);
        for (var index = first; index <= last; index++)
        {
            if (_cells.ContainsKey(index))
                continue;

            var cell = _cells[index] = _spare.TryDequeue(out var spare) ? spare : Content.Child(ConfigureCell);
            var position = PositionOf(index);
            cell.Node.At(StartEdge, position.X, position.Y).SetActive(true);
            _bind!(cell, index);
        }

        base.OnScrolled();
    }

    protected override void OnReleased(float restingOffset)
    {
        if (Snaps)
            SnapTo(IndexInMiddleAt(restingOffset));
    }

    protected override void OnWheel(float notches)
    {
        if (Snaps)
            SnapBy(Math.Sign(notches));
        else
            base.OnWheel(notches);
    }

    private int IndexInMiddleAt(float offset) =>
        Math.Clamp((int)MathF.Floor((offset + ViewLength / 2 - Padding) / Pitch), 0, Math.Max(0, Count - 1));

    private void Recycle(int first, int last)
    {
        foreach (var (index, cell) in _cells)
        {
            if (index >= first && index <= last)
                continue;

            _cells.Remove(index);
            _spare.Enqueue(cell.Hidden());
        }
    }
}
