/*
 * Follows chests from rolling their loot to emptying them. A chest component holds a loot entry;
 * an interaction message starts a timed opening, after which the loot store reveals the entry's
 * items one after another in the shared loot inventory, and the window moves them on to the
 * player's inventories. The tests either walk that whole path or call the store directly with
 * hand-made entries. Revealing takes simulated time, so the Run calls must be long enough for the
 * items expected.
 */
using ActionKit.Inventories;
using Content.Actors;
using Content.Items;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game;
using Game.GameInventory;
using Game.Logic.Interactions;
using Game.Logic.Loot;
using Game.Logic.Loot.Signals;
using Game.Logic.Quests.Data.Tasks;
using Game.Views.Alert.Signals;
using Game.Views.Game;
using static Content.Theme.Buttons;
using static Content.Theme.Windows;

namespace Tests.Game.Logic.Loot;

public sealed class ChestTests : ScenarioTest
{
    private GameLootStore Chests => Get<GameLootStore>();

    private IEnumerable<InventoryItem> Shown => Store.Loot!.Content.OfType<InventoryItem>();

    [Fact]
    public void A_chest_is_opened_by_waiting_beside_it_and_its_loot_advances_the_quest()
    {
        // The counts of 2 fit the chest's contents: a pistol and the light rounds that come with
        // it.
        StartQuests([new OpenLootContainer { ContainerName = "Locker", Count = 1 },
            new FindItemTask { Count = 2 }, new ExtractItemTask { Count = 2 }]);
        var chest = Spawn(Chest(Locker(), spawnDuringRuntime: true).Object).Require<ChestComponent>();
        var timer = Spawn(new LootOpeningTimerView { FillImage = new Image().OnNewObject() });
        var window = LootWindow();
        var opened = Heard<ChestOpened>();
        var player = Spawn(Arena.Walker(9, 0));
        player.Tag = Tags.PlayerInteraction;
        var entry = chest.ChestLootEntry!;

        Walk(player, to: 0);
        chest.Model.Require<Renderer>().GetFloat(Material.Highlight).ShouldBe(1);
        Publish(new ChestInteraction(entry));
        Run(2);
        timer.IsOpen.ShouldBeTrue();
        // Stepping away cancels the opening, and coming back does not resume it: 4 s later the
        // chest is still closed and a new request is needed.
        Walk(player, to: 9);
        Walk(player, to: 0);
        Run(4);
        (entry.IsOpened.Value, timer.IsOpen).ShouldBe((false, false));

        Publish(new ChestInteraction(entry));
        Run(3.2f);
        // The chest is open by now, so this request is answered at once, without the timer, and
        // reported as not the first time.
        Publish(new ChestInteraction(entry));
        opened.Select(message => message.FirstTime).ShouldBe([true, false]);

        Finish(window.Open());
        window.LootInventoryDisplay.Slots[0].Highlight!.Active.ShouldBeTrue();
        // Gives both items time to be revealed before they are taken.
        Run(3);
        Mouse.Click(window.TakeAllButton);

        Store.Weapon1!.ItemAt(0).ShouldBe(NamedItems.Pistol);
        Main.QuantityOf(NamedItems.LightRounds.Id).ShouldBeInRange(30, 59);
        Quests.AllQuestsComplete().ShouldBeTrue();
    }

    [Fact]
    public void A_level_keeps_only_so_many_limited_chests_and_never_rolls_a_type_without_weight()
    {
        // All five chests share this one definition, and two of them stay active.
        var limited = Locker(limit: true);
        // With the whole weight on the last probability the chest stays visible but gets no loot
        // entry, unlike the chest without a definition, which is switched off.
        var inert = new ChestDefinition { Name = "Crate", Probabilities = new(0, 0, 1) };
        var chests = new[] { limited, limited, limited, limited, limited, inert, null }.Select(kind => Chest(kind)).ToList();
        // The level gets a child scope with its own loot store, run as an entry point, so the
        // chests are set up as part of loading the scene.
        Loop.Scenes.Register("Level", () => new SceneLayout(
            new TestScope(builder => builder.Scoped<GameLootStore>().AsEntryPoint()) { ParentScene = "Test" },
            [.. chests.Select(chest => chest.Object)]));

        Loop.Scenes.Load("Level");
        Step(2);

        chests[..5].Where(chest => chest.Object.Active).Select(chest => chest.ChestLootEntry?.Loot.Count).ShouldBe([2, 2]);
        (chests[5].Object.Active, chests[5].ChestLootEntry, chests[6].Object.Active).ShouldBe((true, null, false));
        ShouldHaveLoggedError("Chest definition is null", times: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_visit_restores_what_was_left_and_reveals_only_the_rest(bool closesInBetween)
    {
        var entry = new ChestLootEntry { Name = "Locker", Loot = [NamedItems.Scrap, NamedItems.Gears, NamedItems.Pistol] };
        var found = Heard<LootDiscoveredSignal>();
        Chests.OpenLoot(entry);
        // By now the first item is revealed and can be taken, while the opening of the entry is
        // still under way in the variant that does not close.
        Run(1.2f);
        Store.Loot!.MoveTo(Main, 0);
        if (closesInBetween)
        {
            Chests.CloseLoot();
            // Closing twice must be harmless. The wait after it shows that no reveal goes on once
            // the chest is closed.
            Chests.CloseLoot();
            Run(3);
            Shown.ShouldBeEmpty();
        }

        Chests.OpenLoot(entry);
        Run(3);

        Shown.ShouldBe([NamedItems.Gears, NamedItems.Pistol]);
        // Indices 0, 1 and 2 are heard once each although the entry was opened twice, so restored
        // items are not announced again.
        found.Select(message => message.Index).ShouldBe([0, 1, 2]);
    }

    [Fact]
    public void Loot_beyond_the_slots_stays_in_the_chest()
    {
        var slots = Store.Loot!.Content.Count;

        Chests.OpenLoot(new ChestLootEntry { Name = "Hoard", Loot = [.. Enumerable.Repeat(NamedItems.Scrap, slots + 2)] });
        Run(8);

        Shown.Count().ShouldBe(slots);
        // Indices start at 0, so the first item without a slot carries the number of slots as its
        // index.
        ShouldHaveLoggedError($"Unable to reveal item {slots} of chest Hoard");
    }

    [Fact]
    public void Without_the_loot_inventory_no_chest_is_armed()
    {
        // The inventory has to go before the calls below, which must then log an error instead of
        // throwing.
        Store.Loot!.RemoveFromObject();

        Chests.CreateChestEntry(Locker()).ShouldBeNull();
        Chests.OpenLoot(new ChestLootEntry { Name = "Locker" });
        Chests.CloseLoot();

        ShouldHaveLoggedError("the loot inventory");
    }

    [Fact]
    public void Take_all_falls_back_to_the_bag_and_raises_an_alert_for_each_item_that_fits_nowhere()
    {
        var (window, alerts) = (LootWindow(), Heard<AlertSignal>());
        // The Stim occupies the health inventory, and the pistols leave one free slot in the bag.
        // The bandage takes that slot, so Scrap and Gears stay behind with an alert each.
        Store.Health!.Add(NamedItems.Stim, 1);
        Main.Add(NamedItems.Pistol, Main.Content.Count - 1);
        foreach (var item in new[] { NamedItems.Bandage, NamedItems.Scrap, NamedItems.Gears })
            Store.Loot!.Add(item, 1);

        window.TakeAll();

        Main.QuantityOf(NamedItems.Bandage.Id).ShouldBe(1);
        Shown.ShouldBe([NamedItems.Scrap, NamedItems.Gears]);
        alerts.Count.ShouldBe(2);
    }

    /// <summary>
    /// A single weight and a one-entry table fix the outcome of the roll to a pistol; the amount of
    /// its rounds still varies.
    /// </summary>
    private static ChestDefinition Locker(bool limit = false) => new()
    {
        Name = "Locker",
        LimitChest = limit,
        Probabilities = new(1, 0, 0),
        SlotCount = 1,
        Loot = new(new LootTable { Entries = [new LootItem { Loot = NamedItems.Pistol }] }),
    };

    /// <summary>
    /// The chest has two trigger spheres, a wide one for proximity and a narrow one for
    /// interaction, and a separate model that carries the highlight.
    /// </summary>
    private static ChestComponent Chest(ChestDefinition? definition, bool spawnDuringRuntime = false)
    {
        var model = new SceneObject("Model", new ModelRenderer(ItemModels.Coin));
        SphereCollider near = new() { Radius = 4, IsTrigger = true }, reach = new() { Radius = 1, IsTrigger = true };
        return new SceneObject("Chest", near, reach).WithChildren(model).Add(new ChestComponent
        {
            ChestDefinition = definition,
            Model = model,
            ProximityTrigger = near,
            InteractionTrigger = reach,
            SpawnDuringRuntime = spawnDuringRuntime,
        });
    }

    private GameLootWindow LootWindow()
    {
        var slots = Slots(InventoryNames.Loot);
        var window = CanvasModal(Dialog(slots.Object, PrimaryButton("Take all", out var take), CloseButton(out var close)))
            .Add(new GameLootWindow { LootInventoryDisplay = slots, TakeAllButton = take, CloseButton = close });
        Spawn(window.Object);
        Step();
        return window;
    }

    private void Walk(SceneObject walker, float to)
    {
        walker.At(new Vector3(to, 0, 0));
        Run(0.2f);
    }
}
