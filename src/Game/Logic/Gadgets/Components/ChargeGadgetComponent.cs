/*
 * Shows the dash as a straight line while the player aims, and on confirmation lets that line
 * decide how far the dash goes. The base class calls the preview methods for this gadget's own
 * previews, and the host calls OnConfirmed. Both paths draw with the same Config, whose reach
 * OnCreate takes from the dash ability when there is one.
 */
using ActionKit.Characters;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Gadgets.Components;

/// <summary>A dash that hurts, as far as the aimed line reaches.</summary>
public sealed class ChargeGadgetComponent : GadgetUseComponentBase
{
    private const string NoTrajectory = "the straight trajectory is not available";

    public DamageDash? ChargeAbility { get; init; }

    /// <summary>Without one, the first among the children.</summary>
    public StraightAbilityIndicator? Indicator
    {
        get => field ??= GetInChildren<StraightAbilityIndicator>(includeInactive: true);
        init;
    }

    public StraightTrajectoryConfig Config { get; set; }

    public override GadgetId HandledGadgetId => GadgetId.Charge;

    protected override bool HandlesPreview => true;

    public override Task OnConfirmed(GadgetUseRequest request)
    {
        if (Has(ChargeAbility, "the dash ability is not assigned") && Has(Indicator, NoTrajectory))
            Charge(ChargeAbility, Indicator, request);
        // The task is complete as soon as the dash has started; nobody waits for its end.
        return Task.CompletedTask;
    }

    // The reach is read only once, because every use writes its own distance into the ability.
    protected override void OnCreate() => Config = Config with { MaxDistance = ChargeAbility?.Distance ?? Config.MaxDistance };

    protected override void OnPreviewUpdated(GadgetPreview preview) =>
        Indicator?.DrawTrajectory(Config, preview.WorldDirection, preview.Power);

    protected override void OnPreviewCleared() => Indicator?.Hide();

    private void Charge(DamageDash dash, StraightAbilityIndicator line, GadgetUseRequest request)
    {
        // Drawn again for the confirmed direction and power, which may differ from the last
        // preview, since validity and distance are read from the line next.
        line.DrawTrajectory(Config, request.WorldDirection, request.Power);
        if (!line.HasValidTrajectory)
        {
            Logger.ZLogError($"Unable to use Charge because {NoTrajectory}.");
            return;
        }

        // The distance must be written before Start, so that this dash uses it.
        dash.Distance = line.LastDistance;
        dash.Start();
        line.Hide();
    }
}
