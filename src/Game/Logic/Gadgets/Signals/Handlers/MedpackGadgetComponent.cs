/*
 * Heals the player when the use of a medpack is confirmed. The charge comes first: if
 * TryConsumeGadget refuses, no feedback plays and no health is restored.
 */
using ActionKit.Feedbacks;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;
using Game.Logic.Services;

namespace Game.Logic.Gadgets.Signals.Handlers;

public sealed class MedpackGadgetComponent : GadgetUseComponentBase
{
    private const string ItemName = "HealthGadget";

    [Inject] private PlayerHealthService playerHealthService = null!;

    public FeedbackPlayer? Feedback { get; init; }

    public override GadgetId HandledGadgetId => GadgetId.Medpack;

    public override Task OnConfirmed(GadgetUseRequest request)
    {
        if (TryConsumeGadget(request))
            Heal(request.ConfigData.EffectValue);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The cast drops the fraction, so an effect value of 25.9 restores 25, while the log shows
    /// 25.9.
    /// </summary>
    private void Heal(float amount)
    {
        Logger.ZLogInformation($"Restoring health with Medpack for {amount} HP.");
        Feedback?.Play(Transform.Position);
        playerHealthService.RestoreHealth((int)amount, ItemName);
    }
}
