/*
 * Checks the raid HUD in a booted arena: steering, the reload overlay, the low-health vignette,
 * the bag button, the tutorial and the legendary imbue popup. The constructor boots the arena for
 * each test, which then finds the live views, drives them by input or by changing the player, and
 * lets frames pass before it reads them. MergeLegendary sets off the imbue request for the last
 * two tests.
 */
using System.Globalization;
using ActionKit.Controls;
using ActionKit.Weapons;
using Engine.Input;
using Game.Features.Extraction.Presentation;
using Game.Features.PrototypeItems.Application;
using Game.Features.PrototypeItems.Presentation;
using Game.Features.Weapons.Presentation;
using Game.Loaders;
using Game.Tools;
using Game.Tools.Joystick;
using Game.Views.Game;
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Game.Views;

public sealed class RaidHudTests : ArenaRaidTest
{
    public RaidHudTests() => BootIntoArena();

    [Fact]
    public void Keys_and_stick_both_steer_until_the_controls_are_locked()
    {
        var stick = Mouse.CenterOf(Find<JoystickInput>());
        Loop.Input.SetKey(Key.W, true);
        Run(0.5f);
        Player.Transform.Position.Z.ShouldBeGreaterThan(2);

        // The key is released first, so that the movement along X comes from the stick alone.
        Loop.Input.SetKey(Key.W, false);
        Mouse.Press(stick);
        Mouse.MoveTo(stick + new Vector2(200, 0));
        Run(0.5f);
        Player.Transform.Position.X.ShouldBeGreaterThan(2);

        // The stick is still held and A goes down as well, so both inputs are active while the
        // player has to stand still.
        InputManager.Current!.DetectionActive = false;
        Loop.Input.SetKey(Key.A, true);
        Run(1);
        Player.Motor!.Velocity.Flat().Length().ShouldBeLessThan(0.01f);
    }

    [Fact]
    public void The_reload_overlay_drains_in_game_time_at_the_pace_it_began_with()
    {
        var view = Find<WeaponReloadHudView>();
        // With one round loaded, the first shot at the enemy spawned below empties the magazine
        // and starts a reload of 2 seconds.
        var weapon = Player.FindAbility<WeaponHolder>()!.CurrentWeapon!;
        (weapon.AmmoLoaded, weapon.ReloadTime) = (1, 2);
        Spawn(Fighters.Npc(health: 1000).Object.At(new Vector3(4, 0, 0)));

        RunUntil(() => view.OverlayRoot.Active);
        // The running reload must keep its 2 seconds: after 0.5 the overlay stands at 0.75, where
        // the new time would give 0.875. The second spent at time scale 0 must not count.
        weapon.ReloadTime = 4;
        Run(0.5f);
        Frame.TimeScale = 0;
        Run(1);
        view.ReloadOverlay.FillAmount.ShouldBe(0.75f, 0.02f);
        (view.AmmoLeft.Text, Find<ReloadingView>().ReloadingGroup.Active).ShouldBe(("0", true));

        Frame.TimeScale = 1;
        RunUntil(() => !view.OverlayRoot.Active);
        // The gun may already have fired one new round by the time the overlay is seen to be gone.
        int.Parse(view.AmmoLeft.Text, CultureInfo.InvariantCulture).ShouldBeGreaterThanOrEqualTo(weapon.MagazineSize - 1);
        Find<HeldWeaponView>().MagazineText.Text.ShouldBe($"/{weapon.MagazineSize}");
    }

    /// <summary>
    /// The two cases pin the limit: 30 still counts as low, 31 does not.
    /// </summary>
    [Theory]
    [InlineData(31, false)]
    [InlineData(30, true)]
    public void The_vignette_warns_of_low_health(float health, bool isShown)
    {
        Player.Health!.SetHealth(health);
        Step(2);

        Find<LowHealthVignette>().Vignette.Active.ShouldBe(isShown);
    }

    [Fact]
    public void The_bag_button_opens_the_inventory_unless_the_cover_is_up()
    {
        var (bag, window) = (Find<GameUI>().InventoryButton!, Find<PrototypeInventoryWindow>());
        Get<SplashScreen>().SetSplashActive(true);
        // Aims at the point on the screen, where the cover now takes the click instead of the
        // button.
        Mouse.Click(Mouse.CenterOf(bag));
        window.IsOpen.ShouldBeFalse();

        Get<SplashScreen>().SetSplashActive(false);
        Mouse.Click(bag);
        window.IsOpen.ShouldBeTrue();
    }

    [Fact]
    public void A_hub_that_starts_after_the_first_raid_opens_no_tutorial()
    {
        var hub = Find<GameUI>();
        Data.Progression.AttemptsTotal.ShouldBe(1);

        // A second hub with the same button and tutorial starts when one attempt is already
        // recorded, which is what has to keep the tutorial shut.
        Spawn(new GameUI { InventoryButton = hub.InventoryButton, Tutorial = hub.Tutorial });
        Step();

        Find<ExtractionTutorialView>().IsOpen.ShouldBeFalse();
    }

    [Fact]
    public void A_legendary_merge_opens_the_imbue_popup()
    {
        MergeLegendary();

        Find<PrototypeLegendaryImbueView>().IsOpen.ShouldBeTrue();
    }

    [Fact]
    public void An_imbue_choice_that_cannot_be_shown_is_cancelled()
    {
        // With the view gone before the merge, the request cannot be answered and must not stay
        // active.
        Find<PrototypeLegendaryImbueView>().Object.Destroy();

        MergeLegendary();

        Get<PrototypeLegendaryImbueService>().ActiveRequest.ShouldBeNull();
        ShouldHaveLoggedError("Unable to open legendary imbue popup because the window is not assigned.");
        ShouldHaveLoggedError("Legendary imbue view is missing.");
    }

    private void MergeLegendary()
    {
        const int SecondLevelGrenade = 12;
        var model = Get<GridInventoryModel>();
        // A refused placement fails here, at ShouldNotBeNull, and not later in the merge.
        GridInventoryItemInstanceId Put(GridInventoryContainerId grid) =>
            model.TryPlaceNewItem(SecondLevelGrenade, grid, new(0, 0)).SourceAfter.ShouldNotBeNull().InstanceId;

        // Two equal grenades are needed, one in each grid, since both are placed at cell (0, 0).
        model.TryMergeItems(Put(GridInventoryContainerIds.Equipped), Put(GridInventoryContainerIds.Bag)).Succeeded.ShouldBeTrue();
        Step();
    }
}
