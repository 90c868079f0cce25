/*
 * On confirmation, sends the dash along the motor's velocity, or along its Direction when it
 * barely moves; the request's own direction is not used.
 */
using ActionKit.Characters;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Gadgets.Components;

public sealed class DashGadgetComponent : GadgetUseComponentBase
{
    private const float MinSquaredSpeed = 0.01f;

    public Dash? DashAbility { get; init; }

    public override GadgetId HandledGadgetId => GadgetId.Dash;

    protected override bool HandlesPreview => true;

    public override Task OnConfirmed(GadgetUseRequest request)
    {
        if (Has(DashAbility, "the dash ability is not assigned") && DashAbility.GetInParents<Motor>() is { } motor)
        {
            // The limit is squared: a speed of 0.05 gives 0.0025, which is below 0.01, so
            // Direction decides.
            var heading = motor.Velocity.LengthSquared() > MinSquaredSpeed ? motor.Velocity : motor.Direction;
            DashAbility.Direction = heading.Normalized();
            DashAbility.Start();
        }

        return Task.CompletedTask;
    }
}
