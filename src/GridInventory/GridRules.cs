/*
 * Decides whether a definition, placement, move, swap or merge is allowed, reading the board and
 * the catalog without changing either. CheckPlacement is the core: new items, moves, swaps, merges
 * and the search for free room go through it. The tests run in a fixed order and the first refusal
 * ends them, so later tests can rely on earlier ones, and the order decides which reason the
 * caller sees.
 */
using static Vorlo.Extraction.GridInventorySystem.GridInventoryFailureReason;

namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The tests that come before every change. Each answers with a refusal, or with none when all is well.</summary>
internal sealed class GridRules(GridBoard board, IGridInventoryItemCatalog itemCatalog)
{
    public Refusal? CheckDefinition(int configId, out GridInventoryItemDefinition definition)
    {
        // The definition is null when this lookup fails, despite its type, so callers must look at
        // the refusal before using it.
        if (!itemCatalog.TryGetDefinition(configId, out definition!))
            return new(ItemDefinitionMissing, $"Item definition {configId} is missing.");

        return definition.HasValidIdentity
            ? CheckShape(definition)
            : new(InvalidItemDefinition, $"Item definition {configId} has invalid identity data.");
    }

    /// <summary>
    /// Items in ignored don't count as obstacles, because they are about to leave or change their
    /// cells. Identity and shape are tested here too, as moves and swaps don't pass through
    /// CheckDefinition.
    /// </summary>
    public Refusal? CheckPlacement(
        GridInventoryItemDefinition definition, GridInventoryAddress address, params ReadOnlySpan<RuntimeItem> ignored)
    {
        if (!definition.HasValidIdentity)
            return new(InvalidItemDefinition, "Item definition has invalid identity data.");
        if (CheckShape(definition) is { } misshapen)
            return misshapen;
        if (board.Container(address.ContainerId) is not { } container)
            return new(ContainerMissing, $"Container {address.ContainerId} does not exist.");
        if (!address.TopLeft.IsValid)
            return new(InvalidCoordinate, $"Coordinate {address.TopLeft} is invalid.");

        var rect = definition.RectAt(address.TopLeft);
        if (!rect.IsInside(container.Width, container.Height))
            return new(OutOfBounds, $"Item definition {definition.ConfigId} does not fit at {address}.");

        foreach (var item in container.Items)
        {
            if (item.Rect.Overlaps(rect) && !ignored.Contains(item))
                return new(CellOccupied, $"Item {definition.ConfigId} overlaps runtime item {item.InstanceId} at {address}.");
        }

        return null;
    }

    /// <summary>Scans row by row from the top, each row from the left.</summary>
    public GridInventoryAddress? FindFirstFit(GridInventoryItemDefinition definition, GridInventoryContainerId containerId)
    {
        if (board.Container(containerId) is not { } container)
            return null;

        // The bounds are the last corners that fit: a grid 5 high and an item 2 high give y from 0
        // to 3. An item larger than the grid skips the loop and gives null.
        for (var y = 0; y <= container.Height - definition.Height; y++)
        {
            for (var x = 0; x <= container.Width - definition.Width; x++)
            {
                var address = new GridInventoryAddress(containerId, new(x, y));
                if (CheckPlacement(definition, address) is null)
                    return address;
            }
        }

        return null;
    }

    public Refusal? CheckMove(GridInventoryItemInstanceId sourceId, GridInventoryAddress destination)
    {
        if (board.Item(sourceId) is not { } source)
            return Refusal.NoSource(sourceId);

        // The source is ignored, so an item may shift onto its own cells, such as a 2x2 item going
        // from (0,0) to (1,0).
        return source.Address == destination
            ? new(SameSourceAndDestination, $"Source item {sourceId} is already at {destination}.")
            : CheckPlacement(source.Definition, destination, source);
    }

    public Refusal? CheckSwap(GridInventoryItemInstanceId sourceId, GridInventoryItemInstanceId targetId)
    {
        if (board.Item(sourceId) is not { } source)
            return Refusal.NoSource(sourceId);
        if (board.Item(targetId) is not { } target)
            return Refusal.NoTarget(targetId);
        if (source == target)
            return new(SameItem, $"Item {sourceId} cannot be swapped with itself.");

        // Both items are ignored in both checks, since both leave their places. That covers the
        // grid edges and other items, but not a clash between the two.
        var misfit = CheckPlacement(source.Definition, target.Address, source, target)
            ?? CheckPlacement(target.Definition, source.Address, source, target);
        if (misfit is not null)
            return misfit;

        // Within one grid the new places can collide: a 1x1 item at (0,0) and a 2x1 item at (1,0)
        // would both cover (1,0) after the swap. In different grids they can't.
        var wouldOverlap = source.Address.ContainerId == target.Address.ContainerId
            && source.Definition.RectAt(target.Address.TopLeft).Overlaps(target.Definition.RectAt(source.Address.TopLeft));
        return wouldOverlap ? new(SwapCannotFit, $"Items {sourceId} and {targetId} would overlap after swapping.") : null;
    }

    /// <summary>
    /// Use next just when the answer is null; with a refusal it may be null or an unusable
    /// definition.
    /// </summary>
    public Refusal? CheckMerge(
        GridInventoryItemInstanceId targetId, GridInventoryItemInstanceId sourceId, out GridInventoryItemDefinition next)
    {
        next = null!;
        if (board.Item(targetId) is not { } target)
            return Refusal.NoTarget(targetId);
        if (board.Item(sourceId) is not { } source)
            return Refusal.NoSource(sourceId);
        // Without this test an item would match its own type and level, and the merge would remove
        // it.
        if (source == target)
            return new(SameItem, $"Item {sourceId} cannot merge into itself.");

        var (itemType, level) = (target.Definition.ItemType, target.Definition.Level);
        if (source.Definition.ItemType != itemType)
            return new(MergeItemTypeMismatch, $"Items {sourceId} and {targetId} have different item types.");
        if (source.Definition.Level != level)
            return new(MergeLevelMismatch, $"Items {sourceId} and {targetId} have different levels.");
        if (!itemCatalog.TryGetDefinition(itemType, level + 1, out next!))
            return new(NextLevelDefinitionMissing, $"Next level {level + 1} for item type {itemType} is missing.");
        // Identity and shape are tested ahead of CheckPlacement, whose reason is replaced by
        // MergeTargetCannotFit below, so that these two keep their own reasons.
        if (!next.HasValidIdentity)
            return new(InvalidItemDefinition, $"Next level definition {next.ConfigId} has invalid identity data.");
        if (!next.HasValidShape)
            return new(InvalidItemShape, $"Next level definition {next.ConfigId} has invalid size {next.Width}x{next.Height}.");

        // The grown item may spread over the cells that the source frees.
        return CheckPlacement(next, target.Address, target, source) is { } misfit
            ? misfit with { Reason = MergeTargetCannotFit }
            : null;
    }

    private static Refusal? CheckShape(GridInventoryItemDefinition item) => item.HasValidShape
        ? null
        : new(InvalidItemShape, $"Item definition {item.ConfigId} has invalid grid size {item.Width}x{item.Height}.");
}
