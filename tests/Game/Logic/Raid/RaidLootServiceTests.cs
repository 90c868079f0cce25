/*
 * Checks how keys earned in a raid are exchanged for loot. Start sets up an opponent with five
 * gadgets and a list of indices into them, fills the key container and then calls FinalizeLoot,
 * which fixes what the keys will yield. Claims then spend keys and place rewards in the chosen
 * slots of the loot container, and SaveLoot moves the loot into the main container.
 */
using Engine.UI;
using Game.Commerce;
using Game.Data.Player.Persistence;
using Game.Features.Items.Configs;
using Game.Logic.Raid;
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Runtime;
using Game.Views.Alert.Signals;
using Game.Views.Raid;
using InventorySystem.Contracts;
using static Game.Logic.Raid.RaidLootService;

namespace Tests.Game.Logic.Raid;

public sealed class RaidLootServiceTests : PlayerDataTest
{
    private const int FirstGadget = 100;
    private const int MaxKeys = 3;

    private RaidLootService Service => Get<RaidLootService>();

    [Fact]
    public void Claims_take_the_loot_last_in_first_out_whatever_slot_is_chosen()
    {
        // Three keys use the first three indices, [2, null, null], taken from the back: two claims
        // yield nothing and the third yields gadget 2. The refused claim on slot 0 costs no key.
        Start(keys: 3, [2, null, null, 0, null]);
        var alerts = Heard<AlertSignal>();

        Claim(0).ShouldBeNull();
        Service.ClaimLootItem(0, out _).ShouldBeFalse();
        Claim(1).ShouldBeNull();
        Claim(4).ShouldBe(FirstGadget + 2);
        Service.ClaimLootItem(3, out _).ShouldBeFalse();

        alerts.Select(alert => alert.Message).ShouldBe(["This slot has already been unlocked!", "No more keys left!"]);
        Inventory.SlotsHolding(LootContainer, FirstGadget + 2).ShouldBe([new InventoryAddress(LootContainer, 4)]);
    }

    [Fact]
    public void Keys_that_would_all_yield_nothing_get_the_guaranteed_reward()
    {
        // Index 9 lies outside the five gadgets and the third key has no index at all, so all
        // three would be empty. One of them becomes the guaranteed gadget 4, in a position the
        // test leaves open.
        Start(keys: 3, [null, 9]);

        new[] { Claim(0), Claim(1), Claim(2) }.ShouldBe([FirstGadget + 4, null, null], ignoreOrder: true);

        ShouldHaveLoggedError("Requesting reward with index 9");
        ShouldHaveLoggedError("Attempting to get loot item index 2");
    }

    [Fact]
    public void Only_keys_that_were_added_are_reported_and_counted_on_the_hud()
    {
        Start(keys: 0, []);
        var hud = Spawn(new KeysHudView { CountText = new Label().OnNewObject() });
        Step();

        Service.ReceiveKeys(waveIndex: 3).ShouldBe((0, 2));
        // The pair is the key count before and after. Two more keys would make 4, over the stack
        // limit of 3, so none are added.
        Service.ReceiveKeys(waveIndex: 3).ShouldBe((2, 2));
        Inventory.TryAddItem(LootContainer, FirstGadget, 1);

        hud.CountText.Text.ShouldBe("2");
    }

    [Fact]
    public void A_claim_that_cannot_be_written_keeps_its_key_its_slot_and_its_reward()
    {
        Start(keys: 1, [3]);
        // A container without fixed positions cannot take loot at a given slot, which makes the
        // write fail.
        ReplaceLoot(new ManagedInventoryContainerDefinition(LootContainer, 5));

        Service.ClaimLootItem(0, out _).ShouldBeFalse();

        ShouldHaveLoggedError("Unable to place loot");
        ReplaceLoot(new PositionedInventoryContainerDefinition(LootContainer, 5));
        Claim(0).ShouldBe(FirstGadget + 3);
    }

    [Fact]
    public void Loot_that_does_not_fit_is_reported_and_the_rest_is_saved()
    {
        Start(keys: 0, []);
        // This single key keeps a stack open in the otherwise full container, so the key from the
        // loot still fits while the gadget does not.
        Inventory.TryAddItem(ContainerId.Main, KeysItemId, 1);
        while (Inventory.TryAddItem(ContainerId.Main, FirstGadget, 1))
            continue;
        Inventory.TryAddItem(LootContainer, FirstGadget + 1, 1);
        Inventory.TryAddItem(LootContainer, KeysItemId, 1);
        var before = Storage.Read(SaveFile.Name);

        Service.SaveLoot().ShouldBeFalse();

        ShouldHaveLoggedError("Unable to keep raid loot");
        Inventory.GetItemCount(ContainerId.Main, KeysItemId).ShouldBe(2);
        Storage.Read(SaveFile.Name).ShouldNotBe(before);
    }

    private void Start(int keys, int?[] lootIndices)
    {
        var items = new CurrencyCollection([.. Enumerable.Range(FirstGadget, 5).Select(id => Currency.Gadget(id, 1))]);
        var opponent = new RaidEnemyData("Ada", 1, new(0, 0), items, new(), [], "", 1, 1, lootIndices, GuaranteedRewardIndex: 4);
        StartGame([new ItemConfig { Id = KeysItemId, MaxStackSize = MaxKeys }], builder =>
        {
            builder.Instance(new RaidDataStore { EnemyData = opponent });
            builder.Singleton<RaidRuntimeData>();
            builder.Singleton<RaidLootService>();
        });
        // The keys must be in place before FinalizeLoot, because their number decides how many
        // indices are used.
        Inventory.TryCreateContainer(
            new PositionedInventoryContainerDefinition(KeysContainer, 1, initialItems: [new(KeysItemId, keys)]));
        ReplaceLoot(new PositionedInventoryContainerDefinition(LootContainer, 5));
        Service.FinalizeLoot();
    }

    /// <summary>
    /// Any loot in the old container is dropped with it.
    /// </summary>
    private void ReplaceLoot(InventoryContainerDefinition definition)
    {
        Inventory.TryRemoveContainer(LootContainer);
        Inventory.TryCreateContainer(definition);
    }

    private int? Claim(int slot)
    {
        Service.ClaimLootItem(slot, out var reward).ShouldBeTrue();
        return reward?.Definition.Id;
    }
}
