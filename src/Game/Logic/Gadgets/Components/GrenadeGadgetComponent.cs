/*
 * Adds auto-aim to the shared throw: a tap without aim is turned towards the current target before
 * the base class handles it, and other requests pass unchanged.
 */
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Gadgets.Components;

/// <summary>The grenade skill throws from the pool beside it too.</summary>
public sealed class GrenadeGadgetComponent()
    : ThrownGadgetComponent(new(MaxDistance: 8, MovementSpeed: 12, ArcHeight: 2, DiameterDisplaySize: 1))
{
    private const float MinPower = 0.0001f;

    public override GadgetId HandledGadgetId => GadgetId.Grenade;

    public override Task OnConfirmed(GadgetUseRequest request) =>
        base.OnConfirmed(request.WasTapWithoutAim ? AimAtTarget(request) : request);

    private GadgetUseRequest AimAtTarget(GadgetUseRequest request)
    {
        if (!TryGetCurrentAutoAimTarget(out var target))
            return request;

        var toTarget = (target.Position - (CurvedAbilityIndicator?.Transform ?? Transform).Position).Flat();
        // With a MaxDistance of 8, a target 4 units away gives 0.5, and one 20 units away gives 1.
        var power = Scalar.Clamp01(toTarget.Length() / Config.MaxDistance);
        // A target right above or below leaves no level direction, so the tap keeps the one it
        // came with.
        return power > MinPower ? request with { WorldDirection = toTarget.Normalized(), Power = power } : request;
    }
}
