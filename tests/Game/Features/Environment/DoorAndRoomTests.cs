/*
 * Runs a small map drawn as text to check its doors, dark rooms and extraction hold together.
 * BootWithDoorAt fills in the price of the coin door and loads the map; the tests then walk the
 * player about, hand over coins or a key and let the game run. Results are read from the
 * inventory, the door panels and physics queries for whether a place can be walked to or shot at.
 * The hall where the player starts borders the arena and both locked doors, so each test can reach
 * its subject without opening anything first.
 */
using ActionKit.Damage;
using Content.Levels;
using Content.Levels.Maps;
using Engine.Messaging;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Environment.AI;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Presentation;
using Game.Features.Extraction.Services;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.Gathering.Signals;
using Game.Loaders;
using InventorySystem.Contracts;

namespace Tests.Game.Features.Environment;

public sealed class DoorAndRoomTests : LevelTest
{
    /// <summary>
    /// PRICE is a placeholder that must be replaced before the map is read. The coin door, drawn as
    /// 1, leads up into the Store and the key door, drawn as R, leads sideways into the Vault.
    /// </summary>
    private const string Plan = """
        A room Arena
        B room Store dark
        C room Vault dark
        D room Hall
        1 door PRICE coins
        ; hold-spawn 1 2
        plan
        +===+XXXX+=========+==========+
        | A               ;|  B    N  |
        |                  |          |
        |    !             |          |
        |                  +---+::::+-+
        |                  +===+1111+=+==========+
        |                  +          +  C       |
        |                  T    @     R       N  |
        |                  T D        R          |
        |                  +          +        & |
        +------------------+----------+----------+
        """;

    private int Coins => Get<IInventoryModel>().GetItemCount(RuntimeContainers.ItemIdCoins);

    /// <summary>
    /// Doors are told apart by the item that unlocks them. Single makes a map with a further door
    /// fail here at once.
    /// </summary>
    private LockedDoorComponent CoinDoor => All<LockedDoorComponent>().Single(door => door.UnlockItemId != KeyItems.Red);

    private LockedDoorComponent KeyDoor => All<LockedDoorComponent>().Single(door => door.UnlockItemId == KeyItems.Red);

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(900)]
    public void A_door_takes_exactly_its_price_however_fast_it_counts(int price)
    {
        BootWithDoorAt(price);
        // The 7 extra coins reveal overpayment: whether the price is 1 or 900, exactly 7 must be
        // left within two seconds.
        GiveCoins(price + 7);

        StandAt(CoinDoor);
        RunUntil(() => CoinDoor.IsUnlocked, timeout: 2);

        Coins.ShouldBe(7);
    }

    [Fact]
    public void A_door_keeps_a_part_payment_and_blocks_until_the_rest_comes_and_then_its_room_clears_and_wakes()
    {
        BootWithDoorAt(20);
        var store = Loop.Scenes.FindObject("Store")!;
        var (gate, darkness) = (store.GetInChildren<AIDecisionRoomActivationGate>()!, store.GetInChildren<Darkness>()!);
        // Five units along Z from the door lies inside the Store, behind the shut door.
        var beyond = CoinDoor.Transform.Position + Vector3.UnitZ * 5;
        GiveCoins(12);

        StandAt(CoinDoor);
        // All 12 coins are taken although 20 are due, leaving 8 to pay. Until then the door blocks
        // walking and shots, and the Store stays dark with its gate locked.
        Run(2);
        (Coins, CoinDoor.CoinsLeftText!.Text, CoinDoor.MissingItemPanel!.MessageText!.Text).ShouldBe((0, "8", "Missing Coins"));
        (CanWalkTo(beyond), CanShootAt(beyond), gate.Locked, darkness.Object.Active).ShouldBe((false, false, true, true));

        // The player has not moved, so the door must accept the rest from someone already standing
        // there.
        GiveCoins(8);
        Run(2);
        (CanWalkTo(beyond), CanShootAt(beyond), gate.Locked, darkness.Object.Active).ShouldBe((true, true, false, false));
    }

    [Fact]
    public void A_key_door_ignores_coins_and_uses_up_its_key()
    {
        BootWithDoorAt(20);
        GiveCoins(50);
        StandAt(KeyDoor);
        Run(1);
        (KeyDoor.IsUnlocked, Coins, KeyDoor.MissingItemPanel!.MessageText!.Text).ShouldBe((false, 50, "Red Key needed"));

        // The key arrives while the player waits at the door, which must notice it without a new
        // approach.
        Get<IInventoryModel>().TryAddItem(RuntimeContainers.ContainerKeys, KeyItems.Red, 1);
        RunUntil(() => KeyDoor.IsUnlocked, timeout: 2);

        Get<IInventoryModel>().GetItemCount(KeyItems.Red).ShouldBe(0);
    }

    [Fact]
    public void A_found_key_is_announced_and_points_to_its_door_until_the_player_is_there()
    {
        BootWithDoorAt(20);
        var (marker, notice) = (Find<DoorExtractionMarkerView>().MarkerVisualRoot, Find<KeyPickupNoticeView>().NoticeRect!);
        // This spot beside the extraction point is visited again at the end, so both readings of
        // the marker come from the same place. A right edge at or below 0 means that the notice is
        // entirely off the left of the screen.
        WalkTo(Find<ExtractionTrigger>().Transform.Position + new Vector3(-3, 0, 3));
        (marker.Active, notice.ScreenRect.Max.X > 0).ShouldBe((false, false));

        Get<IPublisher<KeyPickedUpSignal>>().Publish(new(KeyItems.Red));
        Run(1);
        (marker.Active, notice.ScreenRect.Min.X > 0).ShouldBe((true, true));

        // Being at the door once is enough: the marker stays hidden after the player walks away
        // again.
        StandAt(KeyDoor);
        WalkTo(Find<ExtractionTrigger>().Transform.Position + new Vector3(-3, 0, 3));
        (marker.Active, notice.ScreenRect.Max.X > 0).ShouldBe((false, false));
    }

    [Fact]
    public void Paid_coins_fly_to_the_door_and_the_raid_can_end_while_they_are_in_the_air()
    {
        BootWithDoorAt(20);
        GiveCoins(20);
        StandAt(CoinDoor);

        // Waits for at least two coins in flight, so that leaving really interrupts the animation.
        RunUntil(() => All<GatheringDropView>().Count > 1, timeout: 1);
        Finish(Get<SceneLoader>().BackToLobby());

        All<GatheringDropView>().ShouldBeEmpty();
    }

    [Fact]
    public void The_hold_shuts_the_arena_and_its_finale_opens_the_exit_and_reaches_the_sleeping_guards()
    {
        BootWithDoorAt(20);
        var (start, exit) = (Player.Transform.Position, Find<ExtractionEmpExitDoorComponent>());
        var guard = Loop.Scenes.FindObject("Store")!.GetInChildren<Health>()!;

        WalkTo(Find<ExtractionTrigger>().Transform.Position);
        // The way back is still open on arrival, which ties the later block to the hold itself.
        CanWalkTo(start).ShouldBeTrue();
        RunUntil(() => Get<ExtractionStateStore>().State.Value is not null);
        Run(1);
        (CanWalkTo(start), exit.DoorColliders[0].Enabled, guard.IsDead).ShouldBe((false, true, false));

        // An enabled collider means a shut exit. The guard sits in the unopened Store, so its
        // death shows that the finale reaches rooms the player never entered.
        RunUntil(() => !exit.DoorColliders[0].Enabled, timeout: 40);
        exit.BombObject!.Active.ShouldBeFalse();
        RunUntil(() => guard.IsDead);
    }

    private void BootWithDoorAt(int price) => BootInto(LevelMapReader.Read("test.map", Plan.Replace("PRICE", $"{price}")));

    private void GiveCoins(int count) =>
        Get<IInventoryModel>().TryAddItem(RuntimeContainers.ContainerCoins, RuntimeContainers.ItemIdCoins, count);

    /// <summary>
    /// Stops 1.2 units in front of the door, on the side its forward axis points away from.
    /// </summary>
    private void StandAt(LockedDoorComponent door) =>
        WalkTo(door.Transform.Position - door.Transform.Forward * 1.2f, within: 0.4f);

    /// <summary>
    /// Tests a line one unit above the floor, from just in front of the coin door, against
    /// obstacles only. The player's position plays no part.
    /// </summary>
    private bool CanShootAt(Vector3 place) =>
        !PhysicsWorld.Current.Linecast(
            CoinDoor.Transform.Position + new Vector3(0, 1, -1), place + Vector3.UnitY, Layers.Obstacles);
}
