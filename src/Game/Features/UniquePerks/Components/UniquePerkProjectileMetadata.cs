using ActionKit.Characters;
using ActionKit.Damage;
using Game.Features.Skills.Components;
using Game.Logic.Gadgets.Services;

namespace Game.Features.UniquePerks.Components;

/// <summary>What a projectile or a blast was launched as.</summary>
public readonly record struct ProjectileTraits(
    GadgetId Source,
    Character? Owner,
    float Damage = 0,
    float EffectRadius = 0,
    float PushbackForce = 0,
    bool IsChild = false,
    bool ForcedCritical = false,
    int ChainHops = 0,
    DroneProjectileShooter? DroneShooter = null);

/// <summary>
/// Tells the unique perks where a damaging object came from. It is wiped when the object goes back to its pool.
/// </summary>
public sealed class UniquePerkProjectileMetadata : Component
{
    private ProjectileTraits traits;
    private bool detonationConsumed;

    public Character? Owner => traits.Owner;

    public DroneProjectileShooter? DroneShooter => traits.DroneShooter;

    /// <summary>At 0 the perks go by the damage of the hit.</summary>
    public float Damage => Math.Max(0, traits.Damage);

    /// <summary>At 0 the perks go by the radius of the explosion.</summary>
    public float EffectRadius => Math.Max(0, traits.EffectRadius);

    public float PushbackForce => Math.Max(0, traits.PushbackForce);

    public GadgetId SourceAbilityId => traits.Source;

    public int RemainingChainHops => Math.Max(0, traits.ChainHops);

    public bool ForcedCritical => traits.ForcedCritical;

    /// <summary>A cluster's child, which sets off no perk of its own.</summary>
    public bool IsChildProjectile => traits.IsChild;

    /// <summary>Tags an object and every damage area below it.</summary>
    public static void Tag(SceneObject projectile, ProjectileTraits traits)
    {
        projectile.GetOrAdd<UniquePerkProjectileMetadata>().Configure(traits);
        foreach (var area in projectile.GetAllInChildren<DamageArea>(includeInactive: true))
            area.Object.GetOrAdd<UniquePerkProjectileMetadata>().Configure(traits);
    }

    public void Configure(ProjectileTraits launchedAs) => (traits, detonationConsumed) = (launchedAs, false);

    public bool TryConsumeChainHop()
    {
        if (RemainingChainHops == 0)
            return false;

        traits = traits with { ChainHops = traits.ChainHops - 1 };
        return true;
    }

    public bool TryConsumeDetonation()
    {
        var isFirst = !detonationConsumed;
        detonationConsumed = true;
        return isFirst;
    }

    protected override void OnDisable() => Configure(default);
}
