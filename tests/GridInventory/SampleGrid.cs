/*
 * Supplies the inventory tests with a fixed catalogue, new models and compact text forms of
 * contents and events. Expected strings in the tests depend on these formats, so a change to one
 * means changing the expectations.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.GridInventory;

/// <summary>A small catalogue in which an item's next level has the next config id.</summary>
internal static class SampleGrid
{
    /// <summary>
    /// First ids lie ten apart, so the levels of one type, such as Chip's 11 to 14, do not run into
    /// the next.
    /// </summary>
    public const int Chip = 11;
    public const int Rod = 21;
    public const int Crate = 31;

    /// <summary>Grows from one cell to two and then to four.</summary>
    public const int Seed = 41;

    public static GridInventoryContainerId Equipped => GridInventoryContainerIds.Equipped;

    public static GridInventoryContainerId Bag => GridInventoryContainerIds.Bag;

    public static GridInventoryModel NewModel() => new(new GridInventoryItemCatalog(
    [
        .. Levels(Chip, "Chip", (1, 1), (1, 1), (1, 1), (1, 1)),
        .. Levels(Rod, "Rod", (2, 1), (2, 1), (2, 1)),
        .. Levels(Crate, "Crate", (2, 2)),
        .. Levels(Seed, "Seed", (1, 1), (2, 1), (2, 2)),
    ]));

    /// <summary>
    /// Places an item at an exact cell, by default in the equipped grid, and fails the test at once
    /// when the result holds no item.
    /// </summary>
    public static GridInventoryItemInstanceId Put(
        this GridInventoryModel model, int configId, int x, int y, GridInventoryContainerId? grid = null) =>
        model.TryPlaceNewItem(configId, grid ?? Equipped, new(x, y)).SourceAfter.ShouldNotBeNull().InstanceId;

    public static IEnumerable<GridInventoryItemSnapshot> AllItems(this GridInventoryModel model) =>
        model.GetContainers().SelectMany(container => container.Items);

    /// <summary>
    /// Reads like `Seed2#1@equipped:4,0`: type, level, instance id, grid and corner, with an imbue
    /// id appended without a separator.
    /// </summary>
    public static string Describe(this GridInventoryModel model) => string.Join(' ', model.AllItems()
        .Select(
            item => $"{item.ItemType}{item.Level}#{item.InstanceId}@{item.ContainerId}:{item.TopLeft}{item.LegendaryImbueId}"));

    /// <summary>
    /// Hears what is raised after this call; the returned list keeps growing, so read it after the
    /// operation.
    /// </summary>
    public static List<string> RecordEvents(this GridInventoryModel model)
    {
        List<string> events = [];
        model.ItemAdded += _ => events.Add("added");
        model.ItemRemoved += signal => events.Add($"removed by {signal.OperationType}");
        model.ItemMoved += _ => events.Add("moved");
        model.ItemsSwapped += _ => events.Add("swapped");
        model.PlacementFailed += signal => events.Add($"{signal.Result.OperationType} failed");
        model.MergeCompleted += _ => events.Add("merged");
        model.MergeFailed += _ => events.Add("no merge");
        model.LegendaryImbueRequested += _ => events.Add("imbue");
        model.ContainerChanged += signal => events.Add(signal.Container.ContainerId.Value);
        return events;
    }

    /// <summary>
    /// The position in `sizes` sets both id and level: for Seed, index 1 gives id 42, level 2 and 2
    /// by 1 cells.
    /// </summary>
    private static IEnumerable<GridInventoryItemDefinition> Levels(
        int firstId, string type, params (int Width, int Height)[] sizes) =>
        sizes.Select((size, index) => new GridInventoryItemDefinition
        {
            ConfigId = firstId + index,
            ItemType = new(type),
            Level = index + 1,
            Width = size.Width,
            Height = size.Height,
        });
}
