/*
 * Runs equipped skills in a shooting range and watches what they do to dummies, the HUD, sound and
 * time. The constructor boots the range and holds the weapon's fire, so hits on a dummy come from
 * skills. Tests equip an item through the grid or activate a skill on the service, then run the
 * clock and read hits, cooldowns and slots. Moving an item to the bag ends its skill, which
 * several tests use to stop or restart casting.
 */
using Content.Sounds;
using Engine.Audio;
using Game.Features.Extraction.Signals;
using Game.Features.Perks.Configs;
using Game.Features.Skills.Components;
using Game.Features.Skills.Presentation;
using Game.Features.Skills.Services;
using Game.Features.Skills.Signals;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Services;

namespace Tests.Game.Features.Skills;

public sealed class SkillCastingTests : ShootingRangeTest
{
    public SkillCastingTests()
    {
        BootIntoRange();
        HoldFire();
    }

    private PlayerSkillService Skills => Get<PlayerSkillService>();

    /// <summary>
    /// The HUD keeps unused slots with an inactive root, so they are filtered out here.
    /// </summary>
    private List<SkillHudSlot> Slots => [.. Find<SkillHudView>().SkillSlots.Where(slot => slot.Root.Active)];

    [Theory]
    [InlineData("Emp")]
    [InlineData("Grenade")]
    [InlineData("Shotgun")]
    [InlineData("Drone")]
    public void An_equipped_skill_sounds_shows_its_cooldown_freezes_in_a_pause_and_stops_in_the_bag(string type)
    {
        // Created before the item is equipped, so that the first cast is already recorded.
        var speaker = new RecordingAudioOutput();
        var item = Put(type, Equipped);
        var dummy = DummyAt(0, 3);
        // Waits for a hit and for a cooldown that is visibly partway, so that a frozen value can
        // be told from an empty or full one.
        RunUntil(() => dummy.Hits.Count > 0 && Slots[0].CooldownOverlay.FillAmount is > 0 and < 0.8f);
        Slots.ShouldHaveSingleItem().Icon.Sprite.ShouldNotBeNull();
        speaker.Voices.Select(voice => voice.Clip).ShouldContain(SoundOf(type));

        Frame.TimeScale = 0;
        Step();
        var before = (Slots[0].CooldownOverlay.FillAmount, dummy.Damage);
        Run(8);
        (Slots[0].CooldownOverlay.FillAmount, dummy.Damage).ShouldBe(before);

        // The item leaves while time is stopped, so the skill has to end without a tick of its
        // own.
        Grid.TryMoveItem(item, Bag, new(0, 0)).Succeeded.ShouldBeTrue();
        Frame.TimeScale = 1;
        // A fresh dummy close by would be hit by anything still casting, which makes its zero
        // damage meaningful.
        var next = DummyAt(2, 0);
        Run(8);
        (Slots.Count, dummy.Damage, next.Damage).ShouldBe((0, before.Damage, 0));
        Loop.Scenes.FindAll<DroneView>().ShouldBeEmpty();
    }

    [Fact]
    public void Skills_wait_for_a_target_in_sight_and_then_take_turns()
    {
        // The wall stands between the player and the dummy at distance 3. The skills must stay
        // ready behind it, not spend their cooldowns.
        var wall = Spawn(Arena.Wall(0, 1.5f, width: 8, depth: 0.4f));
        Put("Shotgun", Equipped);
        Put("Emp", Equipped, row: 1);
        DummyAt(0, 3);
        Run(1);
        Skills.ActiveSkills.ShouldAllBe(skill => skill.IsReady);

        wall.Destroy();
        // By 0.35 seconds the first skill has cast and the second has not; 0.1 seconds later both
        // have. Casts are spaced out, in the order the items were equipped.
        Run(0.35f);
        Skills.ActiveSkills.Select(skill => skill.IsReady).ShouldBe([false, true]);
        Run(0.1f);
        Skills.ActiveSkills.Select(skill => skill.IsReady).ShouldBe([false, false]);
    }

    [Fact]
    public void A_grenade_taken_out_of_the_air_never_lands_and_every_pooled_one_explodes_again()
    {
        var landings = 0;
        ThrowableProjectile.Arrived += _ => landings++;
        var item = Put("Grenade", Equipped);
        // A distance of 8 keeps the grenade in the air at 0.2 seconds, when the item is taken
        // away.
        var dummy = DummyAt(0, 8);
        Run(0.2f);
        Loop.Scenes.FindAll<ThrowableProjectile>().ShouldHaveSingleItem();

        Grid.TryMoveItem(item, Bag, new(0, 0));
        Run(2);
        (landings, dummy.Damage).ShouldBe((0, 0));

        // Equipping again makes the skill ready at once, and 1.2 seconds cover one throw and its
        // landing. Nine rounds at 60 damage give 540, so a reused grenade that failed to explode
        // would show.
        for (var i = 0; i < 9; i++)
        {
            Grid.TryMoveItem(item, Equipped, new(0, 0));
            Run(1.2f);
            Grid.TryMoveItem(item, Bag, new(0, 0));
        }

        (landings, dummy.Damage).ShouldBe((9, 9 * 60));
    }

    [Fact]
    public void The_grenades_of_one_cycle_spread_over_the_targets_before_the_cooldown_starts()
    {
        Put("Grenade", Equipped);
        // An increase of 2 makes three grenades per cycle. Shared between two dummies, that is two
        // for the near one and one for the far one.
        Skills.ApplySkillPerk(PerkOf(GadgetId.Grenade, PerkType.SkillActivationCountIncrease, 2)).ShouldBeTrue();
        var (near, far) = (DummyAt(0, 4), DummyAt(0, -8));
        var skill = Skills.ActiveSkills[0];

        RunUntil(() => !skill.IsReady);
        // Applied after the cooldown has begun, so the reduction must reach the time already
        // running and not just the next cycle.
        Skills.ApplySkillPerk(PerkOf(GadgetId.Grenade, PerkType.SkillCooldownReduction, 50));
        skill.CooldownRemainingSeconds.ShouldBe(2.5f, tolerance: 0.01);

        Run(1.5f);
        (near.Hits.Count, far.Hits.Count).ShouldBe((2, 1));
    }

    [Fact]
    public void Two_drone_skills_share_one_orbit_and_fire_in_turn()
    {
        Skills.TryActivateRuntimeSkill("first", GadgetId.Drone, 0, 1, out var first).ShouldBeTrue();
        Skills.TryActivateRuntimeSkill("second", GadgetId.Drone, 0, 1, out var second).ShouldBeTrue();
        Skills.ApplySkillPerk(PerkOf(GadgetId.Drone, PerkType.SkillDroneCountIncrease, 1));
        var dummy = DummyAt(0, 6);

        RunUntil(() => dummy.Hits.Count > 0);
        // Five is odd, so the views cannot be two equal sets, one for each skill.
        Loop.Scenes.FindAll<DroneView>().Count().ShouldBe(5);
        (first.IsExecuting, second.IsExecuting).ShouldBe((true, false));

        // The second skill gets its turn once the first has finished and is cooling down.
        RunUntil(() => second.IsExecuting);
        first.CooldownRemainingSeconds.ShouldBeGreaterThan(0);
    }

    [Fact]
    public void Drones_that_lose_their_target_give_up_early_and_still_cool_down()
    {
        Put("Drone", Equipped);
        var skill = Skills.ActiveSkills[0];
        // Stretches the shooting time far beyond the test, so an end after about two seconds can
        // come only from the lost target.
        skill.SetDroneShootingDurationBonusPercent(1000);
        var dummy = DummyAt(0, 6);
        RunUntil(() => skill.IsExecuting);

        dummy.Character.Object.Destroy();
        Run(1.9f);
        skill.IsExecuting.ShouldBeTrue();
        Run(0.2f);
        (skill.IsExecuting, skill.IsReady).ShouldBe((false, false));
    }

    [Fact]
    public void An_offer_of_skills_holds_all_casting_until_it_is_answered()
    {
        var offers = Heard<SkillSelectionRequestedSignal>();
        Put("Emp", Equipped);
        Skills.TryHandleSkillPickup().ShouldBeTrue();
        // A second pickup is refused while the first offer is open, so just one signal is heard.
        Skills.TryHandleSkillPickup().ShouldBeFalse();
        var offer = offers.ShouldHaveSingleItem().Configs;
        offer.ShouldAllBe(skill => skill.GadgetId != GadgetId.Emp);

        // The dummy stands within reach of the equipped skill, so the lack of hits is due to the
        // open offer.
        var dummy = DummyAt(0, 3);
        Run(1);
        dummy.Hits.ShouldBeEmpty();

        Skills.ActivateSkill(offer[0].GadgetId).ShouldBeTrue();
        Run(1);
        dummy.Hits.ShouldNotBeEmpty();
    }

    [Fact]
    public void A_skill_without_an_icon_does_not_wear_the_one_that_was_in_its_slot()
    {
        var slot = Find<SkillHudView>().SkillSlots[0];

        // The slot is given an icon first, so that a null which left the old sprite in place would
        // be noticed.
        slot.SetData(new(Skills.AvailableSkills[0].Icon, IsActive: true));
        slot.SetData(new(Icon: null, IsActive: true));

        slot.Icon.Sprite.ShouldBeNull();
    }

    [Fact]
    public void An_extraction_ends_the_skills_but_keeps_the_items()
    {
        var item = Put("Drone", Equipped);

        Publish(new ExtractionSuccessfulSignal());

        Skills.ActiveSkills.ShouldBeEmpty();
        Grid.TryGetItem(item, out _).ShouldBeTrue();
    }

    [Fact]
    public void The_selection_window_pauses_until_one_of_the_offered_skills_is_picked()
    {
        var window = Find<SkillSelectionView>();
        var offer = Skills.GetSelectableSkills()[..2];
        window.IsOpen.ShouldBeFalse();

        Finish(window.Open(offer));
        Run(0.5f);
        Frame.TimeScale.ShouldBe(0);
        window.OptionSlots.Select(slot => slot.Root.Active).ShouldBe([true, true, false]);

        Mouse.Click(window.OptionSlots[1].Button);
        // This click is raised on the button itself, without the mouse. Coming after the pick, it
        // must not add a second skill.
        window.OptionSlots[0].Button.Click();
        Skills.ActiveSkills.ShouldHaveSingleItem().Config.ShouldBe(offer[1]);
        (Frame.TimeScale, window.IsOpen).ShouldBe((1, false));
    }

    private static PerkConfig PerkOf(GadgetId skill, PerkType type, int value) =>
        new() { PerkType = type, ValueIncrease = value, RequiredSkillGadgetId = skill };

    /// <summary>
    /// Drone falls to the last arm, as would an unknown name.
    /// </summary>
    private static AudioClip SoundOf(string type) => type switch
    {
        "Emp" => CombatSounds.EmpShot,
        "Grenade" => CombatSounds.Explosion,
        "Shotgun" => CombatSounds.ShotgunShot,
        _ => CombatSounds.DroneShot,
    };
}
