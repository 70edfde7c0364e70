namespace Harrowfield.Engine.Scenes;

/// <summary>One <typeparamref name="T"/> for each run, made on first use. Static game state is kept in these.</summary>
public static class RunState<T> where T : class, new()
{
    private static readonly int Slot = SlotTable.Reserve();

    public static T Value => (T)(App.Current.Slots[Slot] ??= new T());
}

/// <summary>The one <typeparamref name="T"/> that has published itself in this run; null once it is destroyed.</summary>
public static class Live<T> where T : SceneObject
{
    private static readonly int Slot = SlotTable.Reserve();

    public static T? Instance
    {
        get => ((T?)App.Current.Slots[Slot]).OrNull();
        set => App.Current.Slots[Slot] = value;
    }

    /// <summary>Publishes the candidate unless another is already live, and says whether it now holds the place.</summary>
    public static bool Claim(T candidate) => (Instance ??= candidate) == candidate;
}

/// <summary>An application's storage for <see cref="RunState{T}"/> and <see cref="Live{T}"/>.</summary>
internal sealed class SlotTable
{
    private static int reserved;
    private object?[] values = [];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
            {
                Array.Resize(ref values, slot * 2 + 1);
            }

            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);

    /// <summary>Lets go of published objects that have been destroyed, which would otherwise hold their whole scene.</summary>
    public void ForgetDestroyed()
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] is SceneObject { IsDestroyed: true })
            {
                values[i] = null;
            }
        }
    }
}
