/*
 * Switches on at most one rarity frame for a slot's item and switches the others off, so a slot
 * that turns empty or lacks visual data ends with none.
 */
using Vorlo.Core.Extensions;

namespace InventorySystem.UI.Visuals;

public sealed record RarityFrameEntry(SceneObject? FrameRoot, int RarityId);

public sealed class InventoryRarityFrameDecorator : Component, IItemVisualDecorator
{
    public IReadOnlyList<RarityFrameEntry> RarityFrames { get; init; } = [];

    /// <summary>For a known item whose rarity has no entry.</summary>
    public SceneObject? DefaultFrameRoot { get; init; }

    public void Apply(InventorySlotView slotView, InventoryItemVisualContext context)
    {
        var shown = context is { SlotData.HasItem: true, HasVisualData: true } ? FrameOf(context.VisualData.RarityId) : null;
        foreach (var frame in RarityFrames.Select(entry => entry.FrameRoot).Append(DefaultFrameRoot))
            frame.TrySetActive(frame == shown);
    }

    /// <summary>
    /// The first matching entry wins. A match with a null FrameRoot yields no frame at all, not the
    /// default.
    /// </summary>
    private SceneObject? FrameOf(int rarityId) =>
        RarityFrames.FirstOrDefault(entry => entry.RarityId == rarityId) is { } match ? match.FrameRoot : DefaultFrameRoot;
}
