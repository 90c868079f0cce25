/*
 * Measures weapons and movement by playing: the helpers spawn dummies, run the loop and read off
 * damage or distance. BootIntoRange comes first, because the others need the running raid and its
 * player. A Dummy listens to its character's health from its construction on, and FirstHitOn and
 * BulletDamage read what it collected.
 */
using ActionKit.Characters;
using ActionKit.Weapons;
using Content.Actors;
using Engine.Input;
using Game.Features.Spawning;
using Game.Features.Spawning.Components;
using Game.Logic.Configs;
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Support;

/// <summary>A raid on a bare floor against dummies that stand still, outlast everything and record their hits.</summary>
public abstract class ShootingRangeTest : ArenaRaidTest
{
    protected static GridInventoryContainerId Equipped => GridInventoryContainerIds.Equipped;

    protected static GridInventoryContainerId Bag => GridInventoryContainerIds.Bag;

    protected GridInventoryModel Grid => Get<GridInventoryModel>();

    /// <summary>
    /// Looked up at each call, so it follows a change of weapon. The player must be holding one.
    /// </summary>
    protected Weapon Gun => Player.FindAbility<WeaponHolder>()!.CurrentWeapon!;

    // The waves wait for a door that never opens, so the dummies are all there is to shoot at.
    protected void BootIntoRange() => BootIntoArena([.. Enemies.ByNpcId.Select(kind =>
        new NpcSpawnComponent { NpcId = kind.Key, NpcTemplate = kind.Value, RequiresOpenDoor = 1 }.OnNewObject().Object)]);

    protected void HoldFire() => Gun.Object.Require<AutoShoot>().Enabled = false;

    protected GridInventoryItemInstanceId Put(string itemType, GridInventoryContainerId grid, int level = 1, int row = 0)
    {
        // Looks the id up by type and level, so tests need not know it. Items go to column 0, so
        // two in one grid need different rows.
        Get<GameConfigService>().TryGetPrototypeItemConfig(itemType, level, out var item).ShouldBeTrue();
        return Grid.TryPlaceNewItem(item.Id, grid, new(0, row)).SourceAfter.ShouldNotBeNull().InstanceId;
    }

    protected Dummy DummyAt(float x, float z)
    {
        var npc = Fighters.Npc(health: 100_000);
        Spawn(npc.Object.At(new(x, 0, z)));
        Get<NpcRuntimeInitializer>().InitializeSpawnedNpc(npc.Object, healthMultiplier: 1);
        return new Dummy(npc);
    }

    protected float FirstHitOn(Dummy dummy)
    {
        // Gives the oldest hit, even one from before the call, so measuring a change needs a new
        // dummy.
        RunUntil(() => dummy.Hits.Count > 0);
        return dummy.Hits[0];
    }

    protected float BulletDamage()
    {
        var dummy = DummyAt(0, 3);
        var damage = FirstHitOn(dummy);
        // Removed so that it does not draw the shots of the next measurement.
        dummy.Character.Object.Destroy();
        return damage;
    }

    protected float WalkingSpeed()
    {
        Loop.Input.SetKey(Key.W, true);
        // Leaves the start of the movement out of the measurement.
        Run(0.5f);
        var start = Player.Transform.Position;
        // Over one second, the distance equals the speed per second.
        Run(1);
        Loop.Input.SetKey(Key.W, false);
        return Player.Transform.Position.DistanceTo(start);
    }

    protected sealed class Dummy
    {
        public Dummy(Character character)
        {
            Character = character;
            character.Health!.Damaged += _ => Hits.Add(character.Health.LastDamage);
        }

        public Character Character { get; }

        public List<float> Hits { get; } = [];

        public float Damage => Hits.Sum();

        public Vector3 Position => Character.Transform.Position;
    }
}
