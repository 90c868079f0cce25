using Engine.Physics;
using Engine.Rendering;

namespace ActionKit.Weapons;

/// <summary>A harmless line from the muzzle of the weapon on its object to the first thing in its way.</summary>
public sealed class LaserSight : Component
{
    public BeamLine? Line { get; init; }

    public Layers Mask { get; init; } = Layers.Obstacles;

    public float MaxDistance { get; init; } = 25;

    /// <summary>Otherwise the line always has its full length.</summary>
    public bool CastsRay { get; set; } = true;

    public bool Draws { get; set; } = true;

    public bool IsOn { get; set; } = true;

    private ProjectileWeapon? Weapon => field ??= Get<ProjectileWeapon>();

    protected override void OnCreate() => Line?.Enabled = false;

    protected override void OnLateUpdate()
    {
        Line?.Enabled = IsOn && Draws;
        if (Line is not { Enabled: true })
            return;

        var (origin, direction) = (Weapon?.SpawnPosition ?? Transform.Position, Transform.Forward);
        var isBlocked = PhysicsWorld.Current.Raycast(origin, direction, MaxDistance, out var hit, CastsRay ? Mask : Layers.None);
        Line.SetPoints(origin, isBlocked ? hit.Point : origin + direction * MaxDistance);
    }

    protected override void OnDisable() => Line?.Enabled = false;
}
