/*
 * Checks how equipped abilities and the weapon follow from owned items across loading, equipping,
 * saving and inventory changes. A new game owns and equips Emp in slot 1, Grenade in slot 2 and
 * Smg as weapon. Tests add items, equip them by inventory address, then compare the resulting
 * setup and the change signals. Addresses can go stale when the inventory is re-sorted, so they
 * are looked up again where an item was added in between.
 */
using Game.Data.Player.Entities;
using Game.Data.Player.Services;
using Game.Data.Player.Services.Signals;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using Runtime;
using static Game.Data.Player.Services.PlayerAbilityInventoryService;

namespace Tests.Game.Data;

public sealed class LoadoutTests : PlayerDataTest
{
    private const int Emp = 12, RareEmp = 13, Grenade = 17, Smg = 32, Piercer = 37;

    /// <summary>
    /// The order matters: expected signals refer to RareEmp as index 1 and Grenade as index 2. The
    /// two Emp entries share a type but not an id, which the rule of one gadget per type depends
    /// on.
    /// </summary>
    private static readonly GadgetConfigData[] Gadgets =
    [
        new() { Id = Emp, Type = GadgetId.Emp, Rarity = 1 },
        new() { Id = RareEmp, Type = GadgetId.Emp, Rarity = 2 },
        new() { Id = Grenade, Type = GadgetId.Grenade },
        new() { Id = Smg, Type = GadgetId.Smg },
        new() { Id = Piercer, Type = GadgetId.Piercer },
    ];

    private PlayerAbilityInventoryService Loadout => Get<PlayerAbilityInventoryService>();

    private PlayerAbilitySetup Setup => Get<PlayerAbilitySetup>();

    /// <summary>
    /// -1 marks an empty slot. In the second case the later duplicate is cleared and the first
    /// kept. In the third, RareEmp is configured but not owned, and 999 is not configured at all.
    /// </summary>
    [Theory]
    [InlineData(Emp, Grenade, Emp, Grenade)]
    [InlineData(Emp, Emp, Emp, -1)]
    [InlineData(RareEmp, 999, -1, -1)]
    public void The_load_clears_slots_that_are_doubled_not_owned_or_unknown(int first, int second, int keptFirst, int keptSecond)
    {
        StartGame(Gadgets, save: new PlayerData { Abilities = { EquippedItemIds = [first, second], WeaponItemId = Smg } });

        // The setup has the reserved slot 0 in front, always 1 here, while the saved list holds
        // just the two free slots.
        Setup.Abilities.ShouldBe([1, keptFirst, keptSecond]);
        Data.Abilities.EquippedItemIds.ShouldBe([keptFirst, keptSecond]);
        Setup.Weapon.ShouldBe(Smg);
    }

    /// <summary>
    /// Emp already sits in slot 1, so RareEmp may replace it there but may not join it in slot 2.
    /// Slots 0 and 3 are refused before the type matters.
    /// </summary>
    [Theory]
    [InlineData(0, AbilityEquipError.FailureReservedSlots)]
    [InlineData(1, AbilityEquipError.Success)]
    [InlineData(2, AbilityEquipError.FailureGadgetTypeAlreadyEquipped)]
    [InlineData(3, AbilityEquipError.FailureReservedSlots)]
    public void A_second_gadget_of_a_type_can_only_replace_the_first(int slot, AbilityEquipError expected)
    {
        StartGame(Gadgets);
        var address = Give(RareEmp);

        Loadout.CanEquipAbilityFromInventory(address, slot, out _).ShouldBe(expected);
        Loadout.EquipAbilityFromInventory(address, slot).ShouldBe(expected == AbilityEquipError.Success);
    }

    [Fact]
    public void Of_several_copies_the_first_is_the_equipped_one()
    {
        StartGame(Gadgets);
        var first = Give(RareEmp, 2);
        // Two copies take neighbouring slots. What is equipped is an item id, not an address, so
        // equipping through the second copy reports the first, and unequipping through the second
        // works too.
        var second = first with { SlotIndex = first.SlotIndex + 1 };
        var changes = Heard<AbilityChangedSignal>();

        Loadout.EquipAbilityFromInventory(second, 1);
        (Loadout.IsInventorySlotEquipped(first), Loadout.IsInventorySlotEquipped(second)).ShouldBe((true, false));
        Loadout.UnequipAbilityFromInventory(second).ShouldBeTrue();

        changes.ShouldBe([new(1, Gadgets[1], AddressOf(Emp), first), new(1, Gadgets[1], first, null)]);
        Setup.Abilities.ShouldBe([1, -1, Grenade]);
    }

    [Fact]
    public void Closing_the_window_keeps_an_equip_that_nothing_had_saved()
    {
        StartGame(Gadgets);
        // A gadget is refused as a weapon. The next lines equip without saving, as the stored
        // weapon is still Smg; the pause signal is what writes the loadout before the restart.
        Loadout.EquipWeaponFromInventory(Give(RareEmp)).ShouldBeFalse();
        Loadout.EquipWeaponFromInventory(Give(Piercer)).ShouldBeTrue();
        Loadout.EquipAbilityFromInventory(AddressOf(RareEmp), 1);
        Saved.Abilities.WeaponItemId.ShouldBe(Smg);

        Publish(new ApplicationPausedSignal(true));
        RestartEngine();
        StartGame(Gadgets);

        Setup.Abilities.ShouldBe([1, RareEmp, Grenade]);
        Setup.Weapon.ShouldBe(Piercer);
    }

    [Fact]
    public void An_ability_that_left_the_inventory_is_unequipped_a_frame_later_but_one_that_was_only_resorted_is_not()
    {
        StartGame(Gadgets);
        var changes = Heard<AbilityChangedSignal>();

        // Adding Piercer re-sorts the inventory, and removing Grenade takes an equipped item away.
        // Nothing may be announced until the next frame, and then just slot 2 is cleared while Emp
        // stays equipped.
        Give(Piercer);
        Inventory.TryRemoveItem(ContainerId.Main, Grenade, 1);
        changes.ShouldBeEmpty();
        Step();

        changes.ShouldBe([new(2, Gadgets[2], null, null)]);
        Setup.Abilities.ShouldBe([1, Emp, -1]);
    }

    private InventoryAddress Give(int itemId, int count = 1) => Inventory.TryAddItem(ContainerId.Main, itemId, count).Address;

    private InventoryAddress AddressOf(int itemId) => Inventory.SlotsHolding(ContainerId.Main, itemId).First();
}
