using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Graphics;

internal interface IListed
{
    int ListIndex { get; set; }
}

/// <summary>An unordered list whose members know their place in it, so that they come and go in constant time.</summary>
internal sealed class Registry<T> where T : IListed
{
    private readonly List<T> items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        item.ListIndex = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var last = items[^1];
        last.ListIndex = item.ListIndex;
        items[item.ListIndex] = last;
        items.RemoveAt(items.Count - 1);
    }
}
