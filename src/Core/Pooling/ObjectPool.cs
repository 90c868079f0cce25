namespace Vorlo.Core.Pooling;

/// <summary>Keeps up to <paramref name="size"/> idle objects. Lock-free: no object is ever handed to two takers.</summary>
public sealed class ObjectPool<T>(ObjectPool<T>.Factory factory, int size) where T : class
{
    private readonly T?[] idle = new T?[size];

    public ObjectPool(Factory factory) : this(factory, 2 * Environment.ProcessorCount) { }

    public delegate T Factory();

    public T CreateInstance() => factory();

    public T Allocate()
    {
        foreach (ref var slot in idle.AsSpan())
        {
            if (slot is not null && Interlocked.Exchange(ref slot, null) is { } taken)
                return taken;
        }

        return CreateInstance();
    }

    /// <summary>An object that finds no room is dropped.</summary>
    public void Free(T item)
    {
        foreach (ref var slot in idle.AsSpan())
        {
            if (Interlocked.CompareExchange(ref slot, item, null) is null)
                return;
        }
    }

    /// <summary>Also clears the caller's variable, so that the object cannot be used by mistake.</summary>
    public void Free(ref T? item)
    {
        if (item is not null)
            Free(item);
        item = null;
    }
}
