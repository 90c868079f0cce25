/*
 * Sends hits to Health, directly or through a damage area, and checks the health, events and
 * movement that result. The constructor subscribes the taken list to DamageTaken before each test,
 * so tests can tell a hit that landed from one that was blocked. Damage passes the resistances and
 * then the static BeforeDamage hooks before health changes.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Events;
using ActionKit.Feedbacks;
using Engine.Physics;

namespace Tests.ActionKit.Damage;

public sealed class HealthTests : FightTest
{
    private readonly List<DamageTaken> taken = [];

    public HealthTests() => EventBus.Subscribe<DamageTaken>(taken.Add);

    [Fact]
    public void A_hit_passes_the_resistances_and_then_the_hooks_in_order()
    {
        var fire = new DamageType("Fire");
        var health = Spawn(new Health());
        health.ResistanceProcessor =
            Spawn(new ResistanceProcessor { Resistances = [new() { Type = fire, DamageMultiplier = 1.5f }] });
        Health.BeforeDamage += context => context.Damage += 1;
        Health.BeforeDamage += context => (context.Damage, context.IsCritical) = (context.Damage * 2, true);
        var hit = new Hit(2, TypedDamages: [new(fire, 10), new(new("Cold"), 3)]);

        // Resistances give 2 + 10 × 1.5 + 3 = 20, the hooks (20 + 1) × 2 = 42, and 100 − 42 leaves
        // 58. With the hooks swapped the damage would be 41.
        health.Damage(hit);
        taken.ShouldBe([new(health, null, 58, 42, 100, hit.TypedDamages, IsCritical: true)]);

        health.ResistanceProcessor.Enabled = false;
        health.Damage(hit);
        health.LastDamage.ShouldBe(2);
    }

    [Fact]
    public void A_prevented_hit_is_only_evaded_while_a_negative_one_lands_for_nothing()
    {
        var evasions = 0;
        var health = Spawn(new Health { EvasionFeedback = [new CallbackFeedback(() => evasions++)] });
        Health.BeforeDamage += context => context.PreventDamage = context.Damage > 0;

        // The prevented hit raises no DamageTaken and starts no invincibility, or its 5 s would
        // block the next hit.
        health.Damage(new Hit(10, InvincibilityDuration: 5));
        health.Damage(-5);

        (evasions, health.CurrentHealth).ShouldBe((1, 100));
        taken.ShouldHaveSingleItem().DamageCaused.ShouldBe(0);
    }

    [Fact]
    public void Invincibility_wears_off_without_lifting_invulnerability()
    {
        var health = Spawn(new Health());
        health.Damage(new Hit(10, InvincibilityDuration: 0.5f));
        // Blocked by the 0.5 s from the first hit, so health stays at 90.
        health.Damage(10);
        Run(0.6f);
        health.Damage(new Hit(10, InvincibilityDuration: 0.5f));
        // Set during the second invincibility, whose end must leave it on, so the last hit is
        // blocked at 80.
        health.Invulnerable = true;
        Run(0.6f);
        health.Damage(10);
        health.CurrentHealth.ShouldBe(80);
    }

    [Fact]
    public void Damage_over_time_on_a_part_kills_its_master()
    {
        var master = Spawn(new Health(25));
        var part = Spawn(new Health { Master = master });
        // Ticks land at once and after 1 s, taking 25 to 5. The third stops at 0, and the part
        // itself loses nothing.
        part.DamageOverTime(new Hit(10), new DamageRepeat(Repeats: 3, Interval: 1));
        Run(1.5f);
        master.CurrentHealth.ShouldBe(5);
        Run(3);
        (master.IsDead, master.CurrentHealth, part.CurrentHealth, taken.Count).ShouldBe((true, 0, 100, 3));
    }

    [Fact]
    public void A_frozen_player_can_be_killed_once_and_stays_as_a_body()
    {
        var player = SpawnPlayer();
        List<bool> aliveAtEvent = [];
        // Reads the animator inside the event, so "Alive" has to be false before PlayerDeath is
        // raised. The single entry also shows that the second Kill raised nothing.
        EventBus.Subscribe<PlayerDeath>(_ => aliveAtEvent.Add(player.Animator!.GetBool("Alive")));

        player.Freeze();
        player.Health!.Kill();
        player.Health.Kill();
        player.Health.ReceiveHealth(50);
        player.Unfreeze();
        Run(5);

        aliveAtEvent.ShouldBe([false]);
        (player.Condition, player.Health.CurrentHealth).ShouldBe((CharacterCondition.Dead, 0));
        (player.Model.IsActiveInHierarchy, player.Require<Collider>().IsRunning).ShouldBe((true, false));
    }

    [Theory]
    [InlineData(KnockbackDirection.AwayFromArea, 12, 3, 0)]
    [InlineData(KnockbackDirection.Scripted, 0, 1, -2)]
    public void An_even_and_a_forward_force_push_equally_far(KnockbackDirection direction, float sideways, float x, float z)
    {
        // Each case moves the NPC 2 units from (1, 0, 0): to x = 3 with a force of (12, 12, 12),
        // to z = −2 with (0, 0, 12).
        var npc = SpawnNpc(1, 0);
        Spawn(new SceneObject("Blast", new SphereCollider { Radius = 2, IsTrigger = true }, new DamageArea
        {
            TargetLayers = Layers.Enemies,
            KnockbackForce = new Vector3(sideways, sideways, 12),
            KnockbackDirection = direction,
            ScriptedDirection = -Vector3.UnitZ,
        }));
        Run(2);
        npc.Transform.Position.DistanceTo(new Vector3(x, 0, z)).ShouldBeLessThan(0.05f);
    }
}
