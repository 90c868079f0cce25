/*
 * Open stores the snapshot and plan, shows the raid totals and the item grids, and gives the tally
 * its rows. Parts from reward counters are added at once; after a pause, the grid items are taken
 * apart in turn, their parts flying as icons to the labels that count them. PartTally holds the
 * numbers on screen, while the commit works from the stored plan and not from those numbers. Waits
 * and tweens use unscaled time, so the sequence does not depend on the game clock.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Features.Extraction.Application;
using Game.Features.PrototypeItems.Presentation;
using Game.Items;
using Game.Logic.Configs;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Extraction.Presentation;

/// <summary>Shows the carried items turning into parts, one after the other, and then commits the raid.</summary>
public sealed class ExtractionSuccessView : ExtractionResultView
{
    private const float LookAroundSeconds = 2;

    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private RarityVisualSettings rarityVisualSettings = null!;

    /// <summary>
    /// Both are set before the screen opens, so quitting halfway through the animation still
    /// commits the whole plan, not just the parts counted so far.
    /// </summary>
    private ExtractionDisassemblyPlan currentPlan = ExtractionDisassemblyPlan.Empty;
    private ExtractionResultSnapshot currentSnapshot;

    public required Label HostageCountText { get; init; }

    public PrototypeInventoryGridView? EquippedPrototypeGridView { get; init; }

    public PrototypeInventoryGridView? BagPrototypeGridView { get; init; }

    /// <summary>Without this and <see cref="FlyingIconPrefab"/> the counts change at once.</summary>
    public Widget? Overlay { get; init; }

    public Template<Image>? FlyingIconPrefab { get; init; }

    /// <summary>Parts beyond the last row are committed but not shown.</summary>
    public IReadOnlyList<ExtractionPartRewardItemView> PartRewardItems { get; init; } = [];

    public float ItemFlyDurationSeconds { get; init; } = 0.2f;

    public float ItemFadeDurationSeconds { get; init; } = 0.05f;

    public float ItemAnimationStaggerSeconds { get; init; } = 0.05f;

    /// <summary>
    /// OfType drops the grids that were not assigned.
    /// </summary>
    private IEnumerable<PrototypeInventoryGridView> Grids =>
        new[] { EquippedPrototypeGridView, BagPrototypeGridView }.OfType<PrototypeInventoryGridView>();

    /// <summary>Finishes when the raid is committed and the continue button shows.</summary>
    public async Task Open(ExtractionResultSnapshot snapshot, ExtractionDisassemblyPlan? plan)
    {
        (currentSnapshot, currentPlan) = (snapshot, plan ?? Disassembly.BuildPlan());
        HostageCountText.Text = snapshot.AwardedHostageCount.ToString();
        await OpenWithRaidTotals();
        ShowGrids();

        // Starts from the coin total that OpenWithRaidTotals has just written, so coin parts add
        // to it.
        var tally = new PartTally(SoftCurrencyText, Disassembly.CollectedCoins);
        // Must come before the first AddAll, because the tally ignores parts that have no target
        // yet.
        tally.AssignRows(currentPlan.PartRewards, PartRewardItems, gameConfigService, rarityVisualSettings);
        var entriesByKind = currentPlan.Entries.ToLookup(entry => entry.SourceKind);
        tally.AddAll(entriesByKind[ExtractionDisassemblySourceKind.PrototypeRewardCounter]);
        await Wait.UnscaledSeconds(LookAroundSeconds, DestroyToken);

        // One group per source item, in order of first appearance: an item that yields three kinds
        // of part is one step with three icons, not three steps.
        var items = entriesByKind[ExtractionDisassemblySourceKind.PrototypeGridItem]
            .GroupBy(entry => entry.SourcePrototypeItemId);
        foreach (var (index, item) in items.Index())
        {
            // The gap lies between items only. With the default durations, three items that fly
            // take about 2 + 3 × 0.38 + 2 × 0.05 = 3.24 seconds, where 0.38 is the flight of 0.2
            // plus the punch of 0.18.
            if (index > 0 && ItemAnimationStaggerSeconds > 0)
                await Wait.UnscaledSeconds(ItemAnimationStaggerSeconds, DestroyToken);
            await Disassemble([.. item], tally);
        }

        // Does nothing if a quit signal has already committed during the animation.
        CommitOnce();
        ContinueButton.Object.Active = ContinueButton.Interactable = true;
    }

    protected override void OnCreate()
    {
        // Needed for the continue button and the quit signal, which the base class connects.
        base.OnCreate();
        SetOpenSoundKey(UiSoundKeys.WinScreenOpen);
    }

    protected override void Commit() => Disassembly.CommitPlan(currentPlan, currentSnapshot);

    private void ShowGrids()
    {
        foreach (var grid in Grids)
        {
            // A grid whose container is not in the plan is emptied, so it does not keep earlier
            // contents.
            if (currentPlan.PrototypeContainers.FirstOrDefault(each => each.ContainerId == grid.ContainerId) is { } items)
                grid.SetData(items);
            else
                grid.Clear();
        }
    }

    private async Task Disassemble(ExtractionDisassemblyEntry[] parts, PartTally tally)
    {
        SoundPlayer.Play(UiSoundKeys.SellSuccess);
        // The first entry speaks for the group: its container and item id locate the one tile that
        // the parts fly from. GroupBy yields no empty groups, so it exists.
        var grid = Grids.FirstOrDefault(grid => grid.ContainerId == parts[0].SourcePrototypeContainerId);
        // Without an overlay, a prefab, a grid or a tile there is nothing to animate, yet the
        // parts must still be counted.
        if (Overlay is null || FlyingIconPrefab is null || grid is null
            || !grid.TryGetItemRectTransform(parts[0].SourcePrototypeItemId, out var item))
        {
            tally.AddAll(parts);
            return;
        }

        var fade = item.Object.GetOrAdd<CanvasGroup>().TweenAlpha(0, ItemFadeDurationSeconds).Unscaled().WaitAsync(DestroyToken);
        // The tile fades while its icons fly, and the next item waits until the last punch is
        // over.
        await Task.WhenAll([fade, .. parts.Select(part => Fly(part, item.WorldCenter))]);

        async Task Fly(ExtractionDisassemblyEntry part, Vector3 from)
        {
            // A part with no row, or with no icon to draw, skips the flight; Add then ignores the
            // one without a row.
            if (tally.TargetOf(part.PartItemId) is not { Icon: not null } target)
            {
                tally.Add(part);
                return;
            }

            var icon = FlyingIconPrefab.Spawn(Overlay.Object);
            (icon.Sprite, icon.Color, icon.Transform.Position) = (target.Icon, target.Color, from);
            await icon.Transform.TweenPosition(target.Landing.WorldCenter, ItemFlyDurationSeconds, Ease.InOutSine)
                .Unscaled().OnEnd(icon.Object.Destroy).WaitAsync(DestroyToken);
            // Counted on landing, so the number changes when the icon reaches it and the punch
            // shows the new value.
            tally.Add(part);
            await ExtractionPartRewardItemView.PunchAsync(target.CountText);
        }
    }
}
