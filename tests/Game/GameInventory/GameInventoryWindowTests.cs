/*
 * Builds a loot window by hand around a four-slot container and drives it with mouse clicks. The
 * constructor registers the items, fills the container, wires the window's views and opens it, so
 * each test begins with the window open. Shown then gives the name in the info panel and the
 * marked slot as one value to compare.
 */
using Content.Screens;
using Engine.Animation;
using Game.Features.GameInventory;
using Game.Features.Items.Configs;
using InventorySystem.Contracts;
using InventorySystem.UI;
using Vorlo.Extraction.Core.UI.Audio;
using static Content.Theme.Buttons;
using static Content.Theme.Containers;
using static Content.Theme.Indicators;
using static Content.Theme.Texts;
using static Content.Theme.Windows;

namespace Tests.Game.GameInventory;

public sealed class GameInventoryWindowTests : PlayerDataTest
{
    /// <summary>
    /// Unknown goes into the container but gets no ItemConfig, so it stands for an item that the
    /// panel cannot describe.
    /// </summary>
    private const int Fuse = 1, Wire = 2, Unknown = 3;

    private static readonly ContainerId Loot = new("loot");

    private readonly RecordingSoundPlayer sounds = new();
    private readonly GameInventoryWindow window;

    public GameInventoryWindowTests()
    {
        StartGame(
            [new ItemConfig { Id = Fuse, DisplayName = "Fuse" }, new ItemConfig { Id = Wire, DisplayName = "Wire" }],
            builder => builder.Instance(sounds).As<IUiSoundPlayer>());
        // Three items in four slots leave the last slot empty for the test that clicks it.
        Inventory.TryCreateContainer(new PositionedInventoryContainerDefinition(Loot, 4));
        foreach (var item in (int[])[Fuse, Wire, Unknown])
            Inventory.TryAddItem(Loot, item, 1);

        var slots = Grid(4, 90).Add(new InventoryContainerView { ContainerId = Loot, SlotTemplate = InventorySlots.Plain });
        var info = Row(Icon(out var icon), Heading(out var name))
            .Add(new GameInventoryItemInfoPanel { IconImage = icon, NameText = name });
        var modal = Modal(Dialog(slots.Object, info.Object, SecondaryButton("Close", out var close)));
        // The closing clip lasts 0.5, which the closing test has to outlast before the window
        // counts as closed.
        window = modal.Add(new GameInventoryWindow
        {
            CloseButton = close,
            InventoryContainerView = slots,
            InventoryPresenter = slots.Object.Add(new InventoryUiPresenter()),
            ItemInfoPanel = info,
            UiAnimator = modal.Add(new Animator().WithTrigger("Close", new Clip(0.5f, _ => { }))),
            UseAnimator = true,
        });
        Spawn(modal);
        Finish(window.Open());
    }

    private IReadOnlyList<InventorySlotView> Slots => window.InventoryContainerView!.SlotViews;

    /// <summary>
    /// FindIndex gives -1 when no slot is marked, as after closing or after a click on an empty
    /// slot.
    /// </summary>
    private (string Name, int MarkedSlot) Shown =>
        (window.ItemInfoPanel!.NameText!.Text, Slots.ToList().FindIndex(slot => slot.SelectedRoot!.Active));

    [Fact]
    public void It_opens_paused_on_the_first_item_and_resumes_only_after_its_closing_animation()
    {
        (Shown, Frame.TimeScale).ShouldBe((("Fuse", 0), 0));

        Mouse.Click(window.CloseButton!);
        // At 0.4 the clip is still running, so the window stays open and time stopped; the next
        // 0.2 carries it past 0.5.
        Run(0.4f);
        (window.IsOpen, Frame.TimeScale).ShouldBe((true, 0));

        Run(0.2f);
        (window.IsOpen, Frame.TimeScale, Shown).ShouldBe((false, 1, ("", -1)));
    }

    [Fact]
    public void Only_a_new_known_item_sounds_and_an_unknown_one_or_an_empty_slot_blanks_the_panel()
    {
        Mouse.Click(Slots[1]);
        Mouse.Click(Slots[1]);
        Shown.ShouldBe(("Wire", 1));

        // An unknown item still has its slot marked, but its name stays blank and an error is
        // logged.
        Mouse.Click(Slots[2]);
        Shown.ShouldBe(("", 2));
        ShouldHaveLoggedError("item 3 has no visual metadata");

        Mouse.Click(Slots[3]);
        Shown.ShouldBe(("", -1));
        // Of all the clicks only the first on Wire counts: the selection on opening, the repeated
        // click, the unknown item and the empty slot add no sound.
        sounds.Played.Count(key => key == UiSoundKeys.ItemSelect).ShouldBe(1);
    }
}
