namespace Game.Logic.Configs.Tables;

public interface IRowSource
{
    /// <summary>The rows in any order; none for a table that the source lacks.</summary>
    IEnumerable<TRow> Read<TRow>(string tableName) where TRow : class;
}
