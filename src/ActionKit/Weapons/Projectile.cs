using ActionKit.Damage;

namespace ActionKit.Weapons;

/// <summary>
/// Flies straight, moving every frame. The hurting is left to the <see cref="DamageArea"/>s on it or below it, whose
/// triggers should be swept.
/// </summary>
public class Projectile : Component
{
    private DamageArea[]? areas;

    public float Speed { get; set; } = 20;

    /// <summary>Setting it turns the projectile that way.</summary>
    public Vector3 Direction
    {
        get;
        set
        {
            Transform.Forward = field = value.Normalized();
            foreach (var area in Areas)
                area.ScriptedDirection = field;
        }
    }

    /// <summary>Whoever fired it. Setting it makes that the owner of its damage areas too.</summary>
    public SceneObject? Owner
    {
        get;
        set
        {
            field = value;
            foreach (var area in Areas)
                area.Owner = value;
        }
    }

    public Weapon? SourceWeapon { get; set; }

    public bool MovesItself { get; set; } = true;

    public Vector3 Velocity => MovesItself ? Direction * Speed : Vector3.Zero;

    /// <summary>Its own and those below it, inactive ones included.</summary>
    public ReadOnlySpan<DamageArea> Areas => areas ??= [.. Object.GetAllInChildren<DamageArea>(includeInactive: true)];

    /// <summary>Readies a placed projectile; activating it is up to the caller.</summary>
    public void Launch(Vector3 direction, SceneObject? owner, Weapon? source = null) =>
        (Direction, Owner, SourceWeapon, MovesItself) = (direction, owner, source, true);

    protected override void OnUpdate() => Move();

    protected virtual void Move() => Transform.Position += Velocity * Frame.DeltaTime;
}
