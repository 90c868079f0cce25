/*
 * Follows the choice that a merge to level three demands, from the request through the pick to the
 * item. MergeLegendary raises a request, and Imbues holds the active one while later ones wait.
 * Until the active request is answered, cancelled or found to have no choices, Interaction refuses
 * drops and conversions.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Game.Features.PrototypeItems;

public sealed class LegendaryImbueTests : PrototypeItemsTest
{
    public LegendaryImbueTests() => StartRaid();

    private IEnumerable<string> Offered => Imbues.ActiveRequest.ShouldNotBeNull().Choices.Select(choice => choice.ImbueId);

    [Fact]
    public void The_inventory_is_blocked_until_an_offered_imbue_is_picked()
    {
        var item = MergeLegendary(Grenade, row: 0);
        var cluster = Imbues.ActiveRequest!.Choices[1];

        // The request has no choice with this id, so the altered copy is refused and the block
        // stays in place.
        Imbues.TrySelectActiveChoice(cluster with { ImbueId = "Tail" }).ShouldBeFalse();
        Interaction.TryDrop(item, Bag, new(0, 0)).FailureReason.ShouldBe(GridInventoryFailureReason.OperationNotAllowed);
        Interaction.TryConvert(item).FailureReason.ShouldBe(GridInventoryFailureReason.OperationNotAllowed);

        Imbues.TrySelectActiveChoice(cluster).ShouldBeTrue();
        Interaction.TryConvert(item).ConvertedItem!.LegendaryImbueId.ShouldBe("Cluster");
        Imbues.TrySelectActiveChoice(cluster).ShouldBeFalse();
        Log.Count(entry => entry.ToString().Contains("prototype_merge_completed")).ShouldBe(1);
        Log.ShouldContain(entry => entry.ToString().Contains("\"choices_shown\":2,\"selected_count_for_item_type\":1"));
    }

    [Fact]
    public void Requests_queue_up_and_a_type_gets_each_imbue_once()
    {
        for (var row = 0; row < 3; row++)
            MergeLegendary(Grenade, row);

        Offered.ShouldBe(["Pull", "Cluster"]);
        Imbues.TrySelectActiveChoice(Imbues.ActiveRequest!.Choices[0]);
        // The first pick used up Pull for grenades, and the next uses up Cluster. The third
        // request then has nothing to offer: its item keeps an empty id, and the inventory is
        // released.
        Offered.ShouldBe(["Cluster"]);
        Imbues.TrySelectActiveChoice(Imbues.ActiveRequest!.Choices[0]);

        Items.Select(item => item.LegendaryImbueId).ShouldBe(["Pull", "Cluster", ""]);
        Interaction.TryConvert(Items.Last().InstanceId).Succeeded.ShouldBeTrue();
        ShouldHaveLoggedError("No remaining legendary imbue choices are configured for item type Grenade.");
    }

    [Fact]
    public void A_request_whose_item_is_gone_or_that_is_cancelled_frees_the_inventory()
    {
        // Each merge uses up two new ids and keeps the first, so the grenade is item 1 and the
        // barrel item 3.
        Model.TryRemoveItem(MergeLegendary(Grenade, row: 0));
        var barrel = MergeLegendary(Barrel, row: 1);

        // The pick is accepted although its item is gone; the loss is logged and the barrel's
        // request moves up.
        Imbues.TrySelectActiveChoice(Imbues.ActiveRequest!.Choices[0]).ShouldBeTrue();
        Imbues.CancelActiveRequest("No popup.");

        Interaction.TryDrop(barrel, Bag, new(0, 0)).Succeeded.ShouldBeTrue();
        ShouldHaveLoggedError("because item 1 no longer exists.");
        ShouldHaveLoggedError("Unable to complete legendary imbue request for item 3: No popup.");
    }
}
