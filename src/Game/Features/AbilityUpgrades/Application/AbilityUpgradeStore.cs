/*
 * Holds the selected ability and publishes the state that the upgrade views draw. Selecting,
 * buying and any change of an inventory slot all end in Refresh, which asks the service for new
 * snapshots and pushes them as one state. Views therefore never need to patch what they show after
 * an action.
 */
using Game.Logic.Gadgets.Services;
using Game.Views.Alert.Signals;
using InventorySystem.Signals;

namespace Game.Features.AbilityUpgrades.Application;

public sealed class AbilityUpgradeStore : IDisposable
{
    private readonly ReactiveProperty<AbilityUpgradeViewState> state = new(AbilityUpgradeViewState.Empty);
    private readonly AbilityUpgradeService service;
    private readonly IPublisher<AlertSignal> alerts;
    private readonly IDisposable subscription;
    private GadgetId? selected;

    public AbilityUpgradeStore(
        AbilityUpgradeService service, ISubscriber<InventorySlotChangedSignal> slotChanged, IPublisher<AlertSignal> alerts)
    {
        (this.service, this.alerts) = (service, alerts);
        // Subscribed last, because Refresh needs the service to be set.
        subscription = slotChanged.Subscribe(_ => Refresh());
    }

    public ReadOnlyReactiveProperty<AbilityUpgradeViewState> State => state;

    /// <summary>
    /// With nothing selected the detail is null while both card lists are still filled.
    /// </summary>
    public void Refresh() => state.OnNext(new AbilityUpgradeViewState(
        service.GetAvailableCardSnapshots(),
        service.GetUnavailableCardSnapshots(),
        selected is { } ability ? service.GetDetailSnapshot(ability) : null));

    public void SelectAbility(GadgetId ability)
    {
        selected = ability;
        Refresh();
    }

    public AbilityUpgradePurchaseResult UpgradeSelected()
    {
        // Without a selection nothing is bought, no alert is published and the state stays as it
        // was.
        if (selected is not { } ability)
            return AbilityUpgradePurchaseResult.Failed(AbilityUpgradePurchaseFailureReason.ConfigMissing);

        var result = service.Upgrade(ability);
        if (!result.Success)
            alerts.Publish(new AlertSignal($"Not enough resources to upgrade {ability}", IsError: true));
        // Runs after a failure as well as a success, before the caller sees the result.
        Refresh();
        return result;
    }

    public void Dispose()
    {
        // Unsubscribing first keeps a late slot change from pushing into a disposed property.
        subscription.Dispose();
        state.Dispose();
    }
}
