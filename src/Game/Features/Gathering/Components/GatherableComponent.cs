/*
 * Hands out a fixed list of drops one by one, as the player completes interactions at this point.
 * GetCurrentVisuals describes the drop that is next, and InteractionFinished throws it and moves
 * the index on. The index is the only state that changes, and the point is empty once it reaches
 * the end of the list. At start the marker is tinted once from the whole list, so the tint does
 * not follow what has been taken.
 */
using ActionKit.Feedbacks;
using Core.Diagnostics;
using Engine.UI;
using Game.Features.Common.Gathering;
using Game.Features.Gathering.Data;
using Game.Features.Items.Configs;
using Game.Logic.Configs;
using Game.Logic.Store;
using Vorlo.Core.Extensions;

namespace Game.Features.Gathering.Components;

/// <summary>One drop of a loot point, and the seconds that the player must stay for it.</summary>
public sealed record GatheringData(int ItemId, int Count = 1, float TimeToDrop = 0);

/// <summary>A loot point. Each finished countdown of its zone throws the next drop at the player.</summary>
public sealed class GatherableComponent : PlayerInteractionListener
{
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private PlayerStore playerStore = null!;
    [Inject] private ResourceGatheringView resourceGatheringView = null!;
    [Inject] private ILogger<GatherableComponent> logger = null!;

    /// <summary>
    /// Index of the next drop. It only goes up, so each entry is thrown once.
    /// </summary>
    private int currentGatheringIndex;

    public IReadOnlyList<GatheringData> GatheringData { get; init; } = [];

    /// <summary>A marker that is tinted by the best of what is inside.</summary>
    public Image? LootPointTypeImage { get; init; }

    public Color CoinsOnlyColor { get; init; } = new(0.78f, 0.78f, 0.78f);
    public Color LowLootColor { get; init; } = new(0.25f, 0.82f, 0.38f);
    public Color MediumLootColor { get; init; } = new(0.28f, 0.54f, 1);
    public Color HighLootColor { get; init; } = new(0.62f, 0.34f, 1);
    public Color KeyLootColor { get; init; } = new(1, 0.72f, 0.18f);
    public FeedbackPlayer? DropFeedback { get; init; }

    public bool IsEmpty => currentGatheringIndex >= GatheringData.Count;

    /// <summary>
    /// Returns false with default visuals when no drop is left or when the next drop's item has no
    /// config row.
    /// </summary>
    public override bool GetCurrentVisuals(out InteractionVisuals visuals)
    {
        visuals = default;
        if (!GatheringData.GetByIndex(currentGatheringIndex, out var drop) || RowOf(drop) is not { } item)
            return false;

        visuals = new InteractionVisuals((DropRarity)item.RarityId, drop.TimeToDrop);
        return true;
    }

    public override void InteractionFinished()
    {
        if (!GatheringData.GetByIndex(currentGatheringIndex, out var drop))
            return;

        // Moves on before the spawn, so an entry is used up even if the view can't make an icon
        // for it.
        currentGatheringIndex++;
        // The landing point is fixed now, at the player's position at this moment, or at the loot
        // point itself when there is no player.
        var landing = (playerStore.Player?.Transform ?? Transform).Position;
        resourceGatheringView.SpawnDrop(new(Transform.Position, landing, new GatheringDropReward(drop.ItemId, drop.Count)));
        DropFeedback?.Play(Transform.Position);
    }

    protected override void OnStart()
    {
        if (logger.IsPresent(LootPointTypeImage, "GatherableComponent requires a loot point type image to show loot contents."))
            LootPointTypeImage.TrySetColor(ColorOfContents());
    }

    private Color ColorOfContents()
    {
        // Coins are left out first, so a list of nothing but coins falls through to the coins-only
        // color.
        var drops = GatheringData.Where(drop => drop.ItemId != RuntimeContainers.ItemIdCoins).ToLookup(Classify);
        // The arms are tried in order, so one key outranks any number of prototype items.
        // Prototype counts are summed, with each drop worth at least 1: counts of 2 and 0 make 3,
        // which gives the high color. Insurance matters only when that sum is 0.
        return drops[DropLootType.PrototypeItem].Sum(drop => Math.Max(1, drop.Count)) switch
        {
            _ when drops.Contains(DropLootType.Key) => KeyLootColor,
            >= 3 => HighLootColor,
            2 => MediumLootColor,
            1 => LowLootColor,
            _ => drops.Contains(DropLootType.Insurance) ? LowLootColor : CoinsOnlyColor,
        };
    }

    private DropLootType Classify(GatheringData drop)
    {
        if (RowOf(drop) is { } item)
            return item.DropType;

        logger.ZLogError(
            $"GatherableComponent cannot classify gathering item {drop.ItemId:@item-id} because item_config does not contain that row.");
        // None matches no arm above, so an unknown item leaves the tint to the other drops.
        return DropLootType.None;
    }

    private ItemConfig? RowOf(GatheringData drop) => gameConfigService.Database.ItemConfigTable.Find(drop.ItemId);
}
