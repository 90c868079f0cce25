/*
 * Plays short raids in a simulated arena and checks what becomes of loot: when it is collected,
 * where it ends up and what keeps it lying. Tests boot with BootIntoArena, handing over the scene
 * objects that must exist from the start, and then spawn loose loot through Drop. Time passes only
 * through calls such as Run, RunUntil and WalkTo, so a check between two of them sees one exact
 * moment. Held, Items and Icons look up the current state on each use and therefore come after
 * booting.
 */
using ActionKit.Damage;
using Content;
using Content.Actors;
using Content.Levels;
using Engine.Rendering;
using Game.Features.Common.Gathering;
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Services;
using Game.Features.Gathering.Components;
using Game.Features.Gathering.Signals;
using Game.Features.Spawning;
using Game.Loaders;
using Game.Logic.Configs;
using InventorySystem.Contracts;
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Game.Features.Gathering;

public sealed class DropTests : ArenaRaidTest
{
    private const int Coins = 1001;
    private const int Medkit = 5001;
    private const int Prototype = 8500;

    private static readonly Vector3 FarAway = new(0, 0, 30);

    private ResourceGatheringView Drops => Get<ResourceGatheringView>();

    private GridInventoryModel Grid => Get<GridInventoryModel>();

    private List<GatheringDropView> Icons => Drops.Object.GetAllInChildren<GatheringDropView>();

    /// <summary>
    /// Flattens the containers into a new list at each access, so a loop over it is not disturbed
    /// when the grid changes meanwhile.
    /// </summary>
    private List<GridInventoryItemSnapshot> Items => [.. Grid.GetContainers().SelectMany(container => container.Items)];

    [Fact]
    public void Coins_wait_for_the_player_and_are_counted_once_their_icons_arrive()
    {
        BootIntoArena();
        Drop(Coins, 10, at: new(6, 0, 0));
        Run(2);
        Held(Coins).ShouldBe(0);

        // Returns on arrival, which exposes the moment between payment and display: the inventory
        // already holds 10 coins while six icons still exist and the counter reads 0.
        WalkTo(new(6, 0, 0), within: Drops.PickupDistance);
        (Held(Coins), Icons.Count, Drops.CoinsView.CountText.Text).ShouldBe((10, 6, "0"));

        // Two seconds let the flights end. Only then does the counter read 10, and its scale must
        // be back at one.
        Run(2);
        (Icons.Count, Drops.CoinsView.CountText.Text, Drops.CoinsView.Transform.LocalScale).ShouldBe((0, "10", Vector3.One));
    }

    [Fact]
    public void A_loot_point_hands_out_its_drops_in_turn_and_each_reaches_its_place()
    {
        var at = new Vector3(5, 0, 0);
        // The third argument is the time to drop, here one second per entry, so the four entries
        // need about four seconds in turn. The check after two seconds finds the 5 coins but not
        // yet item 2002.
        BootIntoArena(LootPoints.Create(new(Coins, 5, 1), new(2002, 1, 1), new(7001, 1, 1), new(Prototype, 1, 1)).At(at));
        // Starts listening before the walk, so that a pickup along the way cannot be missed.
        var keys = Heard<KeyPickedUpSignal>();

        WalkTo(at, within: 1);
        Run(2);
        (Held(Coins), Held(2002)).ShouldBe((5, 0));

        // Covers the remaining entries and their flights. Coins, 2002 and 7001 are counted by
        // Held, while the prototype shows up as the single entry in Items.
        Run(6);
        (Held(Coins), Held(2002), Held(7001), Items.Count).ShouldBe((5, 1, 1, 1));
        // Item 2002 acts as a key, and this arena has no locked door for it, so the error is the
        // expected result of picking it up.
        ShouldHaveLoggedError("no loaded locked door requires it");
        keys.ShouldBe([new KeyPickedUpSignal(2002)]);
        Icons.ShouldBeEmpty();
    }

    [Fact]
    public void Leaving_a_loot_point_forfeits_its_countdown()
    {
        var at = new Vector3(5, 0, 0);
        var crate = LootPoints.Create(new GatheringData(Coins, 5, TimeToDrop: 3)).At(at);
        BootIntoArena(crate);
        var (zone, loot) = (crate.GetInChildren<InteractionComponent>()!, crate.GetInChildren<GatherableComponent>()!);

        WalkTo(at, within: 1);
        // Remaining is a fraction, as the 49% or 50% in the text shows: the player leaves with
        // about 1.5 of the 3 seconds to go.
        RunUntil(() => zone.Remaining <= 0.5f);
        zone.ProgressText.Text.ShouldBeOneOf("49%", "50%");
        WalkTo(Vector3.Zero, within: 1);
        WalkTo(at, within: 1);
        // Two seconds would cover the 1.5 left at the break. That the crate is still full proves
        // the countdown began again at 3.
        Run(2);
        loot.IsEmpty.ShouldBeFalse();

        // Makes 3.1 seconds since the return, just past the full countdown, so the crate empties
        // and its panel closes.
        Run(1.1f);
        (loot.IsEmpty, zone.UiRoot.Active).ShouldBe((true, false));
    }

    /// <summary>
    /// Each case pairs a paint with the contents that should produce it. The deciding entry stands
    /// first in some cases and last in others, so neither the first nor the last entry alone can
    /// settle the colour.
    /// </summary>
    [Fact]
    public void A_crate_shows_the_best_that_it_holds()
    {
        (int Paint, GatheringData[] Drops)[] cases =
        [
            (Paints.Silver, [new(Coins, 50), new(Medkit, 20)]),
            (Paints.Green, [new(7001)]),
            (Paints.Green, [new(Prototype), new(7001)]),
            (Paints.Blue, [new(Coins), new(Prototype, 2)]),
            (Paints.Purple, [new(Prototype, 0), new(Prototype, 2)]),
            (Paints.Amber, [new(Prototype, 3), new(2001)]),
        ];
        // Placed 30 units off, so that the crates are judged by their looks without the player
        // gathering from them.
        var crates = cases.Select(entry => LootPoints.Create(entry.Drops).At(FarAway)).ToArray();

        BootIntoArena(crates);

        crates.Select(crate => crate.Require<GatherableComponent>().LootPointTypeImage!.Color)
            .ShouldBe(cases.Select(entry => Color.Hex(entry.Paint)));
        // Six crates share five paints, because two cases are green. Five distinct models
        // therefore mean that the model follows the paint.
        crates.DistinctBy(crate => crate.GetInChildren<ModelRenderer>()!.Model).Count().ShouldBe(5);
    }

    [Fact]
    public void A_medkit_lies_until_it_is_needed()
    {
        BootIntoArena();
        Drop(Medkit, 20);
        Run(2);
        Icons.ShouldHaveSingleItem().InfoPanel!.MessageText!.Text.ShouldBe("Health full");

        // The drop's count is the amount healed: 50 + 20 = 70. The player does not move, so the
        // lost health alone sets off the pickup.
        Player.Health!.SetHealth(50);
        Run(0.5f);

        Player.Health.CurrentHealth.ShouldBe(70);
        Icons.ShouldBeEmpty();
    }

    [Fact]
    public void Prototype_drops_follow_the_locations_plan()
    {
        BootIntoArena();
        // A lazy query that runs afresh at each use below. It gives the same five tokens each time
        // as long as the configuration stays unchanged.
        var tokens =
            Get<GameConfigService>().GetLocationPrototypeDropSequenceConfigs(1, "easy").Take(5).Select(row => row.DropToken);
        List<int> picked = [];
        // Hooked up before the first drop, so that picked lists the items in the order of their
        // tokens.
        Grid.ItemAdded += added => picked.Add(added.Item.ConfigId);

        foreach (var _ in tokens)
            Drop(Prototype);
        Run(2);

        picked.Count.ShouldBe(5);
        // Counts distinct pairs of token and item. Tokens X Y X with items 1 2 1 give two pairs
        // for two tokens, whereas items 1 2 3 would give three and fail.
        tokens.Zip(picked).Distinct().Count().ShouldBe(tokens.Distinct().Count(), "a token stands for one item all raid long");
    }

    [Fact]
    public void A_prototype_that_does_not_fit_enters_the_grid_from_afar_once_there_is_room()
    {
        BootIntoArena();
        // An icon that outlasts the 1.2 seconds belongs to a prototype that found no room, which
        // is how the loop notices a full grid. The time check keeps the filling from running into
        // the first wave.
        while (Icons.Count == 0)
        {
            Drop(Prototype);
            Run(1.2f);
            Frame.Time.ShouldBeLessThan(29, "the grid should be full before the first wave");
        }

        Icons.ShouldHaveSingleItem().InfoPanel!.MessageText!.Text.ShouldBe("Inventory full");
        WalkTo(new(5, 0, 0));
        // The waiting prototype enters while this loop frees space. It is missing from the list
        // taken beforehand, so it is not removed and remains as the single item, without a further
        // Run and with the player elsewhere.
        Items.ForEach(item => Grid.TryRemoveItem(item.InstanceId));

        Items.ShouldHaveSingleItem();
        Icons.ShouldBeEmpty();
    }

    [Fact]
    public void An_npc_rolls_its_sound_entries_once_for_each_activation()
    {
        BootIntoArena();
        var health = new Health();
        // Only the first entry can pay, exactly 2 coins. The others, with a last value of 0, a
        // range starting at 0 and a range of 5 to 4, must add nothing.
        var npc = Spawn(new SceneObject("Npc", health, new NpcLootDropComponent
        {
            Health = health,
            LootEntries = [new(Coins, 2, 2, 1), new(Coins, 5, 5, 0), new(Coins, 0, 5, 1), new(Coins, 5, 4, 1)],
        }));

        // The first kill pays 2. The second pays nothing, since the object stayed active, and the
        // third pays 2 again after being switched off and on, which makes 4.
        foreach (var staysActive in new[] { true, true, false })
        {
            npc.Active = staysActive;
            npc.Active = true;
            health.Revive();
            health.Kill();
        }

        Run(2);
        Held(Coins).ShouldBe(4);
    }

    [Fact]
    public void The_finale_collects_the_coins_of_those_it_kills_and_nothing_else()
    {
        BootIntoArena();
        Get<ExtractionStateStore>().RegisterExtractionPoint(Player.Transform);
        Get<NpcRuntimeInitializer>().InitializeSceneNpc(Enemies.Gunner.Spawn(FarAway).Object);
        // Lies beside the gunner, so distance cannot explain why the coins arrive and this item
        // does not.
        Drop(2001, at: FarAway);

        Finish(Get<ExtractionEmpSequenceService>().PlayManualSuccessSequenceAsync(CancellationToken.None));

        Held(Coins).ShouldBePositive();
        Held(2001).ShouldBe(0);
    }

    [Fact]
    public void An_unknown_item_is_refused_and_leaving_the_raid_ends_all_flights_quietly()
    {
        BootIntoArena();
        Drop(4242);
        ShouldHaveLoggedError("Unable to spawn gathering drop for item 4242");

        Drop(Coins, 10);
        Drop(Coins, at: FarAway);
        // Stops at the first coins held, when their icons may still be flying and the far coin
        // still lies on the ground. The scene is unloaded in just that state.
        RunUntil(() => Held(Coins) > 0);
        Loop.Scenes.Unload(Loop.Scenes.GetLoaded(SceneNames.Game)!);
        // No check follows: the test passes if two more seconds run through after the unload
        // without a failure.
        Run(2);
    }

    [Fact]
    public void Loot_setups_take_different_points_and_the_surplus_stays()
    {
        var setups = Enumerable.Range(0, 3).Select(_ => new SceneObject("Setup").At(FarAway)).ToArray();
        Vector3[] places = [new(10, 0, 0), new(20, 0, 0)];

        BootIntoArena([.. setups, new SceneObject("Shuffle", new RandomLootPlacementComponent
        {
            LootSetups = [.. setups.Select(setup => setup.Transform)],
            PlacementPoints = [.. places.Select(place => new SceneObject("Point").At(place).Transform)],
        })]);

        ShouldHaveLoggedError("only 2 valid placement points exist for 3 valid loot setups");
        // Which setup gets which point is random, so the order is ignored. The third setup finds
        // no free point and must keep its old position.
        setups[..2].Select(setup => setup.Transform.Position).ShouldBe(places, ignoreOrder: true);
        setups[2].Transform.Position.ShouldBe(FarAway);
    }

    /// <summary>
    /// Passes one position twice, so the drop starts where it comes to rest. Without a position it
    /// lies at the origin.
    /// </summary>
    private void Drop(int itemId, int count = 1, Vector3 at = default) => Drops.SpawnDrop(new(at, at, new(itemId, count)));

    private int Held(int itemId) => Get<IInventoryReadModel>().GetItemCount(itemId);
}
