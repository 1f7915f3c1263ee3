// In the root namespace, so that it wins over the framework's class of the same name.
namespace Tarvolin.Game;

/// <summary>Hands out the smallest priority first and, unlike the framework's queue, keeps equal priorities in arrival order.</summary>
public sealed class PriorityQueue<TElement, TPriority> where TPriority : notnull
{
    private readonly SortedList<TPriority, Queue<TElement>> _dictionary = [];

    public int Count { get; private set; }

    public void Enqueue(TElement element, TPriority priority)
    {
        if (!_dictionary.TryGetValue(priority, out var queue))
            _dictionary[priority] = queue = [];
        queue.Enqueue(element);
        Count++;
    }

    public TElement? Dequeue()
    {
        if (Count == 0)
            return default;

        var queue = _dictionary.GetValueAtIndex(0);
        if (queue.Count == 1)
            _dictionary.RemoveAt(0);
        Count--;
        return queue.Dequeue();
    }

    public TElement? Peek() => Count == 0 ? default : _dictionary.GetValueAtIndex(0).Peek();

    public void Clear()
    {
        _dictionary.Clear();
        Count = 0;
    }
}
