namespace Quellmark.Game.Core;

/// <summary>A growable array whose storage is open to its user.</summary>
public sealed class QuickList<T>(int capacity = 8)
{
    private const int SmallestGrownLength = 32;

    /// <summary>Empty when the list has let go of its storage.</summary>
    public T[] buffer { get; private set; } = new T[capacity];

    public int Count { get; private set; }

    /// <summary>Reaches the whole buffer, also beyond the count.</summary>
    public T this[int index]
    {
        get => buffer[index];
        set => buffer[index] = value;
    }

    public void Add(T item)
    {
        if (Count == buffer.Length)
            Resize(Math.Max(buffer.Length * 2, SmallestGrownLength));
        buffer[Count++] = item;
    }

    public void Remove(T item) => RemoveAt(Array.IndexOf(buffer, item, 0, Count));

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= Count)
            return;
        Array.Copy(buffer, index + 1, buffer, index, --Count - index);
        Array.Clear(buffer, Count, 1);
    }

    public void Clear() => Count = 0;

    public void Release() => (buffer, Count) = ([], 0);

    public void Trim() => Resize(Count);

    /// <summary>The trimmed buffer itself, not a copy.</summary>
    public T[] ToArray()
    {
        Trim();
        return buffer;
    }

    private void Resize(int length)
    {
        var resized = buffer;
        Array.Resize(ref resized, length);
        buffer = resized;
    }
}
