/*
 * Checks which prototype items drop next and whether they find room in the inventory. StartRaid
 * receives the drop sequence as a line of tokens, and NextDrops resolves it step by step, so each
 * call continues where the last one stopped. Placing an item is a separate step with a status of
 * its own.
 */
using Game.Features.PrototypeItems.Application;

namespace Tests.Game.Features.PrototypeItems;

public sealed class DropProgressionTests : PrototypeItemsTest
{
    private PrototypeLootProgressionService Progression => Get<PrototypeLootProgressionService>();

    [Fact]
    public void Drops_follow_the_sequence_in_a_cycle_and_a_numbered_token_keeps_one_untaken_item()
    {
        StartRaid("Grenade Item1 Item2 Item1 Item3");

        var drops = NextDrops(10);

        // A numbered token takes an item that no other token has: Item1 and Item2 share out what
        // Grenade leaves. Item1 then repeats its item, and Item3, with all three taken, may repeat
        // any of them.
        drops[..3].ShouldBe([Grenade, Barrel, Battery], ignoreOrder: true);
        (drops[0], drops[3]).ShouldBe((Grenade, drops[1]));
        drops[4].ShouldBeOneOf(Grenade, Barrel, Battery);
        drops[5..].ShouldBe(drops[..5]);
    }

    [Theory]
    [InlineData("Boots")]
    [InlineData("Item0")]
    [InlineData("Itemx")]
    public void A_token_with_nothing_to_give_at_this_location_is_reported_once_and_left_out(string token)
    {
        // The faulty token stands twice but is reported once. With both left out, the cycle
        // consists of Barrel alone.
        StartRaid($"{token} Barrel {token}", location: 2);

        NextDrops(2).ShouldBe([Barrel, Barrel]);
        ShouldHaveLoggedError($"token '{token}' has no eligible level 1 prototype item definitions for location 2.");
    }

    [Fact]
    public void Without_a_sequence_nothing_drops()
    {
        StartRaid(drops: "");

        Progression.TryResolveNextDrop(out _).ShouldBeFalse();
        ShouldHaveLoggedError("No prototype drop sequence rows found for location 1 and difficulty 'easy'.");
    }

    [Fact]
    public void A_full_inventory_refuses_quietly_and_announces_freed_space_except_while_it_is_being_cleared()
    {
        StartRaid();
        var announcements = 0;
        Progression.InventorySpaceChanged += () => announcements++;

        // Fills the inventory to the last space. Placing items must not announce anything, as no
        // space becomes free.
        while (Progression.TryPlaceResolvedItem(LateBoots) == PrototypePickupPlacementStatus.Placed)
            announcements.ShouldBe(0);

        Progression.TryPlaceResolvedItem(LateBoots).ShouldBe(PrototypePickupPlacementStatus.InventoryFull);
        Model.TryRemoveItem(Items.First().InstanceId);
        // Removes the remaining items without an announcement, so the count stays at the one from
        // the single removal.
        Progression.ClearRunState();
        announcements.ShouldBe(1);

        // An unknown id is a failure with an error, unlike the full inventory, which has a status
        // of its own.
        Progression.TryPlaceResolvedItem(99).ShouldBe(PrototypePickupPlacementStatus.Failed);
        ShouldHaveLoggedError("Unable to place prototype item 99: ItemDefinitionMissing.");
    }

    /// <summary>
    /// Writes 0 where nothing could be resolved, so a missing drop shows up in the comparison
    /// instead of shortening the array.
    /// </summary>
    private int[] NextDrops(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Progression.TryResolveNextDrop(out var drop) ? drop.ItemConfigId : 0)];
}
