/*
 * Spawns the loot template at the position the object has when its Health dies.
 */
using ActionKit.Damage;

namespace Game.Logic.Enemies.Components;

public sealed class EnemyLootComponent : Component
{
    public required Template LootTemplate { get; init; }

    protected override void OnCreate() => Require<Health>().Died += () => LootTemplate.Spawn(Transform.Position);
}
