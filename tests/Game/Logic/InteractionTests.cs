/*
 * Checks the HUD button that offers nearby items and chests, and the delayed switching off of
 * picked objects. The constructor builds a shared scene with input, a bag, a player and the
 * button; tests then move the player into trigger spheres or publish proximity messages, and press
 * the button with a simulated mouse. Results are read from the bag, the published messages and the
 * recorded sounds.
 */
using ActionKit.Controls;
using ActionKit.Inventories;
using Content.Items;
using Engine.Composition;
using Engine.Messaging;
using Engine.Physics;
using Engine.UI;
using Game.Logic.Interactions;
using Game.Logic.Loot;
using Game.Views.HUD;
using Vorlo.Extraction.Core.UI.Audio;

namespace Tests.Game.Logic;

public sealed class InteractionTests : EngineTest
{
    private readonly RecordingSoundPlayer sounds = new();
    private readonly Services services;
    private readonly Inventory bag;
    private readonly SceneObject player;
    private readonly Button button = new();

    public InteractionTests()
    {
        services = UseServices(builder => builder.Instance(sounds).As<IUiSoundPlayer>());
        Spawn(new InputManager());
        bag = Spawn(new Inventory(Inventory.MainName, InventoryType.Main, size: 4) { IsPersistent = false });
        // The player starts at -9, clear of the pickers that the tests place at 0 and 1.5.
        player = Spawn(new SceneObject("Player", new SphereCollider { Radius = 0.1f }) { Tag = "Player" }.At(new(-9, 0, 0)));
        Spawn(new SceneObject("HUD", new Canvas(), button, new InteractionButton()));
        Step();
    }

    [Fact]
    public void An_item_is_taken_only_by_the_button_which_then_goes()
    {
        var picker = Picker(x: 0);
        StandAt(0);
        (button.CanBeClicked, picker.RemainingQuantity).ShouldBe((true, 2));

        // The mouse is pressed but not released here, so the Interact control has to let go by
        // itself once the button disappears.
        Mouse.Press(Mouse.CenterOf(button));
        Run(0.1f);
        bag.QuantityOf(NamedItems.Scrap.Id).ShouldBe(2);
        (button.CanBeClicked, InputManager.Current!.Interact.IsPressed).ShouldBe((false, false));

        StandAt(-9);
        StandAt(0);
        button.CanBeClicked.ShouldBeFalse();
    }

    [Fact]
    public void The_button_stays_for_the_item_that_was_reached_last()
    {
        Picker(x: 0);
        Picker(x: 1.5f);
        // The pickers' spheres of radius 1 overlap around 0.75. At 2 the player has left the first
        // but not the second, and that exit must not hide the button.
        foreach (var (x, isShown) in (ValueTuple<float, bool>[])[(0, true), (0.75f, true), (2, true), (9, false)])
        {
            StandAt(x);
            button.CanBeClicked.ShouldBe(isShown, $"at {x}");
        }
    }

    [Fact]
    public void Letting_go_at_a_chest_asks_to_open_it()
    {
        List<ChestInteraction> asked = [];
        services.Resolve<ISubscriber<ChestInteraction>>().Subscribe(asked.Add);
        var chest = new ChestLootEntry { Name = "Locker" };
        services.Resolve<IPublisher<ChestNearPlayerChanged>>().Publish(new(chest, IsNear: true));

        Mouse.Click(button);
        // The first click has already removed the button, so a click on the same spot must neither
        // ask again nor play another sound.
        Mouse.Click(Mouse.CenterOf(button));

        asked.ShouldBe([new ChestInteraction(chest)]);
        sounds.Played.ShouldBe([UiSoundKeys.ButtonClick]);
    }

    /// <summary>
    /// A target's pending switch-off is lost when the item goes first: with delays of 0.5 and 1 the
    /// target stays. With a target delay of 0 it is switched off before the item vanishes.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, false, true)]
    [InlineData(true, 0, 0, false, false)]
    [InlineData(true, 0.5f, 1, true, true)]
    [InlineData(false, 0, 1, true, false)]
    public void A_picked_thing_switches_its_target_off_unless_it_goes_first(
        bool vanishes, float delay, float targetDelay, bool lingers, bool targetStays)
    {
        var target = Spawn(new SceneObject("Barrier"));
        var item = Spawn(new InteractionPickableItem
        {
            DisableObjectOnPick = vanishes,
            DisableDelay = delay,
            DisableTargetObjectOnPick = true,
            TargetObjectToDisable = target,
            TargetObjectDisableDelay = targetDelay,
        });

        item.PickItem(player);
        item.Object.Active.ShouldBe(lingers);
        Run(1.1f);

        (item.Object.Active, target.Active).ShouldBe((!vanishes, targetStays));
    }

    private InteractiveItemPicker Picker(float x) =>
        Spawn(new SceneObject("Scrap", new SphereCollider { Radius = 1, IsTrigger = true }).At(new(x, 0, 0)))
            .Add(new InteractiveItemPicker { Item = NamedItems.Scrap, Quantity = 2 });

    /// <summary>
    /// Moves the player in one jump, then runs briefly so that the trigger contacts are noticed.
    /// </summary>
    private void StandAt(float x)
    {
        player.Transform.Position = new Vector3(x, 0, 0);
        Run(0.1f);
    }
}
