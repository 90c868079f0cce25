/*
 * Runs random sequences of inventory operations on a fresh model and checks the grids after every
 * attempt. An attempt reports whether it succeeded and updates a set of the ids that should exist;
 * the test then compares that set with the model, checks the packing, and demands an unchanged
 * description after a refusal.
 */
using CsCheck;
using Vorlo.Extraction.GridInventorySystem;
using static Tests.GridInventory.SampleGrid;

namespace Tests.GridInventory;

public sealed class GridInventoryPropertyTests
{
    /// <summary>
    /// Bad input is included: config 0 and the grid "nowhere" do not exist, and cells reach beyond
    /// the edges. Equipped is listed twice, so it is drawn more often than the others. Source and
    /// target are raw numbers that RunOn maps to items.
    /// </summary>
    private static readonly Gen<Attempt> Attempts = Gen.Select(
        Gen.Enum<Verb>(),
        Gen.OneOf(Chip, Rod, Crate, Seed, 0),
        Gen.Int[0, 99],
        Gen.Int[0, 99],
        Gen.OneOf(Equipped, Equipped, Bag, new GridInventoryContainerId("nowhere")),
        Gen.Select(Gen.Int[-1, 6], Gen.Int[-1, 5], (x, y) => new GridInventoryCoordinate(x, y)),
        (verb, configId, source, target, grid, cell) => new Attempt(verb, configId, source, target, grid, cell));

    private enum Verb { Pickup, Place, Drop, Move, Swap, Merge, Remove }

    [Fact]
    public void Items_never_overlap_stray_or_vanish_and_a_refusal_changes_nothing() => Attempts.Array[1, 300].Sample(attempts =>
    {
        var model = NewModel();
        var expected = new HashSet<GridInventoryItemInstanceId>();
        foreach (var attempt in attempts)
        {
            var before = model.Describe();
            if (!attempt.RunOn(model, expected))
                model.Describe().ShouldBe(before);

            model.AllItems().Select(item => item.InstanceId.Value).Order().ShouldBe(expected.Select(id => id.Value).Order());
            foreach (var grid in model.GetContainers())
                ShouldBeSoundlyPacked(grid);
        }
    }, iter: 100, threads: 1);

    private static void ShouldBeSoundlyPacked(GridInventoryContainerSnapshot grid)
    {
        var cells = (
            from item in grid.Items
            from x in Enumerable.Range(item.TopLeft.X, item.Width)
            from y in Enumerable.Range(item.TopLeft.Y, item.Height)
            select (X: x, Y: y)).ToList();

        // A shared cell is listed twice: two crates that overlap in one cell give 8 entries but 7
        // distinct ones.
        cells.Distinct().Count().ShouldBe(cells.Count);
        cells.All(cell => cell.X >= 0 && cell.X < grid.Width && cell.Y >= 0 && cell.Y < grid.Height).ShouldBeTrue();
        grid.Items.All(item => item.ContainerId == grid.ContainerId).ShouldBeTrue();
    }

    private sealed record Attempt(
        Verb Verb, int ConfigId, int Source, int Target, GridInventoryContainerId Grid, GridInventoryCoordinate Cell)
    {
        /// <summary>Keeps <paramref name="expected"/> at the ids that the outcome should leave on the grids.</summary>
        public bool RunOn(GridInventoryModel model, HashSet<GridInventoryItemInstanceId> expected)
        {
            // The default id in front stands for no item and keeps the length above zero for the
            // modulo. With three items, 99 % 4 = 3 picks the last one, and 0 or 4 picks none.
            GridInventoryItemInstanceId[] ids = [default, .. model.AllItems().Select(item => item.InstanceId)];
            var (source, target) = (ids[Source % ids.Length], ids[Target % ids.Length]);
            // The set changes only after a success. If it disagrees, for instance on a removed id
            // it never held, the arm yields false and the unchanged-description check fails.
            return Verb switch
            {
                Verb.Pickup => Gained(model.TryPickupItem(ConfigId)),
                Verb.Place => Gained(model.TryPlaceNewItem(ConfigId, Grid, Cell)),
                Verb.Drop => model.TryDropItem(source, Grid, Cell) is { Succeeded: true } drop
                    && (drop.Action != GridInventoryDropAction.Merge || expected.Remove(source)),
                Verb.Move => model.TryMoveItem(source, Grid, Cell),
                Verb.Swap => model.TrySwapItems(source, target),
                Verb.Merge => model.TryMergeItems(target, source).Succeeded && expected.Remove(source),
                _ => model.TryRemoveItem(source).Succeeded && expected.Remove(source),
            };

            bool Gained(GridInventoryOperationResult result) => result.Succeeded && expected.Add(result.SourceAfter!.InstanceId);
        }
    }
}
