namespace Engine.Platform;

/// <summary>What the host saw of the storage before the game made anything in it.</summary>
/// <param name="ShowsEarlierRun">
/// Whether an earlier run may have been there: true where anything was, or where the host could not tell. Only a host that
/// saw for sure that nothing was says false: where an earlier run has been, a save that is not found may be hidden for a
/// moment, and is looked for again.
/// </param>
public sealed record StorageHistory(bool ShowsEarlierRun)
{
    /// <summary>For a host that cannot tell, which takes the slow and safe path.</summary>
    public static StorageHistory Unknown { get; } = new(ShowsEarlierRun: true);
}
