using Content;
using Engine.Resources;
using Game.Logic.Configs;
using Game.Logic.Configs.Tables;

namespace Tests.Support;

/// <summary>
/// Config for a test. Each also becomes the running engine's resource, so a scope that loads its own gets the same.
/// </summary>
public static class TestConfig
{
    /// <summary>The tables that the game ships.</summary>
    public static GameConfigService Real() => Load(DataFiles.Read(DataFiles.ConfigDatabase));

    /// <summary>A database of just these rows, of any tables and in any order. A list counts as its rows.</summary>
    public static GameConfigService With(params object[] rows) =>
        Load(ConfigBinary.Write(new ConfigDatabase(new LooseRows(rows)).Tables));

    public static GameConfigService Load(byte[] bytes)
    {
        ResourceCatalog.Current.Register(GameConfigService.ResourcePath, () => bytes);
        var config = new GameConfigService();
        config.Initialize();
        return config;
    }

    private sealed class LooseRows(object[] rows) : IRowSource
    {
        public IEnumerable<TRow> Read<TRow>(string tableName) where TRow : class =>
            rows.SelectMany(row => row as IEnumerable<object> ?? [row]).OfType<TRow>();
    }
}
