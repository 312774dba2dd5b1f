using System.Collections;

namespace QZ.Collections;

/// <summary>An unordered array: removal moves the last element into the hole, and freed slots are used again.</summary>
public sealed class FastArray<T> : IReadOnlyList<T>
{
    private readonly List<T> arr_;

    public FastArray() => arr_ = [];

    public FastArray(int capacity) => arr_ = new List<T>(int.Max(capacity, 1));

    public FastArray(IEnumerable<T>? collection) : this() => AddRange(collection ?? []);

    public int Count { get; private set; }

    /// <summary>Not checked against <see cref="Count"/>: a freed slot reads as the default value.</summary>
    public T this[int index]
    {
        get => arr_[index];
        set => arr_[index] = value;
    }

    public void Add(T item)
    {
        if (Count < arr_.Count)
            arr_[Count] = item;
        else
            arr_.Add(item);
        Count++;
    }

    public void AddOnce(T item)
    {
        if (!Contains(item))
            Add(item);
    }

    public void AddRange(IEnumerable<T> collection)
    {
        foreach (var item in collection)
            Add(item);
    }

    public void AddRangeOnce(IEnumerable<T> collection)
    {
        foreach (var item in collection)
            AddOnce(item);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index past the end is ignored.</summary>
    public void RemoveAt(int index)
    {
        if (index >= Count)
            return;

        arr_[index] = arr_[Count - 1];
        Pop();
    }

    /// <summary>Takes the last element; an empty array gives the default value.</summary>
    public T? Pop()
    {
        if (Count == 0)
            return default;

        var last = arr_[--Count];
        arr_[Count] = default!;
        return last;
    }

    public void Clear()
    {
        arr_.Clear();
        Count = 0;
    }

    public int IndexOf(T item) => arr_.IndexOf(item, 0, Count);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Visits as many slots as there were elements at its first step, whatever is added or removed meanwhile.</summary>
    public struct Enumerator(FastArray<T> array) : IEnumerator<T>
    {
        private int next;
        private int? end;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (next >= (end ??= array.Count))
                return false;

            Current = array[next++];
            return true;
        }

        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
