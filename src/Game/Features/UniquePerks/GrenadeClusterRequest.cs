/*
 * Describes the child grenades that a detonation asks for.
 */
namespace Game.Features.UniquePerks;

public readonly record struct GrenadeClusterRequest(
    Vector3 Center, int ChildCount, float ChildRadius, float ChildDamage, float SpawnRadius, float PushbackForce);
