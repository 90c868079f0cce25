/*
 * Builds the success screen, the failure dialog and the rescue portal, and returns the view
 * component of each with its labels and buttons already assigned. Success and failure share the
 * sort order for results and the same row of icon, name and value. The success screen also carries
 * what its reward animation needs: a template for flying parts, an overlay to hold them and a
 * fixed set of reward rows. The portal is a plain scene object with no screen around it.
 */
using Content.Effects;
using Content.Levels;
using Content.Screens.PrototypeItems;
using Engine.Rendering;
using Game.Features.Extraction.Presentation;

namespace Content.Screens.Extraction;

/// <summary>The three ways a raid ends.</summary>
internal static class ResultScreens
{
    private const float CellSize = 64;
    /// <summary>
    /// Success builds this many reward rows up front and adds none later, so more kinds of shard
    /// need a higher number here.
    /// </summary>
    private const int ShardKinds = 6;

    /// <summary>
    /// The template holds a recipe, not an object: the lambda builds a shard, and Require hands
    /// back the Image on it.
    /// </summary>
    private static readonly Template<Image> FlyingPart =
        new("Flying part", () => Shape(TintedSkins.Shard).Size(56).Require<Image>());

    public static ExtractionSuccessView Success()
    {
        // Kept as an array because the same rows go into the rewards column and to the view.
        // Running the query twice would give the view rows that are not on screen.
        ExtractionPartRewardItemView[] rows = [.. Enumerable.Range(0, ShardKinds).Select(_ => PartRow())];
        // The overlay is the last child, so parts flying in it pass above the panels. Continue
        // starts hidden inside an Area with a fixed height of 84, which keeps its place free and
        // stops the rewards panel from changing size when the button appears.
        return Screen("Success", SortOrders.Result,
                Backdrop(),
                Row(
                    Column(
                        Column(Banner("EXTRACTION"), Banner("SUCCESSFUL", Palette.Friendly)).Gap(0),
                        HaloedHelicopter().Flex(),
                        Total(Icons.Hostage, "Hostages rescued", Palette.Friendly, out var hostages),
                        Total(Icons.Time, "Time", Palette.Text, out var time)).Flex(),
                    Panel(
                        Section("Equipped", Icons.Equipment, Palette.Friendly),
                        ItemGrids.EquippedGrid(CellSize, out var equipped),
                        Spacer(),
                        Section("Bag", Icons.Bag, Palette.Muted),
                        ItemGrids.BagGrid(CellSize, out var bag)),
                    Column(
                        Panel(
                            Section("Rewards", Icons.Gift, Palette.Primary),
                            Total(Icons.Coin, "Coins", Palette.Primary, out var coins)
                                .Skinned(TintedSkins.Accent).Tint(Palette.Primary),
                            Column([.. rows.Select(row => row.Object)]).Gap(8)).Flex(),
                        Area(HeroButton("CONTINUE", out var proceed).Fill().Hidden()).Height(84)).Width(364)
                ).Gap(20).Size(1232, 672).Eased(),
                Area().As(out var overlay))
            .Hidden()
            .Add(new ExtractionSuccessView
            {
                ContinueButton = proceed,
                HostageCountText = hostages,
                SoftCurrencyText = coins,
                TimeFinishText = time,
                EquippedPrototypeGridView = equipped,
                BagPrototypeGridView = bag,
                Overlay = overlay.Widget,
                FlyingIconPrefab = FlyingPart,
                PartRewardItems = rows,
                ItemFlyDurationSeconds = 0.3f,
                ItemFadeDurationSeconds = 0.2f,
            });
    }

    /// <summary>
    /// The dialog's button is not hidden on its own as in Success, so it can be pressed as soon as
    /// the dialog shows. Only the three totals change from raid to raid; the other texts are fixed.
    /// </summary>
    public static ExtractionFailureView Failure() =>
        Modal(
            Dialog(
                Icon(Icons.Skull, 96, Palette.Danger),
                Banner("RAID FAILED", Palette.Danger),
                Body("Only your coins made it out. Carry a full insurance set to keep your loot when you fall.", Palette.Muted)
                    .Centered(),
                Total(Icons.Coin, "Coins kept", Palette.Primary, out var coins),
                Total(Icons.Shield, "Insurance", Palette.Blue, out var insurance),
                Total(Icons.Time, "Time", Palette.Text, out var time),
                HeroButton("CONTINUE", out var proceed).Height(76)).Width(500),
            SortOrders.Result)
        .Add(new ExtractionFailureView
        {
            ContinueButton = proceed,
            SoftCurrencyText = coins,
            InsuranceCountText = insurance,
            TimeFinishText = time,
        });

    public static ExtractionDeathRescuePortalView RescuePortal()
    {
        // The portal becomes a child of the object that carries the view. Hiding VisualRoot
        // therefore hides the portal alone and leaves the view's own object active.
        var portal = Marks.Portal();
        return new SceneObject("Rescue portal").WithChildren(portal.Object).Add(new ExtractionDeathRescuePortalView
        {
            VisualRoot = portal.Object,
            PortalRoot = portal.Transform,
            PortalRenderer = portal,
        });
    }

    /// <summary>
    /// The negative inset lets the halo reach 40 beyond the area on each side, behind the
    /// helicopter.
    /// </summary>
    private static SceneObject HaloedHelicopter() =>
        Area(Shape(TintedSkins.Halo, Palette.Friendly.WithAlpha(0.3f)).Fill(-40), Icon(Dioramas.Extraction).Fill());

    /// <summary>
    /// The name takes up the free width and so pushes the value to the right end. The panel skin is
    /// a default: Success sets another skin and tint on the returned row for its coins.
    /// </summary>
    private static SceneObject Total(Sprite icon, string name, Color color, out Label value) =>
        Row(Icon(icon, 40, color), Heading(name).Flex(), Number(out value, color).FontSize(36))
            .Gap(16).Padding(20, 0).Skinned(Skins.Panel).Height(72);

    /// <summary>
    /// Rows start hidden, ready for the view to show those it needs. With all six shown the column
    /// is 6 × 62 + 5 × 8 = 412 high. The target is the icon's widget, so that a part flies to the
    /// icon and not to the middle of the row.
    /// </summary>
    private static ExtractionPartRewardItemView PartRow() =>
        Row(ShardIcon(out var icon, 46), Heading(out var name).Flex(), Number(out var count).FontSize(30))
            .Gap(14).Padding(18, 0).Skinned(Skins.Well).Height(62).Hidden()
            .Add(new ExtractionPartRewardItemView
            {
                IconImage = icon,
                NameText = name,
                CountText = count,
                TargetRectTransform = icon.Widget,
            });
}
