/*
 * Lends out string builders so that their buffers are reused. Take one with GetInstance, write to
 * Builder, and finish with one call to ToStringAndFree or Free; after that another caller may hold
 * it.
 */
using System.Text;

namespace Vorlo.Core.Pooling;

public sealed class PooledStringBuilder
{
    private const int MaxKeptCapacity = 1024;

    private static readonly ObjectPool<PooledStringBuilder> SharedPool = CreatePool(32);

    private readonly ObjectPool<PooledStringBuilder> pool;

    private PooledStringBuilder(ObjectPool<PooledStringBuilder> pool) => this.pool = pool;

    public StringBuilder Builder { get; } = new();

    public int Length => Builder.Length;

    public static implicit operator StringBuilder(PooledStringBuilder pooled) => pooled.Builder;

    public static PooledStringBuilder GetInstance() => SharedPool.Allocate();

    public static ObjectPool<PooledStringBuilder> CreatePool(int size)
    {
        ObjectPool<PooledStringBuilder>? pool = null;
        // The lambda captures the variable, not its value, and the pool runs the factory only on
        // demand, after the assignment.
        return pool = new ObjectPool<PooledStringBuilder>(() => new PooledStringBuilder(pool!), size);
    }

    public void Free()
    {
        // A builder that grew past the limit is not returned, so the pool holds no large buffers.
        if (Builder.Capacity > MaxKeptCapacity)
            return;

        Builder.Clear();
        pool.Free(this);
    }

    public string ToStringAndFree()
    {
        var text = Builder.ToString();
        Free();
        return text;
    }
}
