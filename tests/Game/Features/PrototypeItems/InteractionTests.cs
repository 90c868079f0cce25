/*
 * Checks the preview of a drop against the drop itself over a thousand random attempts. The seed
 * is fixed, and the drops act on one inventory, so a round starts from the layout the last one
 * left.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Game.Features.PrototypeItems;

public sealed class InteractionTests : PrototypeItemsTest
{
    public InteractionTests() => StartRaid();

    [Fact]
    public void A_preview_predicts_its_drop_and_only_the_drop_reports_a_refusal_which_it_does_twice()
    {
        var random = new Random(7);
        var failures = 0;
        HashSet<(GridInventoryDropAction, bool)> outcomes = [];
        Interaction.OperationFailed += (_, _) => failures++;
        foreach (var configId in new[] { Grenade, Grenade, Barrel, Barrel, Barrel + 2, Barrel + 2, Battery, Battery, LateBoots })
            Model.TryPickupItem(configId);

        for (var i = 0; i < 1000; i++, failures = 0)
        {
            // Columns run from -1 to 5, so some targets lie outside the grid.
            var item = random.GetItems([.. Items], 1)[0].InstanceId;
            var (grid, cell) = (i % 3 == 0 ? Bag : Equipped, new GridInventoryCoordinate(random.Next(-1, 6), random.Next(5)));

            var preview = Interaction.PreviewDrop(item, grid, cell);
            var drop = Interaction.TryDrop(item, grid, cell);

            (preview.IsValid, preview.Action, preview.FailureReason).ShouldBe((drop.Succeeded, drop.Action, drop.FailureReason));
            // The loop resets the count each round, so a raise by the preview would show up here
            // as well.
            failures.ShouldBe(drop.Succeeded ? 0 : 2);
            outcomes.Add((drop.Action, drop.Succeeded));
        }

        outcomes.Count.ShouldBe(6, "Moves, swaps and merges should each have succeeded and failed.");
    }
}
