/*
 * Lists the locked doors whose setup succeeded, in the order in which they registered.
 * LockedDoorComponent adds itself in OnStart and removes itself on destruction, so an opened door
 * stays listed and is only passed over by the search.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Features.Environment.Components;

public sealed class LockedDoorRegistry
{
    private readonly List<LockedDoorComponent> doors = [];

    public void Register(LockedDoorComponent door)
    {
        if (!doors.Contains(door))
            doors.Add(door);
    }

    public void Unregister(LockedDoorComponent door) => doors.Remove(door);

    /// <summary>The first door that this item opens and that is still locked.</summary>
    public bool TryFindDoorForKey(int itemId, [NotNullWhen(true)] out LockedDoorComponent? door)
    {
        door = doors.Find(candidate => !candidate.IsUnlocked && candidate.UnlockItemId == itemId);
        return door is not null;
    }
}
