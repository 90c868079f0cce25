/*
 * Exercises a two-grid inventory model through pickups, drops, swaps, merges, removals and runtime
 * state. Tests place items with Put, act on them, then compare the described contents and the
 * recorded events; recording starts after the set-up so that its placements stay out of the list.
 * The positions used here fit an equipped grid of 6 by 5 cells and a bag of 6 by 3.
 */
using Vorlo.Extraction.GridInventorySystem;
using static Tests.GridInventory.SampleGrid;
using static Vorlo.Extraction.GridInventorySystem.GridInventoryFailureReason;

namespace Tests.GridInventory;

public sealed class GridInventoryModelTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the grids start empty and
    /// instance ids start at 1.
    /// </summary>
    private readonly GridInventoryModel model = NewModel();

    [Fact]
    public void Pickups_fill_the_equipped_grid_row_by_row_and_then_the_bag()
    {
        model.TryPickupItem(Chip);
        var places = Enumerable.Range(0, 8).Select(_ => model.TryPickupItem(Crate)).ToList();

        places.Select(result => $"{result.DestinationContainerId}:{result.DestinationTopLeft}").ShouldBe(
            ["equipped:1,0", "equipped:3,0", "equipped:0,2", "equipped:2,2", "equipped:4,2", "bag:0,0", "bag:2,0", "bag:4,0"]);
        model.TryPickupItem(Crate).Message.ShouldBe("No space for item config 31 in equipped or bag containers.");
        model.TryPickupItem(99).FailureReason.ShouldBe(ItemDefinitionMissing);
        // One chip and eight crates took ids 1 to 9; the two refused pickups used up none, so this
        // chip gets 10.
        model.TryPickupItem(Chip).SourceAfter!.InstanceId.Value.ShouldBe(10);
    }

    [Theory]
    [InlineData("equipped", 0, 0, SameSourceAndDestination, "Source item 1 is already at equipped:0,0.")]
    [InlineData("Bag", 0, 0, ContainerMissing, "Container Bag does not exist.")]
    [InlineData("bag", -1, 0, InvalidCoordinate, "Coordinate -1,0 is invalid.")]
    [InlineData("bag", 5, 0, OutOfBounds, "Item definition 21 does not fit at bag:5,0.")]
    [InlineData("equipped", 2, 2, CellOccupied, "Item 21 overlaps runtime item 2 at equipped:2,2.")]
    [InlineData("equipped", 5, 4, OutOfBounds, "Item definition 21 does not fit at equipped:5,4.")]
    public void A_refused_drop_says_why(string grid, int x, int y, GridInventoryFailureReason reason, string message)
    {
        // The rod covers 0,0 and 1,0. Dropped at 2,2 it would also cover 3,2, where item 2 lies;
        // at 5,4 it would leave the grid, and that is reported although item 3 is there.
        var rod = model.Put(Rod, 0, 0);
        model.Put(Chip, 3, 2);
        model.Put(Chip, 5, 4);
        var events = model.RecordEvents();

        var result = model.TryDropItem(rod, new(grid), new(x, y));

        (result.Succeeded, result.FailureReason, result.Message).ShouldBe((false, reason, message));
        events.ShouldBe([$"{result.Action} failed"]);
    }

    [Fact]
    public void An_item_may_slide_over_its_own_cells_and_joins_another_grid_last()
    {
        var rod = model.Put(Rod, 0, 0, Bag);
        model.Put(Chip, 0, 0);
        var events = model.RecordEvents();

        // The new place, 1,0 and 2,0, shares a cell with the old one, so the rod's own cells must
        // not block it.
        model.TryDropItem(rod, Bag, new(1, 0)).Action.ShouldBe(GridInventoryDropAction.Move);
        model.TryDropItem(rod, Equipped, new(4, 4));

        model.Describe().ShouldBe("Chip1#2@equipped:0,0 Rod1#1@equipped:4,4");
        events.ShouldBe(["moved", "bag", "moved", "bag", "equipped"]);
    }

    [Fact]
    public void Unequal_items_exchange_corners_unless_they_would_overlap()
    {
        var chip = model.Put(Chip, 0, 0);
        var rod = model.Put(Rod, 1, 0);
        model.Put(Crate, 2, 1, Bag);
        var events = model.RecordEvents();

        // Exchanged corners would put the rod on 0,0 and 1,0 and the chip on 1,0, so they collide.
        model.TryDropItem(chip, Equipped, new(2, 0)).FailureReason.ShouldBe(SwapCannotFit);
        // Cell 3,2 is part of the crate but not its corner; the rod still lands on the corner,
        // 2,1, and the crate takes the rod's 1,0.
        model.TryDropItem(rod, Bag, new(3, 2)).Succeeded.ShouldBeTrue();

        model.Describe().ShouldBe("Chip1#1@equipped:0,0 Crate1#3@equipped:1,0 Rod1#2@bag:2,1");
        events.ShouldBe(["Swap failed", "swapped", "equipped", "bag"]);
    }

    [Fact]
    public void A_merged_item_may_grow_over_the_cells_of_the_one_it_consumed_but_not_out_of_the_grid()
    {
        var left = model.Put(Seed, 4, 0);
        var right = model.Put(Seed, 5, 0);

        // The merged seed is two cells wide and takes the target's corner: from 5,0 it would stick
        // out, from 4,0 it fits once the source's cell is free.
        model.TryDropItem(left, Equipped, new(5, 0)).FailureReason.ShouldBe(MergeTargetCannotFit);
        model.TryDropItem(right, Equipped, new(4, 0)).Succeeded.ShouldBeTrue();

        model.Describe().ShouldBe("Seed2#1@equipped:4,0");
    }

    [Theory]
    [InlineData(1, "", false)]
    [InlineData(2, "", true)]
    [InlineData(2, "Spark", false)]
    [InlineData(3, "", false)]
    public void Only_a_merge_that_reaches_level_three_without_an_imbue_asks_for_one(int level, string imbue, bool asks)
    {
        // Config ids rise with the level, so level 2 is Chip + 1. Merging yields one level more,
        // hence the request in the level 2 row.
        var target = model.Put(Chip + level - 1, 0, 0);
        var source = model.Put(Chip + level - 1, 0, 0, Bag);
        model.TryAssignLegendaryImbue(target, imbue);
        var events = model.RecordEvents();

        model.TryDropItem(source, Equipped, new(0, 0)).MergeResult!.TargetAfter!.LegendaryImbueId.ShouldBe(imbue);

        events.ShouldBe(["removed by Merge", "merged", "bag", "equipped", .. asks ? ["imbue"] : Array.Empty<string>()]);
    }

    [Fact]
    public void Equal_items_at_the_top_level_neither_merge_nor_swap()
    {
        // Rod + 2 is level 3, the last one in the catalogue.
        model.Put(Rod + 2, 0, 0);
        var source = model.Put(Rod + 2, 0, 1);
        var events = model.RecordEvents();

        model.TryDropItem(source, Equipped, new(0, 0)).Message.ShouldBe("Next level 4 for item type Rod is missing.");

        events.ShouldBe(["no merge"]);
    }

    [Fact]
    public void A_pickup_from_inside_a_merge_finds_the_merged_item_in_place()
    {
        var target = model.Put(Seed, 0, 0);
        var source = model.Put(Seed, 1, 0);
        // The merged seed must cover 0,0 and 1,0 before this event is raised; otherwise the chip
        // would land on 1,0 rather than 2,0.
        model.ItemRemoved += _ => model.TryPickupItem(Chip);

        model.TryMergeItems(target, source);

        model.Describe().ShouldBe("Seed2#1@equipped:0,0 Chip1#3@equipped:2,0");
    }

    [Fact]
    public void Ids_restart_only_when_a_clear_had_something_to_remove()
    {
        model.TryRemoveItem(model.Put(Chip, 0, 0));
        // The grids are already empty, so this clear does nothing and the next id is 2.
        model.ClearRunState();
        model.Put(Chip, 0, 0).Value.ShouldBe(2);
        var events = model.RecordEvents();

        model.ClearRunState();

        events.ShouldBe(["removed by Remove", "equipped", "bag"]);
        model.Put(Chip, 0, 0).Value.ShouldBe(1);
    }

    [Fact]
    public void Runtime_state_is_listed_by_key_and_never_reaches_an_earlier_snapshot()
    {
        var chip = model.Put(Chip, 0, 0);
        model.TrySetRuntimeState(chip, "b", "1");
        model.TrySetRuntimeState(chip, "a", "2");
        // A null value is stored as an empty string, and ordinal order puts "B" before "a".
        var earlier = model.TrySetRuntimeState(chip, "B", null).SourceAfter!;

        model.TryClearRuntimeState(chip, "a").SourceAfter!.RuntimeState.ShouldBe([new("B", ""), new("b", "1")]);
        earlier.RuntimeState.Select(entry => entry.Key).ShouldBe(["B", "a", "b"]);
        model.TrySetRuntimeState(chip, " ", "3").FailureReason.ShouldBe(OperationNotAllowed);
    }
}
