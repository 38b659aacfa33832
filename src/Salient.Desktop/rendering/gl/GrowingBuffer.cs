namespace Salient.Desktop;

/// <summary>A list of plain values that is refilled every frame and keeps its room, so that a frame allocates nothing.</summary>
sealed class GrowingBuffer<T> where T : struct
{
    T[] items = new T[16];

    public int Count { get; private set; }

    public Span<T> Span => items.AsSpan(0, Count);

    public ref T Add() => ref Add(1)[0];

    public Span<T> Add(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, items.Length * 2));
        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Clear() => Count = 0;
}
