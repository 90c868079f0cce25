/*
 * Plans the raid's prototype drops, deals them out in order and puts picked-up items into the
 * grids. Initialize builds the plan, TryResolveNextDrop walks through it with a cursor, and
 * TryPlaceResolvedItem reports how a placement went. Grid changes are passed on as
 * InventorySpaceChanged, except once drops have stopped. Both raid endings go through StopDrops,
 * but only a loss also empties the grids.
 */
using Game.Features.Gathering.Data;
using Game.Features.Items.Configs;
using Game.Features.LevelLoading;
using Game.Features.World.Application;
using Game.Logic.Configs;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Hands out the raid's planned prototype drops in turn, starting over after the last, and places them.</summary>
public sealed class PrototypeLootProgressionService(
    LevelLoadContext level,
    LocationDifficultyRuntimeService difficulty,
    GameConfigService config,
    IGridInventoryItemCatalog catalog,
    GridInventoryModel model,
    RaidEndings endings,
    ILogger<PrototypeLootProgressionService> logger) : IInitializable, IDisposable
{
    public const int GenericPickupProxyItemId = 8500;

    private readonly PrototypeDropPlanner planner = new(config, catalog, logger);
    /// <summary>
    /// Null until planned and again after StopDrops. An empty list is a finished plan without drops
    /// and isn't planned again.
    /// </summary>
    private List<PrototypeResolvedDrop>? activeDropPlan;
    private int sequenceCursor;
    /// <summary>
    /// Set by StopDrops and lifted only at the end of ClearRunState, so it stays on after a
    /// successful extraction until that runs.
    /// </summary>
    private bool suppressInventorySpaceChanged;
    private IDisposable? subscription;

    /// <summary>Grid space may have become free. Raised inside the model's operation.</summary>
    public event Action? InventorySpaceChanged;

    /// <summary>
    /// Accepts the proxy item whatever its drop type, and other items if they drop a perk or a
    /// skill. Null is no opportunity.
    /// </summary>
    public static bool IsPrototypeProgressionOpportunity(ItemConfig? item) =>
        item is { Id: GenericPickupProxyItemId } or { DropType: DropLootType.Perk or DropLootType.Skill };

    public void Initialize()
    {
        model.ItemRemoved += OnGridChanged;
        model.ItemMoved += OnGridChanged;
        model.ItemsSwapped += OnGridChanged;
        model.MergeCompleted += OnGridChanged;
        subscription = endings.Subscribe(onLootKept: PrepareSuccessfulExtractionCleanup, onLootLost: ClearRunStateFromSignal);
        GetActiveDropPlan();
    }

    public void Dispose()
    {
        model.ItemRemoved -= OnGridChanged;
        model.ItemMoved -= OnGridChanged;
        model.ItemsSwapped -= OnGridChanged;
        model.MergeCompleted -= OnGridChanged;
        subscription?.Dispose();
    }

    public bool TryResolveNextDrop(out PrototypeResolvedDrop drop)
    {
        var plan = GetActiveDropPlan();
        // The remainder makes the cursor wrap: a plan of three gives entries 0, 1, 2, 0, 1. An
        // empty plan leaves the cursor alone and yields the default drop.
        drop = plan.Count > 0 ? plan[sequenceCursor++ % plan.Count] : default;
        return plan.Count > 0;
    }

    public PrototypePickupPlacementStatus TryPlaceResolvedItem(int configId)
    {
        if (configId <= 0)
        {
            logger.ZLogError($"Unable to place prototype item because resolved config id {configId:@item-config-id} is invalid.");
            return PrototypePickupPlacementStatus.Failed;
        }

        var result = model.TryPickupItem(configId);
        if (result.Succeeded)
            return PrototypePickupPlacementStatus.Placed;
        // A full grid is an ordinary outcome and isn't logged; the caller can tell it from an
        // error by the status.
        if (result.FailureReason == GridInventoryFailureReason.NoSpace)
            return PrototypePickupPlacementStatus.InventoryFull;

        logger.ZLogError(
            $"Unable to place prototype item {configId:@item-config-id}: {result.FailureReason:@failure-reason}. "
            + $"{result.Message:@failure-message}");
        return PrototypePickupPlacementStatus.Failed;
    }

    /// <summary>Forgets the plan and empties the grids.</summary>
    public void ClearRunState()
    {
        // Comes before the model is cleared, so that the removals this causes don't announce free
        // space.
        StopDrops();
        try
        {
            model.ClearRunState();
        }
        finally
        {
            // Lifted even if the clearing throws, as the flag would otherwise silence later grid
            // changes.
            suppressInventorySpaceChanged = false;
        }
    }

    public void ClearRunStateFromSignal() => ClearRunState();

    /// <summary>Forgets the plan and leaves the items for conversion. The space that this frees must not attract drops.</summary>
    public void PrepareSuccessfulExtractionCleanup() => StopDrops();

    private void StopDrops()
    {
        // The next request for a drop plans afresh and starts from the first entry.
        activeDropPlan = null;
        sequenceCursor = 0;
        planner.ForgetReports();
        suppressInventorySpaceChanged = true;
    }

    // The location and its difficulty are fixed for the whole raid, and so is the plan.
    private List<PrototypeResolvedDrop> GetActiveDropPlan() => activeDropPlan ??= planner.Plan(
        GameConfigService.NormalizeLocationLevel(level.LocationLevel), difficulty.ActiveDifficultyKey);

    /// <summary>
    /// Generic so that one handler fits all four model events, whose signals differ in type. The
    /// signal's content isn't used.
    /// </summary>
    private void OnGridChanged<TSignal>(TSignal signal)
    {
        if (!suppressInventorySpaceChanged)
            InventorySpaceChanged?.Invoke();
    }
}
