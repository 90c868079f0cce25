/*
 * Writes one total into a label, looking up each watched id in both inventories. OnUpdate asks
 * FindFault about the setup at each poll: a fault writes 0, logs the reason and disables the
 * component, otherwise the results of CountIn are added up. Either inventory may be absent, but
 * not both.
 */
using Engine.UI;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Counts the items in containers of the slot inventory and of the grids, by polling in unscaled time.</summary>
public sealed class PrototypeInventoryContainerItemCountView : Component
{
    /// <summary>
    /// Lower bound of UpdateDelay: a value of 0 becomes 0.05 s.
    /// </summary>
    private const float MinimumUpdateDelaySeconds = 0.05f;
    private const string LogPrefix = $"[PrototypeItems] {nameof(PrototypeInventoryContainerItemCountView)}";

    [Inject(Optional = true)] private IInventoryReadModel? slots = null;
    [Inject(Optional = true)] private GridInventoryModel? grids = null;
    [Inject] private ILogger<PrototypeInventoryContainerItemCountView> logger = null!;
    private float nextUpdateTime;

    public IReadOnlyList<string> ContainerIds { get; init; } = [];

    public Label? TextField { get; init; }

    public float UpdateDelay { get; init => field = Math.Max(value, MinimumUpdateDelaySeconds); } = 0.25f;

    /// <summary>
    /// Built on first use, when ContainerIds already has its initialised value.
    /// </summary>
    private WatchedContainers Watched => field ??= new(ContainerIds);

    /// <summary>
    /// Zero makes the next update count at once instead of waiting out the old delay.
    /// </summary>
    protected override void OnEnable() => nextUpdateTime = 0;

    protected override void OnUpdate()
    {
        if (Frame.UnscaledTime < nextUpdateTime)
            return;

        nextUpdateTime = Frame.UnscaledTime + UpdateDelay;
        if (FindFault() is { } fault)
        {
            TextField.TrySetText("0");
            logger.ZLogError($"{LogPrefix} cannot update item count because {fault}.");
            Enabled = false;
            return;
        }

        // The sum is a long and is capped at int.MaxValue for display.
        TextField.TrySetText($"{Math.Min(Watched.Ids.Sum(CountIn), int.MaxValue)}");
    }

    private string? FindFault() =>
        TextField is null ? "Text Field is not assigned"
        : Watched.Ids is [] ? "no Container Ids are assigned"
        : slots is null && grids is null ? "no inventory read model was injected"
        : null;

    private long CountIn(string id)
    {
        var container = slots?.TryGetContainer(new(id), out var found) == true ? found : null;
        var grid = grids?.TryGetContainer(new(id), out var foundGrid) == true ? foundGrid : null;
        // Being found in one of the two models is enough; an id found in neither adds 0.
        if (Watched.HasJustGoneMissing(id, isFound: container is not null || grid is not null))
            logger.ZLogError($"{LogPrefix} could not find container {id:@container-id} in legacy or prototype inventory models.");

        // Slots count by quantity, grid items as one each: slots of 5 and 3 and two grid items
        // make 10.
        return (container?.Slots.Sum(slot => slot.HasItem ? slot.Quantity : 0L) ?? 0) + (grid?.Items.Count ?? 0);
    }
}
