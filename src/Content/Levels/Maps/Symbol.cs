namespace Content.Levels.Maps;

/// <summary>What a character of a floor plan stands for, as its legend says.</summary>
public abstract record Symbol
{
    public sealed record Room(string Name, bool IsDark, bool IsOutdoors, bool HasWalkway) : Symbol;

    /// <summary>A gap in a wall. All but the exit lead from one room to another.</summary>
    public abstract record Opening : Symbol;

    public sealed record Arch : Opening;

    public sealed record LockedDoor(int ItemId, int Price) : Opening;

    public sealed record TimerDoor : Opening;

    public sealed record ExitDoor : Opening;

    /// <summary>Something that is played with, and so must be in a room.</summary>
    public abstract record Piece : Symbol;

    public sealed record Start : Piece;

    public sealed record Extraction : Piece;

    public sealed record Hostage : Piece;

    public sealed record Loot(IReadOnlyList<LootDrop> Drops, bool IsShuffled) : Piece;

    public sealed record Guard(int NpcId) : Piece;

    public sealed record Spawn(IReadOnlyList<int> NpcIds, bool IsForHold) : Piece;

    public sealed record Scenery(Func<Props, Prop> Pick, float Yaw, float Scatter) : Symbol;

    public sealed record Paint(FloorPaint Kind, float Yaw) : Symbol;
}

/// <summary>Each raid draws one of the items.</summary>
public sealed record LootDrop(IReadOnlyList<int> ItemIds, int Count);

public enum FloorPaint
{
    Arrows,
    Stripes,
    Scorch,
    Drift,
    Spill,
}
