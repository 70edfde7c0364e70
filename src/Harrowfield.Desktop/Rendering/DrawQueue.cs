/*
 * Gathers components and their keys in two parallel arrays, which double when full and are kept
 * from pass to pass: fill with Add, read with Sorted, then Clear.
 */
namespace Harrowfield.Desktop.Rendering;

/// <summary>The things that one pass will draw, in the order of a key.</summary>
internal sealed class DrawQueue
{
    private float[] keys = new float[512];
    private Component[] items = new Component[512];
    private int count;

    public void Add(Component item, float key)
    {
        if (count == items.Length)
        {
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref items, count * 2);
        }

        (keys[count], items[count]) = (key, item);
        count++;
    }

    public ReadOnlySpan<Component> Sorted()
    {
        // Both arrays are reordered together, lowest key first; the span returned is good only
        // until the next Add or Clear.
        keys.AsSpan(0, count).Sort(items.AsSpan(0, count));
        return items.AsSpan(0, count);
    }

    public void Clear()
    {
        // Lets go of the components, which the kept array would otherwise hold in memory.
        Array.Clear(items, 0, count);
        count = 0;
    }
}
