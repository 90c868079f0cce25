/*
 * Holds the flow that thrown gadgets share. Each preview update calculates the arc and draws it; a
 * confirmation calculates it anew from the request, takes a projectile from the pool, sets it at
 * the start and passes it to LaunchProjectile. Subclasses supply the default config and can
 * override LaunchProjectile to prepare the projectile before the base method activates it.
 */
using System.Diagnostics.CodeAnalysis;
using ActionKit.Pools;
using Game.Logic.Gadgets.Components.UI;

namespace Game.Logic.Gadgets.Components.Core;

/// <summary>A gadget that is aimed along an arc, and throws a pooled object along it.</summary>
public abstract class ThrownGadgetComponent(CurvedTrajectoryConfig defaults) : GadgetUseComponentBase
{
    public Pool? Pooler { get; init; }

    /// <summary>Without one, the first among the children.</summary>
    public CurvedAbilityIndicator? CurvedAbilityIndicator
    {
        // The first hit is kept; while nothing is found, each read searches again.
        get => field ??= GetInChildren<CurvedAbilityIndicator>(includeInactive: true);
        init;
    }

    /// <summary>Whatever is not positive takes the gadget's default.</summary>
    public CurvedTrajectoryConfig Config
    {
        // A MaxDistance of 0 or -1 gives the default and 3 stays 3; the layer mask has no default
        // and passes through as it is.
        get => new(
            PositiveOr(field.MaxDistance, defaults.MaxDistance),
            PositiveOr(field.MovementSpeed, defaults.MovementSpeed),
            PositiveOr(field.ArcHeight, defaults.ArcHeight),
            PositiveOr(field.DiameterDisplaySize, defaults.DiameterDisplaySize),
            field.CollisionLayerMask);
        init;
    }

    protected override bool HandlesPreview => true;

    public override async Task OnConfirmed(GadgetUseRequest request)
    {
        // A tap arrives without any preview, so the arc can't be taken from there. The preview
        // also passes false for repositioning, while here the gadget's config decides.
        // TryPrepareLaunch reads the result, so this must come first.
        CurvedAbilityIndicator?.CalculateTrajectory(
            Config, request.WorldDirection, request.Power, request.ConfigData.RepositionCurvedTrajectoryOnCollision);
        if (!TryPrepareLaunch(out var projectile, out var trajectory))
            return;

        projectile.Transform.Position = trajectory.StartPosition;
        projectile.Transform.Forward = request.WorldDirection;
        CurvedAbilityIndicator?.Hide();
        await LaunchProjectile(projectile, trajectory);
    }

    /// <summary>The projectile is in place, but still inactive.</summary>
    protected virtual Task LaunchProjectile(ThrowableProjectile projectile, MovementTrajectory trajectory)
    {
        // Throw links its flight to the object's ActiveToken, so the object has to be active
        // before the call.
        projectile.Object.Active = true;
        return projectile.Throw(trajectory, DestroyToken);
    }

    protected override void OnPreviewUpdated(GadgetPreview preview)
    {
        CurvedAbilityIndicator?.CalculateTrajectory(Config, preview.WorldDirection, preview.Power, repositionOnCollision: false);
        CurvedAbilityIndicator?.DrawTrajectory();
    }

    protected override void OnPreviewCleared() => CurvedAbilityIndicator?.Hide();

    private static float PositiveOr(float value, float fallback) => value > 0 ? value : fallback;

    private bool TryPrepareLaunch(
        [NotNullWhen(true)] out ThrowableProjectile? projectile, [NotNullWhen(true)] out MovementTrajectory? trajectory)
    {
        (projectile, trajectory) = (null, CurvedAbilityIndicator?.GetTrajectory());
        // These checks come before Take, so a missing indicator or trajectory doesn't draw an
        // object from the pool.
        if (!Has(Pooler, "the pooler is not assigned")
            || !Has(CurvedAbilityIndicator, "the curved indicator is not assigned")
            || !Has(trajectory, "no trajectory was calculated before confirmation"))
            return false;

        var pooled = Pooler.Take();
        projectile = pooled?.Get<ThrowableProjectile>();
        return Has(pooled, "the pooler did not provide an object")
            && Has(projectile, "the pooled object is missing ThrowableProjectile");
    }
}
