/*
 * Follows one drag from press to release, publishes the resulting intent and reacts to the answer.
 * Pointer down, begin, drag and end must arrive in that order: a drag begins only on the pressed
 * slot, and the later handlers ignore a slot other than the dragged one. Answers come through
 * itemMoved and operationFailed, and pendingMove ties them to the published move by its addresses.
 * While enabled, the component also overrides the drag threshold of the current PointerRouter,
 * which OnDisable restores.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Pointing;
using InventorySystem.Contracts;
using InventorySystem.Contracts.Intents;
using InventorySystem.Signals;
using InventorySystem.UI.Visuals;
using static InventorySystem.Contracts.InventoryVisualEffectType;
using static InventorySystem.UI.InventorySlotView;

namespace InventorySystem.UI;

/// <summary>Turns a drag between slot views into a move or drop intent. No screen forwards its pointer events here.</summary>
public sealed class InventoryDragDropController : Component
{
    [Inject(Optional = true)] private IInventoryAnimationBridge? animationBridge = null;
    [Inject(Optional = true)] private InventoryOverlayDragGhost? sharedGhost = null;
    [Inject] private IPublisher<InventoryMoveIntentSignal> moveIntents = null!;
    [Inject] private IPublisher<InventoryDropIntentSignal> dropIntents = null!;
    [Inject] private IPublisher<InventoryVisualEffectRequestedSignal> effectRequests = null!;
    [Inject] private ISubscriber<InventoryItemMovedSignal> itemMoved = null!;
    [Inject] private ISubscriber<InventoryOperationFailedSignal> operationFailed = null!;
    [Inject] private ILogger<InventoryDragDropController> logger = null!;

    /// <summary>
    /// The slots whose hover and dragged looks are reset on unbinding. The pointer handlers do not
    /// consult this set.
    /// </summary>
    private readonly HashSet<InventorySlotView> boundSlots = [];
    private readonly List<SceneObject> raycastResults = [];
    private InventoryContainerView? containerView;
    private InventoryOverlayDragGhost? dragGhost;
    private InventorySlotView? pointerDownSlot;
    private InventorySlotView? draggingSlot;
    private InventorySlotView? hoveredSlot;
    /// <summary>
    /// The published move that still waits for its answer. The next release over a slot overwrites
    /// it.
    /// </summary>
    private InventoryMoveIntentSignal? pendingMove;
    /// <summary>
    /// Captured when the drag begins and kept after it ends, because the animations need it when
    /// the slot may already hold something else.
    /// </summary>
    private (Sprite? Icon, int Quantity) carried;
    /// <summary>
    /// Null while this component has no threshold to restore.
    /// </summary>
    private int? originalDragThreshold;
    private bool started;

    public InventoryContainerView? ContainerView { get => containerView; init => containerView = value; }

    public InventoryOverlayDragGhost? DragGhost { get => dragGhost; init => dragGhost = value; }

    /// <summary>Whether letting go over no other slot throws the item away.</summary>
    public bool AllowDropOutside { get; init; } = true;

    public int DragThresholdPixels { get; init; } = 12;

    public void SetContainerView(InventoryContainerView? view)
    {
        containerView = view;
        // Before the start or while not running, the view is only stored, and OnStart or OnEnable
        // binds its slots later.
        if (started && IsRunning && view is not null)
            BindContainerSlots(view);
    }

    public void SetDragGhost(InventoryOverlayDragGhost? ghost) => dragGhost = ghost;

    public void BindContainerSlots(InventoryContainerView view)
    {
        // The old slots go first, so that none of them keeps a highlight or a faded look when the
        // container changes.
        UnbindAllSlots();
        foreach (var slot in view.SlotViews.Where(slot => slot.IsAlive()))
            BindSlot(slot);
    }

    public void BindSlot(InventorySlotView slot) => boundSlots.Add(slot);

    public void UnbindAllSlots()
    {
        foreach (var slot in boundSlots)
        {
            slot.SetDropHoverState(DropHoverState.None);
            slot.SetDragged(false);
        }

        boundSlots.Clear();
    }

    /// <summary>
    /// Pressing an empty slot records null, which makes OnBeginDragSlot refuse the drag that
    /// follows.
    /// </summary>
    public void OnPointerDownSlot(InventorySlotView slot, PointerEvent pointer) => pointerDownSlot = slot.HasItem ? slot : null;

    public void OnBeginDragSlot(InventorySlotView slot, PointerEvent pointer)
    {
        // The contents are checked again because the slot may have been emptied between the press
        // and the start of the drag.
        if (slot != pointerDownSlot || !slot.HasItem)
            return;

        draggingSlot = slot;
        slot.SetDragged(true);
        carried = (slot.CurrentIcon, slot.SlotData.Quantity);
        dragGhost?.Show(carried.Icon, carried.Quantity);
        dragGhost?.SetScreenPosition(pointer.Position);
    }

    public void OnDragSlot(InventorySlotView slot, PointerEvent pointer)
    {
        if (slot != draggingSlot)
            return;

        dragGhost?.SetScreenPosition(pointer.Position);
        UpdateHoveredSlot(ResolveDropTarget(pointer));
    }

    public void OnEndDragSlot(InventorySlotView slot, PointerEvent pointer)
    {
        // Cleared even when no drag began, so that an old press cannot start a later one.
        pointerDownSlot = null;
        if (slot != draggingSlot)
            return;

        // Losing the pointer is not the player's choice, and must not cost them the item.
        if (!pointer.IsCancelled)
            Release(slot, ResolveDropTarget(pointer));
        // Has to follow the search for a target, which uses draggingSlot to skip the source and
        // would lose it here.
        EndDragVisuals();
    }

    protected override void OnStart()
    {
        started = true;
        containerView ??= GetInChildren<InventoryContainerView>(includeInactive: true);
        // An assigned ghost wins over the injected one, and a child is searched for only when both
        // are absent.
        dragGhost ??= sharedGhost ?? GetInChildren<InventoryOverlayDragGhost>(includeInactive: true);
        // An enable that came before the start returned early, so its work is done here.
        OnEnable();
        if (containerView is null)
            return;

        itemMoved.Subscribe(OnMoveSucceeded).AddTo(this);
        operationFailed.Subscribe(OnOperationFailed).AddTo(this);
    }

    protected override void OnEnable()
    {
        if (!started)
            return;
        if (containerView is null)
        {
            logger.WarnOfMissingContainerView(this);
            return;
        }

        BindContainerSlots(containerView);
        originalDragThreshold = PointerRouter.Current.DragThreshold;
        // The previous value was saved on the line above. Zero and negative settings become 1.
        PointerRouter.Current.DragThreshold = Math.Max(1, DragThresholdPixels);
    }

    protected override void OnDisable()
    {
        if (originalDragThreshold is { } threshold)
            PointerRouter.Current.DragThreshold = threshold;
        originalDragThreshold = null;
        UnbindAllSlots();
        EndDragVisuals();
    }

    private void Release(InventorySlotView slot, InventorySlotView? target)
    {
        if (target is not null)
        {
            // Set before publishing, because a subscriber may answer during Publish and
            // OnMoveSucceeded must already find the move here.
            pendingMove = new(slot.Address, target.Address);
            moveIntents.Publish(pendingMove.Value);
        }
        else if (AllowDropOutside)
        {
            dropIntents.Publish(new(slot.Address));
        }
    }

    private InventorySlotView? ResolveDropTarget(PointerEvent pointer)
    {
        CanvasSystem.Current.Raycast(pointer.Position, raycastResults);
        foreach (var hit in raycastResults)
        {
            // A hit may be a widget inside a slot, so its parents are searched too. Hits on the
            // dragged slot are passed over, and the search goes on to whatever else was hit.
            if (hit.GetInParents<InventorySlotView>() is { } slot && slot != draggingSlot)
                return slot;
        }

        return null;
    }

    private void UpdateHoveredSlot(InventorySlotView? target)
    {
        // The old highlight is cleared only when the target changes, so at most one slot is marked
        // as a valid target.
        if (hoveredSlot != target)
            hoveredSlot?.SetDropHoverState(DropHoverState.None);
        hoveredSlot = target;
        target?.SetDropHoverState(DropHoverState.Valid);
    }

    private void EndDragVisuals()
    {
        UpdateHoveredSlot(null);
        draggingSlot?.SetDragged(false);
        draggingSlot = pointerDownSlot = null;
        dragGhost?.Hide();
    }

    private void OnMoveSucceeded(InventoryItemMovedSignal moved)
    {
        var (itemId, quantity, source, destination) = moved;
        // Moves that were not started by this drag also arrive here and are ignored.
        if (pendingMove != new InventoryMoveIntentSignal(source, destination))
            return;

        pendingMove = null;
        // The animation needs both views, while the effect request below goes out regardless. The
        // quantity is the amount really moved, which for a partial merge is less than the amount
        // carried.
        if (TryResolveSlotView(source, out var from) && TryResolveSlotView(destination, out var to))
            animationBridge?.Play(new(FlyIcon, source, destination, from.Widget, to.Widget, carried.Icon, quantity));
        effectRequests.Publish(new(FlyIcon, source, destination, itemId, quantity));
    }

    private void OnOperationFailed(InventoryOperationFailedSignal failure)
    {
        var (operation, _, source, destination, _) = failure;
        // Only the matching move ends the wait. The feedback below does not depend on that match.
        if (operation == InventoryOperationType.Move && pendingMove == new InventoryMoveIntentSignal(source, destination))
            pendingMove = null;

        if (TryResolveSlotView(destination, out var refused))
            refused.SetDropHoverState(DropHoverState.Invalid);
        animationBridge?.Play(new(InvalidDrop, source, destination, null, null, carried.Icon, carried.Quantity));
    }

    private bool TryResolveSlotView(InventoryAddress address, [NotNullWhen(true)] out InventorySlotView? view)
    {
        if (containerView?.ContainerId == address.ContainerId && containerView.TryGetSlotView(address.SlotIndex, out view))
            return true;

        // Slots of other containers are not in containerView, so the whole scene is searched by
        // address, inactive views included. This is the slower path, taken only when the direct
        // lookup fails.
        view = SceneDirector.Current.FindAll<InventorySlotView>(includeInactive: true).Find(slot => slot.Address == address);
        return view is not null;
    }
}
