/*
 * Tests the merge rules directly on CraftService, without the equipment window. The constructor
 * starts a game with two EMP rarities and exactly one fee in coins; a test then adds copies, calls
 * Prepare, and executes. Preparing fills a separate merge container, which Shown reads, while the
 * inventory and coins change only on a successful execute.
 */
using Content.Screens;
using Game.Commerce;
using Game.Items;
using Game.Logic.Craft;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using static Game.Logic.Craft.CraftService;

namespace Tests.Game.Lobby;

public sealed class MergeTests : PlayerDataTest
{
    private const int Emp = 12, RareEmp = 13, Fee = 2000;

    private readonly CraftService craft;

    public MergeTests()
    {
        StartGame(
            [
                new GadgetConfigData { Id = Emp, Type = GadgetId.Emp, Rarity = 1 },
                new GadgetConfigData { Id = RareEmp, Type = GadgetId.Emp, Rarity = 2 },
            ],
            builder =>
            {
                builder.Singleton<GameItemService>();
                builder.Singleton<CommerceService>();
                builder.Singleton<CraftStateStore>();
                builder.Singleton<CraftService>();
            });
        craft = Get<CraftService>();
        Data.Currency.Soft = Fee;
    }

    [Fact]
    public void The_fee_and_the_result_reach_the_file_in_one_and_the_same_save()
    {
        Inventory.TryAddItem(ContainerId.Main, Emp, 3);
        Prepare(Emp).ShouldBeTrue();
        // The container holds the three inputs followed by a preview of the result.
        Shown().ShouldBe([Emp, Emp, Emp, RareEmp]);
        // Drops the saves logged during setup, so that the count below belongs to the merge alone.
        ForgetLog();

        craft.ExecuteCraft(out var result).ShouldBe(CraftError.Success);

        Log.Count(entry => entry.Message == "Local save saved").ShouldBe(1);
        Saved.Currency.Soft.ShouldBe(0);
        // One EMP was there from the start and three were added; the merge uses three and leaves
        // one. The merge container itself is not saved.
        Saved.Inventory.Containers.ShouldHaveSingleItem()!.ItemStacks
            .ShouldBe([new(Emp, 1), new(RareEmp, 1), new(17, 1), new(32, 1)]);
        Inventory.SlotsHolding(ContainerId.Main, RareEmp).ShouldBe([result]);
        Shown().ShouldBeEmpty();
        craft.ExecuteCraft(out _).ShouldBe(CraftError.NoCraftActive);
    }

    [Theory]
    [InlineData(2, 0, Fee, CraftError.NotEnoughItems)]
    [InlineData(3, 1, Fee, CraftError.NotEnoughItems)]
    [InlineData(3, 0, Fee - 1, CraftError.NotEnoughFunds)]
    public void A_refused_merge_costs_nothing_and_stays_prepared(int copies, int lostMeanwhile, long funds, CraftError error)
    {
        Data.Currency.Soft = funds;
        // The starting inventory already holds one EMP, hence one fewer is added.
        Inventory.TryAddItem(ContainerId.Main, Emp, copies - 1);
        Prepare(Emp);
        // In the second case an EMP disappears after preparation, so the count must be checked
        // again on execute.
        Inventory.TryRemoveItem(ContainerId.Main, Emp, lostMeanwhile);

        craft.ExecuteCraft(out _).ShouldBe(error);

        ShouldHaveLoggedError("not enough money", times: funds < Fee ? 1 : 0);
        (Data.Currency.Soft, Inventory.GetItemCount(ContainerId.Main, Emp)).ShouldBe((funds, copies - lostMeanwhile));
        // Stopping succeeds only because the refused merge is still active.
        craft.StopCraft().ShouldBeTrue();
    }

    [Fact]
    public void The_highest_rarity_cannot_be_merged()
    {
        Inventory.TryAddItem(ContainerId.Main, RareEmp, 3);

        // The config has no EMP above rarity 2, so there is no result to prepare, even with three
        // copies.
        Prepare(RareEmp).ShouldBeFalse();

        Shown().ShouldBeEmpty();
    }

    /// <summary>
    /// Builds a slot view pointing at the item's first inventory slot, because InitializeCraft
    /// takes a view instead of an item id. The item must be in the inventory, or First throws.
    /// </summary>
    private bool Prepare(int itemId)
    {
        var slot = InventorySlots.Plain.Spawn();
        slot.SetAddress(ContainerId.Main, Inventory.SlotsHolding(ContainerId.Main, itemId).First().SlotIndex);
        slot.ApplySlotData(new(itemId, 1));
        return craft.InitializeCraft(slot);
    }

    private int[] Shown() =>
        Inventory.TryGetContainer(MergeContainer, out var merge) ? [.. merge.Slots.Select(slot => slot.ItemId)] : [];
}
