using ActionKit.Weapons;
using Engine.Physics;

namespace Game.Features.Skills.Services;

/// <summary>What a skill aims at, and what it cannot see through.</summary>
internal readonly record struct TargetingMasks(Layers Targets, Layers Obstacles)
{
    private static readonly Vector3 EyeLevel = new(0, 0.6f, 0);
    private static readonly Vector3 AboveFloor = new(0, 0.2f, 0);

    public static TargetingMasks Default => new(Layers.Enemies, Layers.Obstacles);

    /// <summary>Those of the weapon in hand, if it aims by itself.</summary>
    public static TargetingMasks Of(WeaponHolder? holder) =>
        holder?.CurrentWeapon?.AutoAim is { } aim ? new(aim.TargetsMask, aim.ObstacleMask) : Default;

    /// <summary>Both points are at the feet.</summary>
    public bool CanSee(Vector3 from, Vector3 target) =>
        !PhysicsWorld.Current.Linecast(from + EyeLevel, target + AboveFloor, Obstacles);
}
