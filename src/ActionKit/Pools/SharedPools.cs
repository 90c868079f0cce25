using Engine;

namespace ActionKit.Pools;

/// <summary>
/// One growing pool per template for all to use. It lives in the scene that was active when it was first needed.
/// </summary>
public static class SharedPools
{
    private static readonly Dictionary<Template, Pool> Pools = [];

    static SharedPools() => GameLoop.ResetOnShutdown(Pools.Clear);

    public static Pool Of(Template template)
    {
        if (Pools.TryGetValue(template, out var pool) && pool.IsAlive())
            return pool;

        pool = Pools[template] = new Pool { Template = template, Size = 4 }.OnNewObject($"Shared {template.Name}");
        SceneDirector.Current.Active.Add(pool.Object);
        return pool;
    }
}
