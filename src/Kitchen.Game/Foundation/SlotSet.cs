using System.Collections;

namespace Kitchen.Foundation;

/// <summary>
/// A set that lists its items in the order they were added, except that an item added after removals takes the place of the one
/// removed last, the next one the place of the one removed before that, and so on. Only new items go at the end.
/// </summary>
public sealed class SlotSet<T> : IReadOnlyCollection<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Stack<int> _freed = new();

    public int Count => _slots.Count - _freed.Count;

    public bool Contains(T item) => _slots.Contains(item);

    /// <summary>False when the set holds it already.</summary>
    public bool Add(T item)
    {
        if (Contains(item))
            return false;
        if (_freed.TryPop(out var slot))
            _slots[slot] = item;
        else
            _slots.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        var slot = _slots.IndexOf(item);
        if (slot < 0)
            return false;
        _slots[slot] = null;
        _freed.Push(slot);
        return true;
    }

    public IEnumerator<T> GetEnumerator() => _slots.OfType<T>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
