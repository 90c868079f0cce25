namespace Game.Logic.Configs.Tables;

/// <summary>A table as the tools see it, whatever its type of row.</summary>
public interface IConfigTable
{
    string Name { get; }

    /// <summary>An array of the row type, in primary-key order.</summary>
    Array Rows { get; }

    IEnumerable<DuplicateKey> FindDuplicates();
}

/// <summary>Two rows that share a key which should be unique.</summary>
public readonly record struct DuplicateKey(object Key, object First, object Second);
