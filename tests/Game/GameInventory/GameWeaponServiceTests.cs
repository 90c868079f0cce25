/*
 * Runs the weapon service with a real player, weapon holder and inventories, and checks that the
 * hand, the weapon slots and their ammo stay in step. The constructor stores the player, passes
 * the inventory signals to the service and reports the spawn, which hands out the free loadout.
 * The tests then move, drop, fire or use items and read the result from the hand and from
 * WeaponStore.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Inventories;
using ActionKit.Weapons;
using Content.Items;
using Engine.Messaging;
using Game.Features.CharacterUpgrades.Application;
using Game.GameInventory;
using Game.GameInventory.Signals;
using Game.Items;
using Game.Logic.Services;
using Game.Logic.Store;

namespace Tests.Game.GameInventory;

public sealed class GameWeaponServiceTests : NamedInventoryTest
{
    private static readonly WeaponItem Revolver = Gun("Revolver", magazine: 6);
    private static readonly WeaponItem Carbine = Gun("Carbine", magazine: 20);
    /// <summary>
    /// A grenade carries a weapon of its own, which is what the hand holds while the grenade is
    /// equipped.
    /// </summary>
    private static readonly GrenadeItem Frag = new() { Id = "frag", ItemName = "Frag", ThrowWeapon = Gun("Throw", magazine: 1) };

    private readonly WeaponHolder hand = new();
    private readonly Health health = new(maximum: 100);

    public GameWeaponServiceTests()
    {
        StartWithInventories(builder =>
        {
            builder.Instance(new WeaponConfig { FreeLoadout = [new(Revolver), new(Frag), new(NamedItems.Bandage, 2)] });
            builder.Singleton<PlayerStore>();
            builder.Singleton<CharacterUpgradeStatCalculator>();
            builder.Singleton<PlayerHealthService>();
            builder.Singleton<WeaponStore>();
            builder.Singleton<GameWeaponService>();
        });
        // The player has to be in the store before OnPlayerSpawned is called below, which reads it
        // from there.
        Get<PlayerStore>().SetPlayer(Spawn(new SceneObject("Player", new Character(), hand, health)).Require<Character>());
        // The service hears of moves and drops only through these two subscriptions; without them
        // a swap would change the inventory but not the hand.
        Get<ISubscriber<InventoryItemMovedSignal>>().Subscribe(Service.OnInventoryItemMoved);
        Get<ISubscriber<InventorySlotDropped>>().Subscribe(Service.OnSlotDropped);
        Service.OnPlayerSpawned(new(Get<PlayerStore>().Player!));
        Step();
    }

    private GameWeaponService Service => Get<GameWeaponService>();

    private WeaponStore Weapons => Get<WeaponStore>();

    /// <summary>
    /// Each gun's scene object bears its item's name, so the name tells which weapon is in hand;
    /// null means an empty hand.
    /// </summary>
    private string? Held => hand.CurrentWeapon?.Object.Name;

    [Fact]
    public void A_new_player_gets_the_free_loadout_sorted_and_its_weapon_in_hand()
    {
        (Held, Weapons.ActiveWeaponSlot).ShouldBe(("Revolver", 0));
        (Store.Weapon1!.ItemAt(0), Store.Grenade!.ItemAt(0), Main.ItemAt(0)).ShouldBe((Revolver, Frag, null));
        Store.Health!.QuantityOf(NamedItems.Bandage.Id).ShouldBe(2);
    }

    [Fact]
    public void The_slot_follows_the_magazine_and_the_reload()
    {
        Weapons.Weapons[0].Ammo.Value.ShouldBe(new(6, 6));

        // With one round left a single shot empties the magazine and starts a reload. The wait
        // stops as soon as the reload begins, so the slot reads 0 of 6 and not yet 6.
        hand.CurrentWeapon!.AmmoLoaded = 1;
        hand.StartShooting();
        hand.StopShooting();
        RunUntil(() => Weapons.CurrentWeaponReloading.Value);

        Weapons.Weapons[0].Ammo.Value.ShouldBe(new(0, 6));
    }

    [Fact]
    public void A_swapped_out_weapon_shows_its_remaining_ammo_when_it_is_placed_again()
    {
        Main.Add(Carbine, 1);
        hand.CurrentWeapon!.AmmoLoaded = 4;

        // The first move swaps the Carbine in Main 0 with the Revolver, which the second move then
        // puts into weapon slot 2. The Revolver must come back with its 4 rounds, not a full 6.
        Get<InventoryProcessor>().MoveItem(new(Main, 0), Store.WeaponSlot1);
        Get<InventoryProcessor>().MoveItem(new(Main, 0), Store.WeaponSlot2);

        Held.ShouldBe("Carbine");
        Weapons.Weapons[1].Ammo.Value.ShouldBe(new(4, 6));
    }

    [Fact]
    public void A_missing_slot_keeps_the_weapon_a_grenade_borrows_the_hand_and_a_drop_empties_it()
    {
        Service.EquipWeaponSlot(5);
        ShouldHaveLoggedError("slot 5 because slot does not exist");
        Held.ShouldBe("Revolver");

        Service.EquipGrenade(Frag);
        Held.ShouldBe("Throw");

        // The weapon slot is dropped while the grenade is in hand, and the hand must still end up
        // empty.
        Get<InventoryProcessor>().DropSlot(Show(InventoryNames.Weapon1).Slots[0]);
        (Held, Weapons.CurrentWeapon.Value).ShouldBe((null, null));
    }

    [Fact]
    public void A_health_item_is_used_up_only_when_it_heals()
    {
        var slot = Show(InventoryNames.Health, new InventoryUseOnPress()).Slots[0];

        // At full health the click must not spend a Bandage. After the drop to 50 the second click
        // heals 20 and leaves one of the two.
        Mouse.Click(slot);
        health.SetHealth(50);
        Mouse.Click(slot);

        (health.CurrentHealth, slot.CurrentItem!.Quantity).ShouldBe((70, 1));
    }

    /// <summary>
    /// The template makes a new scene object at each use, so the shared static items carry no ammo
    /// from one test to another.
    /// </summary>
    private static WeaponItem Gun(string name, int magazine) => new()
    {
        Id = name,
        ItemName = name,
        Weapon = new Template(name, () => new SceneObject(name, new BlankGun { UsesMagazine = true, MagazineSize = magazine })),
    };

    private sealed class BlankGun : Weapon;
}
