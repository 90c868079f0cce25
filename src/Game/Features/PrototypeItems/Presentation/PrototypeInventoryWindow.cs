/*
 * Builds the objects that run the inventory and passes input and service events on to them.
 * TryBind does this once, from OnStart or an earlier Open, and without it the window does not
 * open. From then on grid input goes to the gestures, while the service's change events reach the
 * display only while the window is open. Open stops game time and catches up on what was missed;
 * Close lets go of whatever was in progress and starts time again unless the raid has ended.
 */
using Core.Diagnostics;
using Core.UI;
using Engine.UI;
using Game.Features.PrototypeItems.Application;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>The raid's inventory. The game is paused while it is open, and it stays shut once the raid has ended.</summary>
public sealed class PrototypeInventoryWindow : GameObjectUIView
{
    [Inject] private PrototypeInventoryInteractionService interaction = null!;
    [Inject] private IItemMetadataProvider itemMetadata = null!;
    [Inject] private ILogger<PrototypeInventoryWindow> logger = null!;
    private InventoryWindowDisplay? display;
    private InventoryHand? hand;
    private MergeTutorial? tutorial;

    public Button? CloseButton { get; init; }

    public PrototypeInventoryGridView? EquippedGridView { get; init; }

    public PrototypeInventoryGridView? BagGridView { get; init; }

    public PrototypeInventoryItemDetailView? DetailView { get; init; }

    public PrototypeInventoryConversionZoneView? ConversionZoneView { get; init; }

    public PrototypeInventoryDragGhostView? DragGhostView { get; init; }

    public PrototypeInventoryRewardCounterView? RewardCounterView { get; init; }

    public float ItemAddedBounceDurationSeconds { get; init; } = 0.24f;

    public float ConversionRewardFlyDurationSeconds { get; init; } = 0.3f;

    /// <summary>
    /// How far the ghost is pulled onto the target cells, from 0 to 1. At 0 an item may also be aimed past the edge.
    /// </summary>
    public float DragSnapStrength { get; init; } = 1;

    public float CellHighlightFadeDurationSeconds { get; init; } = 0.1f;

    public Widget? MergeTutorialFingerRect { get; init; }

    public float MergeTutorialIdleDelaySeconds { get; init; } = 3;

    public float MergeTutorialMoveDurationSeconds { get; init; } = 0.8f;

    public float MergeTutorialLoopDelaySeconds { get; init; } = 0.45f;

    public override async Task Open()
    {
        // Binding comes first because Open may run before OnStart. If either test fails, time
        // keeps running and the window stays shut.
        if (!TryBind() || interaction.HasRaidEnded)
            return;

        Frame.TimeScale = 0;
        await base.Open();
        // The handlers below ignore changes while the window is closed, so the display is brought
        // up to date here.
        display?.Refresh();
        tutorial?.Rearm();
    }

    public override async Task Close()
    {
        // The tutorial, the held item and the suspended reward refresh are ended before the base
        // close, so that none of them reaches into the next opening.
        ConsumeMergeTutorialForOpen();
        hand?.LetGo();
        CancelRewardRefreshSuspension();

        // Once the raid has ended, the time scale belongs to the result screens.
        if (!interaction.HasRaidEnded)
            Frame.TimeScale = 1;
        await base.Close();
    }

    public void ConsumeMergeTutorialForOpen() => tutorial?.Consume();

    /// <summary>
    /// Only lifts the suspension and redraws nothing, so new totals appear with a later refresh.
    /// </summary>
    public void CancelRewardRefreshSuspension() => display?.RewardRefreshSuspended = false;

    protected override void OnCreate() => MergeTutorialFingerRect.TrySetGameObjectActive(false);

    protected override void OnStart() => TryBind();

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing in C#, so this also works if
        // TryBind never succeeded.
        interaction.SnapshotChanged -= OnSnapshotChanged;
        interaction.ItemAdded -= OnItemAdded;
        interaction.RewardsChanged -= OnRewardsChanged;
        interaction.OperationFailed -= OnOperationFailed;
        interaction.RaidEnded -= OnRaidEnded;
    }

    private bool TryBind()
    {
        // The display doubles as the mark of a finished binding. It is set only after the
        // reference check, so the handlers are attached once, however often Open is called.
        if (display is not null)
            return true;

        // Matches only if all seven references are set. With one missing, display stays null and
        // the next Open tries again. The tutorial finger is not among them.
        if (this is not
            {
                CloseButton: { } closeButton,
                EquippedGridView: { } equipped,
                BagGridView: { } bag,
                DetailView: { } detail,
                ConversionZoneView: { } zone,
                DragGhostView: { } ghost,
                RewardCounterView: { } counter,
            })
        {
            logger.OncePer(this).ZLogError(
                $"Unable to open prototype inventory because required scene references or services are not assigned.");
            return false;
        }

        // The helpers work on shared objects: the same grids for display, hand, tutorial and
        // gestures, and the same ghost for hand and flight.
        var grids = new InventoryGrids(equipped, bag);
        display = new InventoryWindowDisplay(interaction, itemMetadata, grids, detail, counter, ItemAddedBounceDurationSeconds);
        hand = new InventoryHand(interaction, grids, zone, ghost, DragSnapStrength, CellHighlightFadeDurationSeconds);
        tutorial = new MergeTutorial(this, interaction, grids, logger);
        var flight = new RewardFlight(display, ghost, counter, ConversionRewardFlyDurationSeconds, logger);
        var gestures = new InventoryGestures(interaction, grids, display, hand, flight, zone, SoundPlayer, new(logger));
        foreach (var grid in grids.Both)
            Bind(grid, gestures, tutorial);

        closeButton.Clicked.AddListenerTask(CloseWithClick);
        interaction.SnapshotChanged += OnSnapshotChanged;
        interaction.ItemAdded += OnItemAdded;
        interaction.RewardsChanged += OnRewardsChanged;
        interaction.OperationFailed += OnOperationFailed;
        interaction.RaidEnded += OnRaidEnded;
        return true;
    }

    /// <summary>
    /// AddTo ties these subscriptions to the window, so OnDestroy need not remove them as it does
    /// the service's events. Do runs ahead of the subscriber, so the tutorial reacts before the
    /// gesture.
    /// </summary>
    private void Bind(PrototypeInventoryGridView grid, InventoryGestures gestures, MergeTutorial mergeTutorial)
    {
        grid.SetLogger(logger);
        grid.Clicked.Do(_ => mergeTutorial.RestartIdleTimer()).Subscribe(gestures.OnClick).AddTo(this);
        grid.BeginDragged.Do(_ => mergeTutorial.Consume()).Subscribe(gestures.OnDragBegin).AddTo(this);
        grid.Dragged.Subscribe(gestures.OnDrag).AddTo(this);
        grid.EndDragged.Subscribe(gestures.OnDragEnd).AddTo(this);
    }

    private void OnSnapshotChanged()
    {
        if (!IsOpen)
            return;

        display?.Refresh();
        tutorial?.RestartIdleTimer();
    }

    private void OnItemAdded(GridInventoryItemSnapshot item)
    {
        // A bounce missed while closed is not queued for later.
        if (IsOpen)
            display?.QueueBounce(item.InstanceId);
    }

    /// <summary>
    /// The event is only a signal here; the snapshot it brings is not passed on.
    /// </summary>
    private void OnRewardsChanged(PrototypeInventoryRewardSnapshot rewards)
    {
        if (IsOpen)
            display?.RefreshRewards();
    }

    private void OnOperationFailed(GridInventoryFailureReason reason, string message) =>
        logger.ZLogWarning($"Prototype inventory operation failed: {reason:@failure-reason}. {message:@failure-message}");

    // The raid can end in the very frame in which the window opens. The result flow comes after this, and waits in game time.
    private void OnRaidEnded()
    {
        if (!IsOpen)
            return;

        // Close leaves the time scale alone once the raid has ended, so it has to be set here, or
        // the game would stay at 0.
        Frame.TimeScale = 1;
        Close().Forget();
    }
}
