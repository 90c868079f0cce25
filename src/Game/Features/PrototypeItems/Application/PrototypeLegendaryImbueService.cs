/*
 * Queues items that need a legendary imbue and raises one choice request at a time. The model's
 * signal enqueues an item id, StartNextRequest turns the next usable id into ActiveRequest and
 * blocks inventory input, and TrySelectActiveChoice or CancelActiveRequest ends it and moves on to
 * the next. Imbues already assigned are remembered by item type until ClearRunState, which keeps
 * them out of later offers. Initialize must run first, as it connects the model's signal and the
 * raid endings.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.PrototypeItems.Configs;
using Game.Loaders.Analytics;
using Game.Logic.Configs;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Makes the player pick an imbue for one item at a time. A type gets each of its imbues once per raid.</summary>
public sealed class PrototypeLegendaryImbueService(
    GridInventoryModel model,
    GameConfigService config,
    PrototypeInventoryInteractionService interaction,
    AnalyticsService analytics,
    RaidEndings endings,
    ILogger<PrototypeLegendaryImbueService> logger) : IInitializable, IDisposable
{
    /// <summary>
    /// Holds ids rather than snapshots, because an item may change or vanish while it waits.
    /// BuildRequest looks it up afresh.
    /// </summary>
    private readonly Queue<GridInventoryItemInstanceId> pending = [];
    /// <summary>
    /// Keyed by type as well as imbue, so two item types may each take an imbue with the same id.
    /// </summary>
    private readonly HashSet<(GridInventoryItemType ItemType, string ImbueId)> chosen = [];
    private IDisposable? subscription;

    public event Action<PrototypeLegendaryImbueRequest>? ChoiceRequested;

    public PrototypeLegendaryImbueRequest? ActiveRequest { get; private set; }

    public void Initialize()
    {
        model.LegendaryImbueRequested += OnImbueRequested;
        subscription = endings.Subscribe(ClearRunState);
    }

    public void Dispose()
    {
        model.LegendaryImbueRequested -= OnImbueRequested;
        subscription?.Dispose();
    }

    /// <summary>True when the request is over, in which case the next one may already have been raised.</summary>
    public bool TrySelectActiveChoice(PrototypeLegendaryImbueConfig? choice)
    {
        if (ActiveRequest is not { } request)
        {
            logger.ZLogWarning($"Ignoring legendary imbue selection because there is no active request.");
            return false;
        }

        // A refused choice leaves the request active and input blocked, so the player can pick
        // again.
        if (!IsOffered(request, choice))
            return false;

        var itemId = request.Item.InstanceId;
        // The item is read again because the request's snapshot dates from when the choice was
        // raised.
        if (!model.TryGetItem(itemId, out var item))
        {
            // There is no early return here: the request still ends and the result is true. With
            // the item gone no choice could ever succeed, and the queue would stay stuck behind
            // it.
            logger.ZLogError(
                $"Unable to assign legendary imbue {choice.ImbueId:@imbue-id} because item {itemId:@item-instance-id} no "
                + $"longer exists.");
        }
        else if (!CanTake(item, choice.ImbueId) || !TryAssign(item, choice, request.Choices.Count))
        {
            return false;
        }

        FinishActiveRequest();
        return true;
    }

    /// <summary>
    /// Gives up on the active request without assigning anything, then lets the next one start. The
    /// imbues it offered remain available, and without an active request the call does nothing.
    /// </summary>
    public void CancelActiveRequest(string reason)
    {
        if (ActiveRequest?.Item.InstanceId is not { } id)
            return;

        logger.ZLogError($"Unable to complete legendary imbue request for item {id:@item-instance-id}: {reason:@cancel-reason}");
        FinishActiveRequest();
    }

    public void ClearRunState()
    {
        // Must be emptied before FinishActiveRequest, which would otherwise raise the next waiting
        // request during the cleanup.
        pending.Clear();
        chosen.Clear();
        FinishActiveRequest();
    }

    private static bool NeedsImbue(GridInventoryItemSnapshot item) =>
        item is { Level: GridInventoryModel.LegendaryMergeLevel, IsImbued: false };

    /// <summary>
    /// While another request is active this only queues the item, since StartNextRequest leaves at
    /// once.
    /// </summary>
    private void OnImbueRequested(GridInventoryLegendaryImbueRequestedSignal signal)
    {
        pending.Enqueue(signal.Item.InstanceId);
        StartNextRequest();
    }

    private void FinishActiveRequest()
    {
        // Must be null before StartNextRequest, whose loop runs only without an active request.
        // Input is released first and blocked again if another request follows.
        ActiveRequest = null;
        interaction.SetInputBlocked(false);
        StartNextRequest();
    }

    private void StartNextRequest()
    {
        // Goes on past ids that yield no request, so a vanished or already imbued item can't hold
        // up those behind it. Stops when a request is active or the queue is empty.
        while (ActiveRequest is null && pending.TryDequeue(out var itemId))
        {
            if (BuildRequest(itemId) is not { } request)
                continue;

            ActiveRequest = request;
            interaction.SetInputBlocked(true);
            // Raised last, so that a handler may answer at once. Such an answer ends the request
            // and starts the next from inside this call, and the loop then checks the state anew.
            ChoiceRequested?.Invoke(request);
        }
    }

    /// <summary>
    /// Returns null, after logging why, when the item is gone, needs no imbue or has no choices
    /// left.
    /// </summary>
    private PrototypeLegendaryImbueRequest? BuildRequest(GridInventoryItemInstanceId id)
    {
        if (!model.TryGetItem(id, out var item))
        {
            logger.ZLogError($"Unable to request legendary imbue because item {id:@item-instance-id} no longer exists.");
            return null;
        }

        if (!NeedsImbue(item))
        {
            logger.ZLogWarning(
                $"Ignoring legendary imbue request for item {id:@item-instance-id} because level {item.Level:@item-level} "
                + $"does not require a new choice.");
            return null;
        }

        var request = new PrototypeLegendaryImbueRequest(item, RemainingChoices(item.ItemType));
        // With three imbues configured for a type and one taken, two are offered. Once all three
        // are taken the item is skipped, because an empty request could never be answered.
        if (request.Choices.Count > 0)
            return request;

        logger.ZLogError($"No remaining legendary imbue choices are configured for item type {item.ItemType:@item-type}.");
        return null;
    }

    /// <summary>
    /// Runs lazily and reads the chosen set as it goes. The request's constructor enumerates it at
    /// once, which fixes the offer.
    /// </summary>
    private IEnumerable<PrototypeLegendaryImbueConfig> RemainingChoices(GridInventoryItemType type)
    {
        foreach (var row in config.GetPrototypeLegendaryImbueConfigs(type.Value))
        {
            if (string.IsNullOrWhiteSpace(row.ImbueId))
                logger.ZLogError($"Prototype legendary imbue config row for item type {type:@item-type} has an empty imbue id.");
            else if (!chosen.Contains((type, row.ImbueId)))
                yield return row;
        }
    }

    /// <summary>
    /// Compares ids, not instances, so an equal row from elsewhere passes. The attribute lets the
    /// caller use the choice without another null check.
    /// </summary>
    private bool IsOffered(PrototypeLegendaryImbueRequest request, [NotNullWhen(true)] PrototypeLegendaryImbueConfig? choice)
    {
        if (choice is not { ImbueId: var id } || string.IsNullOrWhiteSpace(id))
            logger.ZLogWarning($"Ignoring legendary imbue selection because the selected config is invalid.");
        else if (request.Choices.All(offered => offered.ImbueId != id))
            logger.ZLogWarning(
                $"Ignoring legendary imbue selection {id:@imbue-id} because it is not part of the active request.");
        else
            return true;

        return false;
    }

    /// <summary>
    /// Applies the rules to the item's present state, which may differ from that at the time of the
    /// offer.
    /// </summary>
    private bool CanTake(GridInventoryItemSnapshot item, string imbueId)
    {
        if (!NeedsImbue(item))
        {
            logger.ZLogWarning(
                $"Ignoring legendary imbue selection for item {item.InstanceId:@item-instance-id} because the item level "
                + $"is {item.Level:@item-level} and current imbue is '{item.LegendaryImbueId:@imbue-id}'.");
            return false;
        }

        if (!chosen.Contains((item.ItemType, imbueId)))
            return true;

        logger.ZLogWarning($"Ignoring repeated legendary imbue {imbueId:@imbue-id} for item type {item.ItemType:@item-type}.");
        return false;
    }

    private bool TryAssign(GridInventoryItemSnapshot item, PrototypeLegendaryImbueConfig choice, int choicesShown)
    {
        var result = model.TryAssignLegendaryImbue(item.InstanceId, choice.ImbueId);
        // The item after the change is the sign of success, and analytics needs it with the imbue
        // in place.
        if (result.SourceAfter is not { } imbued)
        {
            logger.ZLogError(
                $"Unable to assign legendary imbue {choice.ImbueId:@imbue-id} to item {item.InstanceId:@item-instance-id}: "
                + $"{result.FailureReason:@failure-reason}. {result.Message:@failure-message}");
            return false;
        }

        // Recorded only after the model accepted the imbue, so a failed assignment doesn't use it
        // up.
        chosen.Add((item.ItemType, choice.ImbueId));
        // Includes the imbue just added: the first for a type reports 1, the second 2.
        var chosenForType = chosen.Count(entry => entry.ItemType == item.ItemType);
        analytics.LogPrototypeLegendaryImbueSelected(imbued, choice, choicesShown, chosenForType);
        return true;
    }
}
