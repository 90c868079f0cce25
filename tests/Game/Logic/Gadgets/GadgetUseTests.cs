/*
 * Plays gadgets in a booted arena raid with real pointer input. Equip comes first in the gadget
 * tests: it registers one config row, has GadgetHost outfit the player, boots the arena and
 * normally disarms the player. Dummies are spawned afterwards. A click uses the gadget without
 * aiming, whereas Aim presses and holds the stick until the test releases the mouse. The results
 * are read from the player, the dummies' health, the button or the pooled projectile.
 */
using ActionKit.Characters;
using ActionKit.Weapons;
using Engine.Rendering;
using Engine.UI;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Perks.Configs;
using Game.Loaders.Game;
using Game.Logic.Gadgets.Components;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;

namespace Tests.Game.Logic.Gadgets;

/// <summary>Each gadget from the pointer on its button to its effect in a raid.</summary>
public sealed class GadgetUseTests : ArenaRaidTest
{
    /// <summary>
    /// High enough for a dummy to survive each test, so the damage can be worked out from what is
    /// left.
    /// </summary>
    private const float NpcHealth = 1000;

    /// <summary>
    /// Slot 0 holds gadget id 1, the id of the row that Equip creates. Slot 1 has no entry, and its
    /// button must stay hidden.
    /// </summary>
    private readonly GadgetHost host = new() { Loadout = new() { Abilities = { [0] = 1 } } };
    private readonly PlayerGadgetButtonView button;
    private readonly PlayerGadgetButtonView emptyButton;

    /// <summary>
    /// The centres are 250 apart and the buttons 200 wide, so they do not overlap.
    /// </summary>
    public GadgetUseTests() => (button, emptyButton) = (GadgetHost.Button(slot: 0, x: 0), GadgetHost.Button(slot: 1, x: 250));

    private WeaponHolder Hand => Player.FindAbility<WeaponHolder>()!;

    [Fact]
    public void A_dash_goes_the_way_the_player_last_walked_and_has_no_count()
    {
        // No charge count means unlimited use, so the count panel is hidden.
        Equip(GadgetId.Dash, charges: null);
        WalkTo(new(2, 0, 0));
        Run(0.5f);
        // Taken after the walk has ended, so that the difference below is the dash alone: 4 along
        // +X.
        var start = Player.Transform.Position;

        Mouse.Click(button);
        Run(0.5f);

        (Player.Transform.Position - start).DistanceTo(new(4, 0, 0)).ShouldBeLessThan(0.1f);
        (button.CountLeftPanel!.Active, emptyButton.Object.Active).ShouldBe((false, false));
    }

    [Fact]
    public void A_charge_hurts_what_is_in_its_way_and_ends_at_a_wall_without_losing_its_reach()
    {
        // The wall's near face is at 5.5 - 0.5 = 5, well inside the charge's reach of 8.
        Equip(GadgetId.Charge, things: Arena.Wall(5.5f, 0, 1, 4));
        var npc = Dummy(3, 0);

        Aim(1, 0);
        Mouse.Release();
        Run(0.5f);

        Player.Transform.Position.X.ShouldBeInRange(4, 5);
        DamageTo(npc).ShouldBe(GadgetHost.Damage);
        // Aims the other way, where nothing blocks. A reach of 8 shows that the stop at the wall
        // did not shorten later charges.
        Aim(-1, 0);
        host.Gear.GetInChildren<StraightAbilityIndicator>()!.LastDistance.ShouldBe(8, 0.05);
    }

    [Fact]
    public void An_emp_spends_a_charge_and_cools_down_in_game_time_until_it_is_empty()
    {
        Equip(GadgetId.Emp, charges: 2, cooldown: 3);
        var (near, far) = (Dummy(2, 0), Dummy(6, 0));

        Mouse.Click(button);
        Run(0.3f);
        // Pressed during the cooldown, so it must neither spend a charge nor do damage.
        Mouse.Click(button);
        // Stopped game time must stop the cooldown too: after 0.3 of the 3 seconds, 2.7 remain and
        // are shown as "2", even after another five seconds of running.
        Frame.TimeScale = 0;
        Run(5);
        (DamageTo(near), DamageTo(far)).ShouldBe((GadgetHost.Damage, 0));
        (button.CountLeftText.Text, button.CooldownText.Text, button.CooldownPanel.Active).ShouldBe(("1", "2", true));

        Frame.TimeScale = 1;
        // The first press uses the last charge. The second comes after the cooldown but finds the
        // gadget empty, so the total stays at two hits.
        for (var press = 0; press < 2; press++)
        {
            Run(3.1f);
            button.CooldownPanel.Active.ShouldBeFalse();
            Mouse.Click(button);
        }

        Run(0.3f);
        DamageTo(near).ShouldBe(2 * GadgetHost.Damage);
        Get<PlayerGadgetService>().TryConsumeGadget(0, power: 1).ShouldBeFalse();
        ShouldHaveLoggedError("Unable to use gadget 0 because it is empty.");
    }

    [Fact]
    public void A_grenade_lands_on_its_marker_even_behind_a_wall()
    {
        // Stands between the player and the landing point at z = 6. The arc has to clear it.
        Equip(GadgetId.Grenade, things: Arena.Wall(0, 1, 4, 0.5f));
        var npc = Dummy(0, 6);
        var marker = Thrower<GrenadeGadgetComponent>().CurvedAbilityIndicator!.DestinationTransform!;

        // Three quarters of the full reach of 8 gives 6.
        Aim(0, 0.75f);
        marker.Position.DistanceTo(new(0, 0, 6)).ShouldBeLessThan(0.1f);
        Mouse.Release();
        marker.Object.Active.ShouldBeFalse();
        Run(1.5f);

        Thrown<GrenadeGadgetComponent>().Position.DistanceTo(new(0, 0, 6)).ShouldBeLessThan(0.1f);
        DamageTo(npc).ShouldBe(GadgetHost.Damage);
    }

    [Theory]
    [InlineData(true, -4, 0)]
    [InlineData(false, 0, 8)]
    public void A_tapped_grenade_goes_to_the_weapons_target_or_else_straight_ahead(bool hasTarget, float x, float z)
    {
        Equip(GadgetId.Grenade, isArmed: true);
        // The dummy's motor is off so that it is still at its spawn point when the grenade lands.
        // Without a target the grenade flies the full 8 ahead.
        if (hasTarget)
            Dummy(x, z).Motor!.Enabled = false;
        // Gives the weapon time to pick up the target before the tap.
        Run(0.15f);

        Mouse.Click(button);
        Run(1.5f);

        Thrown<GrenadeGadgetComponent>().Position.DistanceTo(new(x, 0, z)).ShouldBeLessThan(0.5f);
    }

    [Fact]
    public void Aiming_takes_the_weapon_off_its_target_and_coming_back_to_the_middle_cancels()
    {
        Equip(GadgetId.Grenade, isArmed: true);
        Dummy(-4, 0);

        // Opposite to the dummy, so the sign of the weapon's X tells whether it follows the stick
        // or the target.
        Aim(1, 0);
        Run(1);
        Hand.CurrentWeapon!.Transform.Forward.X.ShouldBe(1, 0.01);
        // Releasing in the middle is a cancel: the preview is cleared and all 3 charges remain.
        Mouse.MoveTo(Mouse.CenterOf(button));
        Mouse.Release();
        Run(0.3f);

        Hand.CurrentWeapon.Transform.Forward.X.ShouldBe(-1, 0.01);
        Get<GadgetUseStore>().CurrentPreview.CurrentValue.ShouldBeNull();
        button.CountLeftText.Text.ShouldBe("3");
    }

    [Fact]
    public void The_aim_ignores_a_tremor_and_eases_after_a_real_turn()
    {
        Equip(GadgetId.Grenade);
        var preview = Get<GadgetUseStore>().CurrentPreview;
        Aim(0.8f, 0);

        // A change this small is ignored entirely, so Y stays 0 and not merely close to 0.02.
        MoveStick(0.8f, 0.02f);
        preview.CurrentValue!.Value.ScreenDirection.Y.ShouldBe(0, 0.001);

        // A larger turn is followed, but one update covers just the smoothing factor's share of
        // the way to 0.4.
        MoveStick(0.8f, 0.4f);
        preview.CurrentValue!.Value.ScreenDirection.Y.ShouldBe(0.4f * button.AimDirectionSmoothingFactor, 0.01);
    }

    [Fact]
    public void A_vacuum_grenade_pulls_as_far_as_its_upgrade_and_perks_reach()
    {
        Equip(GadgetId.VacuumGrenade);
        Get<AbilityPerkRuntimeStore>().ApplyPerk(new PerkConfig
        {
            PerkType = PerkType.SkillRadiusIncrease,
            ValueIncrease = 50,
            RequiredAbilityGadgetId = GadgetId.VacuumGrenade,
        });
        Get<AbilityUpgradeStatCalculator>().TryGetCurrentConfig(GadgetId.VacuumGrenade, out var upgrade).ShouldBeTrue();
        // The perk adds 50 percent, for a reach of 1.5 radii. The dummy at 1.4 would be missed
        // without it, and the one at 1.8 is too far even with it.
        var (inside, outside) = (Dummy(upgrade.Radius * 1.4f, 7), Dummy(upgrade.Radius * -1.8f, 7));

        Aim(0, 1);
        Mouse.Release();
        Run(2);

        // Damage alone would not prove the pull, so the dummy must also have moved at least 0.3
        // towards the middle.
        inside.Transform.Position.X.ShouldBeLessThan(upgrade.Radius * 1.4f - 0.3f);
        (DamageTo(inside), DamageTo(outside)).ShouldBe((GadgetHost.Damage, 0));
    }

    [Fact]
    public void A_turret_grows_in_flight_and_lands_short_of_a_wall()
    {
        // The near face is at 5.5 - 0.5 = 5, and the turret must come to rest just before it, at
        // 4.95.
        Equip(GadgetId.Turret, things: Arena.Wall(0, 5.5f, 4, 1));

        Aim(0, 1);
        Mouse.Release();
        Run(0.5f);
        var turret = Thrown<TurretGadgetComponent>();
        // Half size after half a second and full size by 1.2 s: the scale follows the progress of
        // the flight.
        turret.LocalScale.X.ShouldBe(0.5f, 0.06);
        Run(0.7f);

        turret.LocalScale.ShouldBe(Vector3.One);
        turret.Position.Z.ShouldBe(4.95f, 0.05);
    }

    [Fact]
    public void A_medpack_heals_by_its_effect_value()
    {
        Equip(GadgetId.Medpack);
        Player.Health!.SetHealth(10);

        Mouse.Click(button);

        // The effect value of 30.9 heals whole points only: 10 + 30 = 40.
        Player.Health.CurrentHealth.ShouldBe(40);
    }

    [Fact]
    public void The_weapon_button_shows_the_weapons_icon_and_rarity()
    {
        BootIntoArena();

        var weapon = Find<PlayerWeaponButtonView>();
        weapon.Icon.Sprite.ShouldBe(new Sprite("uzi"));
        weapon.RarityPanels.Select(panel => panel.Active).ShouldBe([true, false, false, false, false]);
    }

    private static float DamageTo(Character npc) => NpcHealth - npc.Health!.CurrentHealth;

    /// <summary>
    /// Leaves the player in the arena with this gadget in slot 0. Pass isArmed when the test
    /// depends on the weapon's target. The things are placed in the scene before the raid starts.
    /// </summary>
    private void Equip(GadgetId type, int? charges = 3, float cooldown = 0, bool isArmed = false, params SceneObject[] things)
    {
        var row = new GadgetConfigData
        { Id = 1, Type = type, ChargeCount = charges, CooldownSeconds = cooldown, EffectValue = 30.9f };
        // Both handlers must be added before the boot, as they act when a scene has loaded: one
        // registers the gadget services for the next scope, the other gives the player its gear
        // before it spawns.
        Loop.Scenes.SceneLoaded += _ => Loop.Scenes.InstallInNextScope(builder =>
        {
            builder.Scoped<GadgetUseStore>();
            builder.Scoped<PlayerGadgetService>();
            builder.Scoped(scope => new PlayerGadgetRuntimeStore(TestConfig.With(row), scope.Resolve<AbilityPerkRuntimeStore>()));
        });
        Loop.Scenes.SceneLoaded += _ => Loop.Scenes.FindAll<GameEntry>().ForEach(host.OutfitPlayerOf);

        // The host sits on the canvas object, so it starts with the scene and is given the
        // services registered above.
        var hud = new SceneObject("Gadget buttons", new Canvas(), host).WithChildren(button.Object, emptyButton.Object);
        BootIntoArena([hud, .. things]);
        Run(0.5f);
        // An armed player would shoot the dummies and spoil the damage figures.
        if (!isArmed)
            Hand.Equip(null);
    }

    private Character Dummy(float x, float z)
    {
        var npc = Fighters.Npc(NpcHealth);
        Spawn(npc.Object.At(new(x, 0, z)));
        return npc;
    }

    /// <summary>Presses the button and holds its stick so that it points this way in the world.</summary>
    private void Aim(float x, float z)
    {
        // The button stays pressed on return. The caller has to release the mouse to confirm the
        // use.
        Mouse.Press(Mouse.CenterOf(button));
        MoveStick(x, z);
    }

    /// <summary>
    /// A length of 1 is full deflection: half the stick size, 100 canvas units, times the canvas
    /// scale to get screen pixels.
    /// </summary>
    private void MoveStick(float x, float z) =>
        Mouse.MoveTo(Mouse.CenterOf(button) + new Vector2(x, z) * (GadgetHost.StickSize / 2 * CanvasSystem.Current.ScaleFactor));

    private T Thrower<T>() where T : ThrownGadgetComponent => host.Gear.GetInChildren<T>()!;

    /// <summary>
    /// Single makes the test fail if nothing was thrown or if more than one projectile is still
    /// active.
    /// </summary>
    private Transform Thrown<T>() where T : ThrownGadgetComponent =>
        Thrower<T>().Pooler!.Objects.Single(thrown => thrown.Active).Transform;
}
