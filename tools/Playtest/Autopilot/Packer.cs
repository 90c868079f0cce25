/*
 * Plans moves from the inventory model but carries them out as drags on the screen. TidyIfWorthIt
 * opens the window only when NextMove has something to offer, then lets Make perform one move at a
 * time and plans again from the changed model. Moves already tried are remembered in a set, which
 * keeps a refused one from coming up again. The set and the two counters last as long as the
 * instance, so a new one is needed for each raid's totals.
 */
using Engine.UI;
using Game.Features.PrototypeItems.Presentation;
using Game.Views.Game;
using Vorlo.Extraction.GridInventorySystem;

namespace Playtest.Autopilot;

/// <summary>Opens the inventory when there is something to merge or to equip, and drags it into place.</summary>
internal sealed class Packer(Session session)
{
    private readonly GridInventoryModel model = session.Get<GridInventoryModel>();
    private readonly PrototypeInventoryWindow window = session.Find<PrototypeInventoryWindow>();
    private readonly PrototypeLegendaryImbueView popup = session.Find<PrototypeLegendaryImbueView>();
    private readonly Button openButton = session.Find<GameUI>().InventoryButton!;
    /// <summary>
    /// Holds tried moves by value: Move is a record, so a freshly planned one equals an earlier one
    /// with the same item, target, place and item count.
    /// </summary>
    private readonly HashSet<Move> refused = [];

    public Action<string>? Reached { get; init; }

    public int Merges { get; private set; }

    public int Imbues { get; private set; }

    /// <summary>
    /// Read from the model on each use, which lets Make compare the count before a drag with the
    /// count after it.
    /// </summary>
    private List<GridInventoryItemSnapshot> Items => [.. model.GetContainers().SelectMany(container => container.Items)];

    public void TidyIfWorthIt()
    {
        if (NextMove() is null || !Hands.CanReach(openButton))
            return;

        session.Hands.Click(openButton);
        if (!window.IsOpen)
            return;

        session.Wait(0.4f);
        while (NextMove() is { } move)
            Make(move);

        session.Hands.Click(window.CloseButton);
        session.WaitUntil(() => !window.IsOpen, "the inventory to close");
    }

    private void Make(Move move)
    {
        var item = Items.Single(item => item.InstanceId == move.Item);
        var count = Items.Count;
        session.Hands.PickUpAndCarry(ScreenPoint(item.ContainerId, item.Rect), ScreenPoint(move.Container, move.Place));
        Reached?.Invoke("inventory");
        session.Hands.Release();
        session.Wait(0.3f);

        // A move that worked never comes up again, so whatever does was refused.
        refused.Add(move);
        // A merge makes one item of two, so the drop in count is the number of merges: from 5
        // items to 4 adds 1, while equipping adds 0.
        Merges += count - Items.Count;
        while (popup.IsOpen)
        {
            session.Wait(0.5f);
            Reached?.Invoke("imbue");
            var offered = popup.OptionViews.Select(option => option?.Button).Where(Hands.CanReach).ToList();
            // Alternates between the first two options within reach as merges add up: after the
            // third merge, 3 % 2 picks the second. With just one in reach it takes that.
            session.Hands.Click(offered.ElementAtOrDefault(Merges % 2) ?? offered.FirstOrDefault());
            session.Wait(0.5f);
            Imbues++;
        }
    }

    /// <summary>
    /// Evaluated lazily, so equipping is considered only when no untried merge is left.
    /// </summary>
    private Move? NextMove() => MergeMoves().Concat(EquipMoves()).FirstOrDefault(move => !refused.Contains(move));

    private IEnumerable<Move> MergeMoves()
    {
        var items = Items;
        return from target in items
               where target.Level < GridInventoryModel.LegendaryMergeLevel
               from source in items
               where source != target && source.IsSameKindAs(target)
               select new Move(source.InstanceId, target.ContainerId, target.Rect, items.Count);
    }

    /// <summary>
    /// Offers every free place in the equipped grid, row by row, with the item's size kept as it
    /// is. In an empty grid 3 wide and 2 high, an item 2 wide and 1 high has four places: x 0 or 1
    /// in either row.
    /// </summary>
    private IEnumerable<Move> EquipMoves()
    {
        var items = Items;
        var equipped = model.GetContainers().Single(container => container.ContainerId == model.EquippedContainerId);
        return from item in items
               where item.ContainerId == model.BagContainerId
               from y in Enumerable.Range(0, equipped.Height)
               from x in Enumerable.Range(0, equipped.Width)
               let place = item.Rect with { X = x, Y = y }
               where place.IsInside(equipped.Width, equipped.Height) && !equipped.Items.Any(other => other.Rect.Overlaps(place))
               select new Move(item.InstanceId, equipped.ContainerId, place, items.Count);
    }

    private Vector2 ScreenPoint(GridInventoryContainerId container, GridInventoryRect place)
    {
        var grid = container == model.EquippedContainerId ? window.EquippedGridView : window.BagGridView;
        grid!.TryGetItemWorldCenter(place, out var center);
        return CanvasSystem.Current.ToScreen(center);
    }

    /// <param name="ItemCount">Part of a move's identity, so that a refused one is tried again when the bag has changed.</param>
    private sealed record Move(
        GridInventoryItemInstanceId Item, GridInventoryContainerId Container, GridInventoryRect Place, int ItemCount);
}
