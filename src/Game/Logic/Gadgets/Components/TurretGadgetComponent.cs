/*
 * Shrinks the turret to nothing before the base class activates it, then lets it grow while it
 * flies; the launch is complete only when both flight and growth are.
 */
using Engine.Tweens;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Gadgets.Components;

/// <summary>Throws a turret, which grows to its full size on the way.</summary>
public sealed class TurretGadgetComponent()
    : ThrownGadgetComponent(new(MaxDistance: 6, MovementSpeed: 9, ArcHeight: 2.5f, DiameterDisplaySize: 1.5f))
{
    private const float GrowSeconds = 1;
    private const float MinSquaredScale = 0.0001f;

    public override GadgetId HandledGadgetId => GadgetId.Turret;

    protected override Task LaunchProjectile(ThrowableProjectile projectile, MovementTrajectory trajectory)
    {
        var turret = projectile.Transform;
        // A turret that comes with a scale near zero would have nothing to grow to, so it takes a
        // scale of one.
        var fullScale = turret.LocalScale.LengthSquared() > MinSquaredScale ? turret.LocalScale : Vector3.One;
        turret.LocalScale = Vector3.Zero;

        var flight = base.LaunchProjectile(projectile, trajectory);
        return Task.WhenAll(flight, turret.TweenScale(fullScale, GrowSeconds, Ease.Linear).WaitAsync(DestroyToken));
    }
}
