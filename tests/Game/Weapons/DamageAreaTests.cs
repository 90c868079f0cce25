/*
 * Checks two area weapons against spawned enemies with 100 health: an explosion set off by
 * touching its collision mask, and a vacuum that pulls and hurts. Positions and remaining health
 * after set spans of simulated time show which hits landed.
 */
using Engine.Physics;
using Game.Weapons;

namespace Tests.Game.Weapons;

public sealed class DamageAreaTests : FightTest
{
    [Fact]
    public void An_explosion_waits_for_its_mask_then_hits_each_collider_once_per_activation()
    {
        List<ExplosionDamageResult> results = [];
        ExplosionDamageOnTouch.ExplosionApplied += results.Add;
        var (near, doubled, spared, far) = (SpawnNpc(0.5f, 0), SpawnNpc(2, 0), SpawnNpc(-2, 0), SpawnNpc(5, 0));
        doubled.Object.Add(new SphereCollider { Radius = 0.2f });
        var explosion = new ExplosionDamageOnTouch
        {
            CollisionMask = Layers.Ground,
            TargetLayers = Layers.Enemies,
            TypedDamages = [new(new("Fire"), 5), new(new("Blast"), 8)],
        };
        var bomb = Spawn(new SceneObject("Bomb", explosion, new SphereCollider { Radius = 0.3f, IsTrigger = true })
            .At(Vector3.UnitY));
        explosion.Ignore(spared.Object);
        Run(0.2f);
        results.ShouldBeEmpty();

        bomb.Transform.Position = Vector3.Zero;
        Run(0.2f);
        // The reported damage is the 8 of one entry, not the sum of 13.
        results.ShouldHaveSingleItem().ConfiguredDamage.ShouldBe(8);
        results[0].AffectedTargets.ShouldBe([near.Health!, doubled.Health!], ignoreOrder: true);
        // A collider costs 5 + 8 = 13, so `near` is left with 87 and `doubled`, with two
        // colliders, with 74; the ignored and the distant enemy keep 100.
        new[] { near, doubled, spared, far }.Select(npc => npc.Health!.CurrentHealth).ShouldBe([87, 74, 100, 100]);

        (bomb.Active, bomb.Transform.Position, bomb.Active) = (false, new Vector3(20, 0, 0), true);
        // Reactivation arms the bomb again, and an explosion that reaches nobody is still
        // reported.
        Run(0.2f);
        results[1].AffectedTargets.ShouldBeEmpty();
    }

    [Fact]
    public void A_vacuum_pulls_what_is_inside_after_its_delay_and_its_stats_do_not_compound()
    {
        var npc = SpawnNpc(3, 0);
        var vacuum = new VacuumDamageOnTouch { TargetLayers = Layers.Enemies, MinDamage = 5, VacuumForceMultiplier = 0.5f };
        Spawn(new SceneObject("Vacuum", new SphereCollider { Radius = 1, IsTrigger = true }, vacuum));
        vacuum.ApplyRuntimeStats(6, 2);
        // The repeated call must leave the same stats as a single one, or the enemy would not end
        // up near x 1.65.
        vacuum.ApplyRuntimeStats(6, 2);

        Run(0.9f);
        npc.Health!.CurrentHealth.ShouldBe(100);
        Run(2);
        npc.Health.CurrentHealth.ShouldBe(95);
        npc.Transform.Position.X.ShouldBe(3 - 12 * 0.675f / 6, 0.03f);
    }
}
