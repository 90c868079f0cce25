/*
 * AssignRows maps each reward's item id to a target: coins to the shared currency label, other
 * known items to the next free row. Add then looks up the target of an entry and raises the number
 * behind its label. The success view asks TargetOf for the same target to aim its flying icons, so
 * rows must be assigned before anything is added.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Features.Extraction.Application;
using Game.Features.Gathering;
using Game.Items;
using Game.Logic.Configs;

namespace Game.Features.Extraction.Presentation;

/// <summary>Where on the success screen a part is counted, and what its flying icon looks like.</summary>
internal sealed record PartTarget(Label CountText, Widget Landing, Sprite? Icon, Color Color);

/// <summary>The running counts of the success screen. All kinds of coin share one.</summary>
internal sealed class PartTally(Label softCurrencyText, int collectedCoins)
{
    private readonly Dictionary<int, PartTarget> targets = [];
    /// <summary>
    /// Keyed by label, not by item id, so different coin ids add to the same number: 120 collected
    /// plus 30 reads 150.
    /// </summary>
    private readonly Dictionary<Label, int> counts = new() { [softCurrencyText] = collectedCoins };

    public void AssignRows(
        IEnumerable<ExtractionPartReward> rewards,
        IEnumerable<ExtractionPartRewardItemView> rows,
        GameConfigService config,
        RarityVisualSettings rarities)
    {
        var freeRows = new Queue<ExtractionPartRewardItemView>(rows);
        foreach (var (id, _) in rewards)
        {
            var item = config.Database.ItemConfigTable.Find(id);
            // Tested before the rows, so coins never use one up. The item may be missing here,
            // which leaves the icon null.
            if (id == RuntimeContainers.ItemIdCoins || config.IsSoftCurrencyItem(id))
            {
                targets[id] = new PartTarget(softCurrencyText, softCurrencyText.Widget, item?.IconSprite, softCurrencyText.Color);
            }
            else if (item is not null && freeRows.TryDequeue(out var row))
            {
                row.SetData(item, count: 0);
                row.IconImage.Color = rarities.GetColor(item.RarityId);
                targets[id] = new PartTarget(row.CountText, row.TargetRectTransform, item.IconSprite, row.IconImage.Color);
            }
        }

        // Only rows that no reward has taken are left in the queue.
        foreach (var row in freeRows)
            row.Hide();
    }

    public PartTarget? TargetOf(int partItemId) => targets.GetValueOrDefault(partItemId);

    public void Add(ExtractionDisassemblyEntry entry)
    {
        // Parts without a target are skipped. A row's label is not in the dictionary at first and
        // so counts from 0.
        if (TargetOf(entry.PartItemId)?.CountText is { } text)
            text.Text = (counts[text] = counts.GetValueOrDefault(text) + entry.PartQuantity).ToString();
    }

    public void AddAll(IEnumerable<ExtractionDisassemblyEntry> entries)
    {
        foreach (var entry in entries)
            Add(entry);
    }
}
