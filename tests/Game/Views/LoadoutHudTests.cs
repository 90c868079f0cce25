/*
 * Runs three pieces of loadout UI against live stores: the grenade button, the ammunition display
 * of one weapon slot and the debug window that hands out items. The constructor registers the
 * stores and the weapon service, and xUnit builds a new instance for each test, so nothing carries
 * over. A test spawns its view, changes the state behind it and reads the view, the player or the
 * inventory.
 */
using ActionKit.Characters;
using ActionKit.Inventories;
using ActionKit.Weapons;
using Content.Items;
using Engine.UI;
using Game.GameInventory;
using Game.Items;
using Game.Logic.Store;
using Game.Tools.DebugTools;
using Game.Views.HUD;
using Microsoft.Extensions.Logging;
using Vorlo.Extraction.Core.UI.Audio;

namespace Tests.Game.Views;

public sealed class LoadoutHudTests : NamedInventoryTest
{
    private readonly RecordingSoundPlayer sounds = new();

    public LoadoutHudTests() => StartWithInventories(builder =>
    {
        builder.Instance(sounds).As<IUiSoundPlayer>();
        builder.Instance(new WeaponConfig());
        builder.Singleton<PlayerStore>();
        builder.Singleton<WeaponStore>();
        builder.Singleton<GameWeaponService>();
    });

    [Fact]
    public void The_grenade_button_fires_one_grenade_and_gives_the_gun_back()
    {
        var player = Spawn(Fighters.Player().Object).Require<Character>();
        Get<PlayerStore>().SetPlayer(player);
        Get<GameWeaponService>().PlaceWeaponToSlot(NamedItems.Smg with { Weapon = Fighters.AutoGun() }, 0);
        var button = Spawn(new SceneObject("HUD", new Canvas())).Add(new GrenadeButton());
        // The grenade slot is still empty, so this click may only log. The single sound expected
        // at the end also proves that it played none.
        Mouse.Click(button);
        ShouldHaveLogged(LogLevel.Information, "the slot is empty");

        var throws = 0;
        var launcher = new Template("Launcher", () => new SceneObject("", new Launcher(() => throws++)));
        // The copy swaps in the counting launcher and leaves the shared Smg definition as it was.
        var throwWeapon = NamedItems.Smg with { Weapon = launcher };
        Store.Grenade!.Put(0, new GrenadeItem { Id = "Grenade", ItemName = "Grenade", ThrowWeapon = throwWeapon });
        Mouse.Click(button);

        throws.ShouldBe(1);
        player.FindAbility<WeaponHolder>()!.CurrentWeapon.ShouldBeOfType<AutoAimWeapon>();
        sounds.Played.ShouldBe([UiSoundKeys.GadgetUse]);
    }

    [Fact]
    public void A_slots_ammunition_shows_only_while_it_holds_a_weapon()
    {
        var (text, fill) = (new Label().OnNewObject(), new Image().OnNewObject());
        Spawn(new HudAmmoDisplay { SlotIndex = 1, AmmoText = text, Fill = fill, DisableGroup = [fill.Object] });
        var slot = Get<WeaponStore>().Weapons[1];
        // Ammunition alone must not light up the display, as no weapon is in the slot yet.
        slot.Ammo.Value = new(6, 24);
        Step();
        (text.Text, fill.Object.Active).ShouldBe(("", false));

        // No Step follows, so the display has to react to this assignment itself and pick up the
        // ammunition set earlier: 6 / 24 = 0.25.
        slot.InventoryWeapon.Value = NamedItems.Smg;

        (text.Text, fill.FillAmount, fill.Object.Active).ShouldBe(("6/24", 0.25f, true));
    }

    [Fact]
    public void The_debug_window_gives_a_buttons_items_to_the_main_inventory()
    {
        var give = Spawn(new Button());
        Spawn(new DebugView
        {
            CloseButton = Spawn(new Button()),
            InventoryButtons = [new(give, [new(NamedItems.Scrap, 3), new(NamedItems.Gears, 1)])],
        });

        give.Click();

        (Main.QuantityOf(NamedItems.Scrap.Id), Main.QuantityOf(NamedItems.Gears.Id)).ShouldBe((3, 1));
    }

    private sealed class Launcher(Action used) : Weapon
    {
        public override void Use() => used();
    }
}
