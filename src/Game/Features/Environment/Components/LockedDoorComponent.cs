/*
 * Charges ItemCount units of one item while the player stays in Area, then swings the door open.
 * OnPlayerStayed drives TakePayment, which lets countLeft fall smoothly and has TakeItem remove
 * one item from the inventory for each whole number reached. Leaving the area only pauses this, as
 * both counters keep their values. Once nothing is owed, OpenDoor marks the door unlocked, tells
 * the subscribers and starts the swing. OpenDoor is public and asks for no payment itself.
 */
using Core.Diagnostics;
using Engine.Physics;
using Engine.UI;
using Game.Features.Environment.Signals;
using Game.Features.Gathering;
using Game.Features.Gathering.Data;
using Game.Features.Items.Configs;
using Game.Logic.Configs;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Environment.Components;

public readonly record struct DoorUnlockContext(int DoorId, Transform? PlayerTransform);

/// <summary>Takes coins or keys one by one while the player stands before it. What has been paid stays paid.</summary>
public sealed class LockedDoorComponent() : SwingDoorComponent(openDurationSeconds: 0.2f)
{
    /// <summary>
    /// The share of the time between two coins that one flight takes, so that a coin lands before
    /// the next one leaves unless the limits below change its duration.
    /// </summary>
    private const float CoinFlightIntervalCoverage = 0.9f;
    /// <summary>
    /// Used twice: as the wait between the last key and the opening, and as the least time by which
    /// a coin must land before the payment is due to end.
    /// </summary>
    private const float DoorUnlockVisualLeadSeconds = 0.05f;
    private const float MinimumCoinFlightDurationSeconds = 0.25f;
    private const float MaximumCoinFlightDurationSeconds = 1.2f;
    private const float MinimumKeyFlightDurationSeconds = 0.18f;
    private const float MissingPanelDurationSeconds = 3;
    private const int CoinsItemId = RuntimeContainers.ItemIdCoins;

    [Inject] private IPublisher<DoorUnlockedSignal> doorUnlocked = null!;
    [Inject] private IPublisher<DoorUnlockResourceSpentSignal> doorUnlockResourceSpent = null!;
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private IInventoryModel inventoryModel = null!;
    [Inject] private LockedDoorRegistry lockedDoorRegistry = null!;
    [Inject(Optional = true)] private IUiSoundPlayer uiSoundPlayer = NullUiSoundPlayer.Instance;
    [Inject] private ILogger<LockedDoorComponent> logger = null!;

    private readonly Subject<DoorUnlockContext> unlocked = new();
    /// <summary>
    /// Set by FindItem together with unlockContainerId. OnStart subscribes to the area only after
    /// that has succeeded, so the payment code can rely on both.
    /// </summary>
    private ItemConfig unlockItem = null!;
    private ContainerId unlockContainerId;

    // The count runs down smoothly; an item is due whenever it crosses a whole number.
    private float countLeft;
    /// <summary>
    /// Whole items still to be paid. After each payment step it equals countLeft rounded up.
    /// </summary>
    private int itemsOwed;
    private bool isPlayerInside;
    private bool missingPanelShownForCurrentEntry;

    public int DoorId { get; init; }

    public Collider? Area { get; init; }

    public required int UnlockItemId { get; init; }

    public required int ItemCount { get; init; }

    public required float ItemsPerSeconds { get; init; }

    public Label? CoinsLeftText { get; init; }

    public Image? ItemIcon { get; init; }

    public TimedInfoPanelView? MissingItemPanel { get; init; }

    /// <summary>Shown while the player, wherever they are, holds enough to pay the rest.</summary>
    public SceneObject? UnlockAvailablePanel { get; init; }

    public Image? FillImage { get; init; }

    public SceneObject? UiToDisable { get; init; }

    public Transform? UnlockResourceFlightTarget { get; init; }

    public Vector3 UnlockResourceFlightTargetOffset { get; init; } = Vector3.UnitY;

    public bool IsUnlocked { get; private set; }

    public Observable<DoorUnlockContext> Unlocked => unlocked;

    public Transform MarkerTargetTransform => Area?.Transform ?? Transform;

    private int ItemsHeld => inventoryModel.GetItemCount(unlockContainerId, UnlockItemId);

    /// <summary>
    /// Without a flight target this is the middle between the two panels. With a single panel both
    /// terms are that panel, so the result is its own position.
    /// </summary>
    private Vector3 FlightTargetPosition => UnlockResourceFlightTargetOffset
        + (UnlockResourceFlightTarget?.Position ?? ((RightDoor ?? LeftDoor)!.Position + (LeftDoor ?? RightDoor)!.Position) / 2);

    public void OpenDoor(Transform? player)
    {
        if (IsUnlocked)
            return;

        // Set before anyone is told, so that a subscriber that calls OpenDoor again returns at
        // once.
        IsUnlocked = true;
        StopAsking();
        unlocked.OnNext(new DoorUnlockContext(DoorId, player));
        doorUnlocked.Publish(new DoorUnlockedSignal(DoorId));
        UiToDisable.TrySetActive(false);
        Swing(OpenAngleDegrees);
    }

    protected override void OnStart()
    {
        // Comes before the checks, so that the panels are hidden even when the setup fails.
        StopAsking();
        if (!logger.IsAssigned(Area, "configure LockedDoorComponent", "the unlock trigger area")
            || !HasPanel(logger)
            || !FindItem())
        {
            Enabled = false;
            return;
        }

        countLeft = itemsOwed = ItemCount;
        CoinsLeftText.TrySetText($"{ItemCount}");
        ItemIcon.TrySetSprite(unlockItem.IconSprite);
        lockedDoorRegistry.Register(this);
        Area.Entered.Tagged(Tags.Player).Subscribe(_ => SetPlayerInside(true)).AddTo(this);
        Area.Exited.Tagged(Tags.Player).Subscribe(_ => SetPlayerInside(false)).AddTo(this);
        Area.Stayed.Tagged(Tags.Player).Subscribe(OnPlayerStayed).AddTo(this);
    }

    protected override void OnUpdate()
    {
        // With 4 items and countLeft at 3 the image is a quarter full. A door that costs nothing
        // shows as full, which also avoids dividing by zero.
        FillImage?.FillAmount = ItemCount > 0 ? 1 - countLeft / ItemCount : 1;
        UnlockAvailablePanel.TrySetActive(itemsOwed > 0 && ItemsHeld >= itemsOwed);
    }

    protected override void OnDestroy()
    {
        lockedDoorRegistry.Unregister(this);
        unlocked.Dispose();
    }

    /// <summary>
    /// Runs when the swing has completed. The area still reports the player until then, but
    /// StopAsking has zeroed what is owed, so nothing more is taken.
    /// </summary>
    protected override void ClearDoorway()
    {
        Area?.Enabled = false;
        base.ClearDoorway();
        uiSoundPlayer.Play(UiSoundKeys.DoorUnlock);
    }

    private bool FindItem()
    {
        if (!gameConfigService.Database.ItemConfigTable.TryFind(UnlockItemId, out var item))
        {
            logger.ZLogError(
                $"Unable to configure LockedDoorComponent because item with id {UnlockItemId:@item-id} was not found.");
            return false;
        }

        if (item.ContainerId is not { } container)
        {
            logger.ZLogError(
                $"Unable to configure LockedDoorComponent because item {UnlockItemId:@item-id} does not have a container.");
            return false;
        }

        (unlockItem, unlockContainerId) = (item, container);
        return true;
    }

    private void SetPlayerInside(bool isInside)
    {
        isPlayerInside = isInside;
        // Reset on entering and on leaving, so that the panel can appear once per entry.
        missingPanelShownForCurrentEntry = false;
        MissingItemPanel?.Hide();
        ShowMissingItemIfNeeded();
    }

    private void OnPlayerStayed(Collider player)
    {
        // Exits are not told apart by collider, so one player collider that leaves clears the flag
        // although another is still inside. The next stay puts it right.
        if (!isPlayerInside)
            SetPlayerInside(true);
        // With no items held the count stands still, so waiting without any does not build up a
        // debt that is taken in one go later.
        if (itemsOwed > 0 && ItemsHeld > 0)
            TakePayment(player);
        ShowMissingItemIfNeeded();
    }

    private void TakePayment(Collider player)
    {
        // With 3 items at 2 per second and a step of 0.02, the first step gives 2.96, which rounds
        // up to 3, so nothing is due. The first item goes when countLeft reaches 2, after about
        // half a second.
        countLeft = Math.Max(0, countLeft - Frame.PhysicsDeltaTime * ItemsPerSeconds);
        // A loop, because one step at a high rate can pass several whole numbers.
        while (itemsOwed > Scalar.CeilToInt(countLeft))
        {
            // A failed removal sets the count back to what is owed. That ends the loop and makes
            // the player wait a full interval before the next try.
            if (!TakeItem())
                countLeft = itemsOwed;
        }

        if (itemsOwed > 0)
            return;

        var payer = player.PlayerTransform();
        // The last key has only just taken off, so the door gives it a short lead. Coins that fly
        // were chosen to land before this moment, so there is nothing to wait for.
        if (unlockItem.DropType == DropLootType.Key)
            OpenDoorAfterVisualLeadAsync(payer).Forget();
        else
            OpenDoor(payer);
    }

    private bool TakeItem()
    {
        if (!inventoryModel.TryRemoveItem(unlockContainerId, UnlockItemId, 1))
            return false;

        // Compared before itemsOwed is lowered, so the sound marks only the first coin of the
        // whole price.
        if (unlockItem.DropType == DropLootType.Coins && itemsOwed == ItemCount)
            uiSoundPlayer.Play(UiSoundKeys.CoinPickup);
        // Must come before FlightSeconds, which recognizes the last key by itemsOwed being 0.
        itemsOwed--;
        if (FlightSeconds() is { } seconds)
        {
            doorUnlockResourceSpent.Publish(
                new(DoorId, UnlockItemId, FlightTargetPosition, VisualCount: 1, StartDelaySeconds: 0, seconds));
        }

        CoinsLeftText.TrySetText($"{itemsOwed}");
        return true;
    }

    /// <summary>Of the item just taken. Only the last key flies, and only coins that land before the door opens.</summary>
    private float? FlightSeconds()
    {
        // At 2 coins per second a flight takes 0.9 / 2 = 0.45 seconds. At 10 per second it would
        // be 0.09 and is raised to 0.25.
        var coinFlight = Math.Clamp(
            CoinFlightIntervalCoverage / ItemsPerSeconds, MinimumCoinFlightDurationSeconds, MaximumCoinFlightDurationSeconds);
        // The time left until the last payment decides for coins. At 2 per second a coin taken
        // with countLeft at 2 has 1 second left and flies for 0.45, while the last coin has none
        // left and is not shown.
        return unlockItem.DropType switch
        {
            DropLootType.Key when itemsOwed == 0 => MinimumKeyFlightDurationSeconds,
            DropLootType.Coins when countLeft / ItemsPerSeconds - coinFlight >= DoorUnlockVisualLeadSeconds => coinFlight,
            _ => null,
        };
    }

    private async Task OpenDoorAfterVisualLeadAsync(Transform? player)
    {
        StopAsking();
        // IsUnlocked stays false during this wait, so LockedDoorRegistry can still return this
        // door.
        await Wait.Seconds(DoorUnlockVisualLeadSeconds, DestroyToken);
        OpenDoor(player);
    }

    private void StopAsking()
    {
        countLeft = itemsOwed = 0;
        MissingItemPanel?.Hide();
        UnlockAvailablePanel.TrySetActive(false);
    }

    private void ShowMissingItemIfNeeded()
    {
        // Holding too few items does not count as missing: they are taken first, and the panel
        // follows from OnPlayerStayed once none are left.
        if (!isPlayerInside || missingPanelShownForCurrentEntry || itemsOwed <= 0 || ItemsHeld > 0)
            return;

        missingPanelShownForCurrentEntry = true;
        var message = UnlockItemId == CoinsItemId ? "Missing Coins" : $"{unlockItem.DisplayName} needed";
        MissingItemPanel?.Show(message, MissingPanelDurationSeconds);
    }
}
