/*
 * Builds the item card and the merge view as trees of scene objects, and returns the view
 * component attached to each. Merge has to run before Info, because Info takes the finished merge
 * panel as an argument and stores it on the card. Both take their stat rows from one shared table,
 * so the two views list the same stats in the same order. Both start hidden and are only wired up
 * here; no click or data is handled.
 */
using Engine.Rendering;
using Game.Logic.Craft;
using Game.Views.Raid;
using InventorySystem.UI;

namespace Content.Screens.Equipment;

/// <summary>The card of the chosen item, and the merge view that covers it.</summary>
internal static class ItemCards
{
    private const float ArtHeight = 204;
    private const float InputSide = 76;
    private const float ResultSide = 92;

    // The merge view has no button where the card has its own, so that a double click cannot reach from one to the other.
    private const float FooterHeight = 60;

    /// <summary>
    /// The array order is the order of the rows on screen and of the Stats arrays handed to both
    /// panels, so moving an entry here moves it in both views.
    /// </summary>
    private static readonly (Sprite Icon, string Name)[] Stats =
        [(new Sprite("crosshair"), "Effect"), (Icons.Time, "Cooldown"), (new Sprite("battery-pack"), "Charges")];

    public static ItemInfoPanel Info(InventoryAbilitySlotController loadout, ItemMergePanel mergePanel)
    {
        // The spread runs the query once and keeps the rows, since they are used twice: placed in
        // the column below and handed to the panel. Left as a lazy query, each use would build its
        // own rows, and the panel would write into labels that are not on screen.
        ItemInfoPanel.StatDisplay[] stats =
            [.. Stats.Select(stat => new ItemInfoPanel.StatDisplay(StatRow(stat.Icon, stat.Name, out var value), value))];
        // Equip and Unequip both fill one Area, so they occupy the same spot beside Merge. The
        // layout has no room for showing them side by side.
        var details = Column(
            Number(out var name).FontSize(30).Align(Anchor.Left),
            Body(out var description, Palette.Muted).FontSize(16).Align(Anchor.TopLeft).Flex(),
            Column([.. stats.Select(stat => stat.Root)]).Gap(8),
            Row(SecondaryButton("Merge", out var merge).Flex(),
                Area(PrimaryButton("Equip", out var equip).Fill(), SecondaryButton("Unequip", out var unequip).Fill()).Flex()));
        // The skin and the icon area take the same ArtHeight, so changing the constant moves both
        // together.
        var card = Column(
            RarityPanels(TintedSkins.Card(ArtHeight), out var frames),
            Area(ItemIcon(out var icon)).Height(ArtHeight),
            details.Gap(10).Padding(new Insets(11, 0, 11, 9)).Flex());
        // Add returns the new component, whereas With returns the scene object, so Add has to
        // close the chain.
        return card.Padding(7).Eased().Hidden().Add(new ItemInfoPanel
        {
            ButtonEquip = equip,
            ButtonUnEquip = unequip,
            ButtonMerge = merge,
            ImageItem = icon,
            TextItemName = name,
            TextDescription = description,
            SlotController = loadout,
            ItemMergePanel = mergePanel,
            RarityFrames = frames,
            Stats = stats,
            OpenSoundKey = "",
            CloseSoundKey = "",
        });
    }

    public static ItemMergePanel Merge()
    {
        ItemMergePanel.StatDisplay[] stats = [.. Stats.Select(stat => Change(stat.Icon, stat.Name))];
        var confirm = CoinButton("Merge", out var merge, out var price);
        var panel = AccentPanel(Palette.Friendly,
            Number(out var name).FontSize(30),
            Recipe().Flex(),
            Column([.. stats.Select(stat => stat.Root)]).Gap(6).Padding(0, 4),
            Row(SecondaryButton("Cancel", out var cancel).FontSize(20), confirm.Flex()).Gap(8),
            Body("Three equal gadgets become one of the next rarity.", Palette.Muted)
                .FontSize(16).Centered().Height(FooterHeight));
        return panel.Gap(8).Padding(14, 10).Eased().Hidden().Add(new ItemMergePanel
        {
            MergeButton = merge,
            CancelMergeButton = cancel,
            TextItemName = name,
            TextMergePrice = price,
            Stats = stats,
        });
    }

    /// <summary>
    /// Lays out the input slots, an arrow and the larger result slot, and binds them all to the
    /// merge container.
    /// </summary>
    private static SceneObject Recipe()
    {
        // The slot count comes from the crafting logic, so the view follows it when the number of
        // inputs changes.
        var inputs = Several(CraftService.InputCount, InventorySlots.Plain.Build);
        var result = InventorySlots.Plain.Build();
        // The inputs take indices 0 to InputCount - 1 in SlotViews and the result comes last, at
        // index InputCount. Keep this order in step with the container's slots.
        return Column(
                Row([.. inputs.Select(input => input.Object.Size(InputSide))]).Gap(10).Centered(),
                Icon(Icons.Arrow, 22, Palette.Primary),
                result.Object.Size(ResultSide))
            .Gap(6).Centered()
            .With(
                new InventoryContainerView { ContainerId = CraftService.MergeContainer, SlotViews = [.. inputs, result] },
                new InventoryUiPresenter());
    }

    /// <summary>
    /// Extends a plain stat row with an arrow and a second label, so that one row reads as old
    /// value, arrow, new value. The finished row becomes the Root that Merge places in its column.
    /// </summary>
    private static ItemMergePanel.StatDisplay Change(Sprite icon, string name) => new(
        StatRow(icon, name, out var before).Gap(8)
            .WithChildren(Icon(Icons.Play, 14, Palette.Muted), Heading(out var after, Palette.Success)),
        before,
        after);
}
