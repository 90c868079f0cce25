/*
 * Builds the raid's inventory window and the HUD button that goes with it. Build puts the equipped
 * grid over the conversion zone in one column and the bag over the item details in the other, with
 * the tutorial finger and the drag ghost above the window. Each helper returns an object for the
 * layout and gives out its view, and Build collects these views in the window's view, which ties
 * them together. The HUD button stands apart and finds its items by container id.
 */
using Engine.Rendering;
using Game.Features.PrototypeItems.Presentation;
using Vorlo.Extraction.GridInventorySystem;
using static Content.Screens.PrototypeItems.ItemGrids;

namespace Content.Screens.PrototypeItems;

public static class PrototypeInventoryScreen
{
    /// <summary>
    /// Shared by both grids and the ghost, so a dragged item starts out at the scale of the cells
    /// it moves over.
    /// </summary>
    private const float CellSize = 86;

    // Smaller than the item, so that the highlight beneath shows all round it.
    private const float GhostScale = 0.78f;

    /// <summary>
    /// The finger and the ghost are added after the window, so they are drawn over both grids and
    /// aren't confined to a column. The ghost comes last and covers the finger too.
    /// </summary>
    public static PrototypeInventoryWindow Build() =>
        Modal(Window("Inventory", Icons.Inventory, out var close,
                Row(
                    Column(
                        Titled("Equipped", Icons.Equipment, "Effects active", Palette.Friendly,
                            EquippedGrid(CellSize, out var equipped)),
                        ConversionZone(out var zone, out var counter).Height(90)),
                    Column(
                        Titled("Bag", Icons.Bag, "No effect", Palette.Muted, BagGrid(CellSize, out var bag)),
                        Details(out var details).Flex())).Gap(16)))
            .WithChildren(Shape(ItemSkins.Finger).Size(76).Hidden().As(out var finger), DragGhost(out var ghost))
            .Add(new PrototypeInventoryWindow
            {
                CloseButton = close,
                EquippedGridView = equipped,
                BagGridView = bag,
                DetailView = details,
                ConversionZoneView = zone,
                DragGhostView = ghost,
                RewardCounterView = counter,
                MergeTutorialFingerRect = finger.Widget,
                // At full strength the ghost would jump from cell to cell.
                DragSnapStrength = 0.3f,
                ConversionRewardFlyDurationSeconds = 0.4f,
            });

    /// <summary>The HUD's button, with the number of items carried and a badge while two of them can merge.</summary>
    public static SceneObject InventoryButton(out Button button)
    {
        // The count and the merge badge get the same two ids, so both take in equipped items as
        // well as those in the bag.
        string[] grids = [GridInventoryContainerIds.Equipped.Value, GridInventoryContainerIds.Bag.Value];
        return StyledButton(ButtonStyle.Primary, out button, Icon(Icons.Bag, 52, ButtonStyle.Primary.Ink))
            .Size(76).Named("Inventory")
            .WithChildren(
                Number(out var count).FontSize(18).Dock(Anchor.BottomRight, 6),
                UpgradeBadge().Tint(Palette.Success).Size(30).Hidden().As(out var badge))
            .With(
                new PrototypeInventoryContainerItemCountView { ContainerIds = grids, TextField = count },
                new PrototypeInventoryMergeAvailableNotificationView { ContainerIds = grids, NotificationRoot = badge });
    }

    private static SceneObject Titled(string title, Sprite icon, string note, Color color, SceneObject grid) =>
        Column(Row(Section(title, icon, color), Body(note, color).FontSize(15).Flex()).Padding(4, 0).Height(24), grid).Gap(8);

    /// <summary>
    /// The zone's states are separate objects that the view can show or hide: two texts in the same
    /// place, and two highlights. Nothing is hidden here, so the view must choose what is seen.
    /// </summary>
    private static SceneObject ConversionZone(
        out PrototypeInventoryConversionZoneView zone, out PrototypeInventoryRewardCounterView counter)
    {
        // The highlights come first in the stack, so they are painted behind the icon, the texts
        // and the counter.
        var root = Stack(
                Shape(ItemSkins.Highlight, Palette.Friendly.Deeper(0.45f)).As(out var highlighted),
                Shape(ItemSkins.Highlight, Palette.Danger).As(out var invalid),
                Row(
                    Icon(Icons.Convert, 54, Palette.Friendly),
                    Column(
                        Title("Convert").FontSize(24),
                        Stack(
                            Body("Drop an item here", Palette.Friendly.Lighter(0.6f)).As(out var idle),
                            Body("Drop here to convert", Palette.Primary).As(out var dragging))).Gap(2).Centered().Flex(),
                    RewardCounter(out counter)).Gap(14).Padding(18, 0))
            .Skinned(TintedSkins.Accent).Tint(Palette.Friendly);
        zone = root.Add(new PrototypeInventoryConversionZoneView
        {
            IdleRoot = idle,
            DraggingRoot = dragging,
            HighlightedRoot = highlighted,
            InvalidRoot = invalid,
        });
        return root;
    }

    /// <summary>
    /// Shows what a conversion gives, shards and coins side by side. The fixed widths keep the
    /// texts beside it from shifting as the numbers change.
    /// </summary>
    private static SceneObject RewardCounter(out PrototypeInventoryRewardCounterView counter)
    {
        var shards = Counter(Icons.Shard, Palette.Blue, out var shardCount).Width(100);
        // Relies on the icon being the counter's first child. If Counter puts something else
        // first, the shard skin and the view's icon end up on the wrong widget.
        shards.Children[0].Skinned(TintedSkins.Shard).As(out Image shardIcon);
        counter = Row(shards, Counter(Icons.Coin, Palette.Primary, out var coins).Width(108))
            .Add(new PrototypeInventoryRewardCounterView
            {
                RewardItemIconImage = shardIcon,
                RewardItemCountText = shardCount,
                CoinRangeText = coins,
            });
        return counter.Object;
    }

    /// <summary>
    /// The details of the chosen item, or a hint when there is none.
    /// </summary>
    private static SceneObject Details(out PrototypeInventoryItemDetailView view)
    {
        // The hint isn't given to the view. It lies under the card, in the same area, and is seen
        // when the card is hidden.
        var hint = Body("Click an item to read about it.\nDrag it onto an equal one to merge them.", Palette.Muted).Centered();
        var card = Panel(
            Row(
                Tile(out var frame, out var icon).Size(168).WithChildren(LegendaryStar().As(out var legendary)),
                Column(
                    Number(out var name).FontSize(30).Align(Anchor.Left),
                    Body(out var type, Palette.Muted),
                    Row(Tag(out var level, Palette.Friendly)),
                    Body(out var description).Align(Anchor.TopLeft).Flex()).Gap(7).Flex()).Gap(20).Flex(),
            Row(
                Icon(Icons.Convert, 22, Palette.Muted),
                Caption("Converts to").Flex(),
                Heading(out var conversion, Palette.Primary).FontSize(20)).Padding(14, 0).Skinned(Skins.Well).Height(46));
        // Root is the card alone, not the area around it, so hiding it leaves the well and the
        // hint in place.
        view = Area(hint, card).Skinned(Skins.Well).Add(new PrototypeInventoryItemDetailView
        {
            Root = card,
            IconImage = icon,
            LevelFrameImage = frame,
            NameText = name,
            TypeText = type,
            LevelText = level,
            DescriptionText = description,
            ConversionText = conversion,
            LegendaryRoot = legendary,
        });
        return view.Object;
    }

    /// <summary>
    /// The copy of an item that follows the pointer. It also carries the reward's icon, so the same
    /// object can serve for the flight to the counter after a conversion.
    /// </summary>
    private static SceneObject DragGhost(out PrototypeInventoryDragGhostView ghost)
    {
        // The group covers the face and the reward icon together, so one alpha value can fade
        // both.
        var root = Area(
                ItemFace(ItemSkins.LiftedFrame, out var frame, out var icon, out var level),
                Shape(ItemSkins.Reward).As(out Image reward).Size(56))
            .Size(CellSize).Grouped(out var group).Named("Ghost");
        // Scaling the transform shrinks the frame, icon and level plate alike, which a smaller
        // size would not do for the plate. An 86 wide ghost shows about 67 wide.
        root.Transform.LocalScale = new Vector3(GhostScale);
        ghost = root.Add(new PrototypeInventoryDragGhostView
        {
            IconImage = icon,
            LevelFrameImage = frame,
            LevelText = level,
            RewardFlightIconImage = reward,
            CanvasGroup = group,
        });
        return root;
    }
}
