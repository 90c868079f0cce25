using ActionKit.Damage;

namespace ActionKit.Characters;

/// <summary>A dash that hurts what it runs into.</summary>
public sealed class DamageDash : Dash
{
    /// <summary>On an object of its own, which is active only during a dash.</summary>
    public required DamageArea Area { get; init; }

    protected override void OnCreate()
    {
        Area.Owner = Character.Object;
        Area.Object.Active = false;
    }

    protected override void OnDashChanged(Vector3 direction)
    {
        Area.ScriptedDirection = direction;
        Area.Object.Active = IsDashing;
    }
}
