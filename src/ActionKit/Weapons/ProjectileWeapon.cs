using ActionKit.Feedbacks;
using ActionKit.Pools;

namespace ActionKit.Weapons;

public enum ProjectileLayout
{
    /// <summary>Fanned out evenly over <see cref="ProjectileWeapon.FanAngle"/>.</summary>
    Fan,

    /// <summary>Side by side, <see cref="ProjectileWeapon.ParallelSpacing"/> apart.</summary>
    Parallel,
}

/// <summary>Fires the objects of the <see cref="Pools.Pool"/> on its object, the way it points.</summary>
public class ProjectileWeapon : Weapon
{
    public int ProjectilesPerShot { get; set; } = 1;

    public ProjectileLayout Layout { get; set; }

    /// <summary>In degrees, from the first projectile of a shot to the last.</summary>
    public float FanAngle { get; init; }

    public float ParallelSpacing { get; init; } = 0.3f;

    /// <summary>The most degrees by which a projectile strays to either side.</summary>
    public float Spread { get; init; }

    /// <summary>The muzzle, in the weapon's own space.</summary>
    public Vector3 SpawnOffset { get; init; }

    /// <summary>Plays at the muzzle.</summary>
    public FeedbackPlayer? SpawnFeedback { get; init; }

    public Pool? Pool => field ??= Get<Pool>();

    public Vector3 SpawnPosition => UsePoint?.Position ?? Transform.Position + Transform.Rotation.Rotate(SpawnOffset);

    public override void Use()
    {
        base.Use();
        var position = SpawnPosition;
        for (var i = 0; i < ProjectilesPerShot; i++)
            SpawnProjectile(position, i, ProjectilesPerShot);
        SpawnFeedback?.Play(position);
    }

    /// <summary>
    /// Launches projectile <paramref name="index"/> of a shot of <paramref name="total"/>; none when the pool has
    /// none.
    /// </summary>
    public virtual SceneObject? SpawnProjectile(Vector3 position, int index, int total, bool completeSpawn = true)
    {
        var place = index - (total - 1) / 2f;
        var yaw = Spread > 0 ? Randoms.Gameplay.Range(-Spread, Spread) : 0;
        if (Layout == ProjectileLayout.Parallel)
            position += Transform.Right * (place * ParallelSpacing);
        else if (total > 1)
            yaw += place * FanAngle / (total - 1);

        if (Pool?.Take() is not { } spawned)
            return null;

        var direction = Rotations.Yaw(yaw).Rotate(Transform.Forward);
        spawned.Transform.Forward = direction;
        spawned.Get<Projectile>()?.Launch(direction, Owner?.Object, this);

        // Its sweep begins at the grip, so a long barrel reaches neither through a wall nor past a target at point-blank range.
        spawned.Transform.Position = Owner is null ? position : Transform.Position;
        spawned.Active = true;
        spawned.Transform.Position = position;
        if (completeSpawn)
            spawned.Get<Pooled>()?.CompleteSpawn();
        return spawned;
    }
}
