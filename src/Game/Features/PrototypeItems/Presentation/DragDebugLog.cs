/*
 * Writes the steps of a drag to the log under a common prefix. Begin forgets the last target,
 * after which Target writes only when the target has changed, so repeated moves over the same
 * place stay quiet. Most steps share Write, while ReleaseWithoutTarget builds its own message with
 * the item's source position and the drop offset.
 */
using Engine.UI.Pointing;
using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Traces a drag. Only a release over nothing is traced in play; hook the others up when a drag misbehaves.</summary>
internal sealed class DragDebugLog(ILogger logger)
{
    private const string Prefix = "Prototype inventory drag debug:";

    /// <summary>
    /// Null means that nothing has been logged for this drag yet, so even DragTarget.None is
    /// written the first time.
    /// </summary>
    private DragTarget? loggedTarget;

    public void Begin() => loggedTarget = null;

    public void Target(ActiveDrag drag)
    {
        // Aim makes a new Cells object for each move, so this relies on the value equality of
        // records. Another cell of the same grid counts as a change.
        if (drag.Target == loggedTarget)
            return;

        loggedTarget = drag.Target;
        if (drag.Target is DragTarget.Cells cells)
        {
            var place = $"{cells.Grid.ContainerId}:{cells.DropCoordinate}";
            Write("target grid", drag, $"cell={cells.PointerCoordinate} drop={place} preview={cells.Preview}");
        }
        else
        {
            var step = drag.Target is DragTarget.ConversionZone ? "target conversion" : "target none";
            Write(step, drag, $"offset={drag.DropOffset}");
        }
    }

    public void Release(ActiveDrag drag, PointerEvent pointer) => Write("release", drag, $"pointer={Describe(pointer)}");

    public void ReleaseWithoutTarget(ActiveDrag drag, PointerEvent pointer) =>
        logger.ZLogInformation(
            $"{Prefix} release without target item={drag.Item.InstanceId:@item-id} pointer={Describe(pointer):@pointer} "
            + $"source={Describe(drag.Item):@source-item} offset={drag.DropOffset:@drop-offset}.");

    public void Result(ActiveDrag drag, PrototypeInventoryConversionResult result) =>
        Write("conversion result", drag, $"failure={result.FailureReason}");

    public void Result(ActiveDrag drag, GridInventoryDropResult result) =>
        Write("drop result", drag, $"action={result.Action} failure={result.FailureReason}");

    /// <summary>
    /// Keeps at most two decimals, so 12.5 stays as it is and 12 gets no decimals.
    /// </summary>
    private static string Describe(PointerEvent pointer) => $"{pointer.Position.X:0.##},{pointer.Position.Y:0.##}";

    private static string Describe(GridInventoryItemSnapshot item) =>
        $"{item.InstanceId}@{item.ContainerId}:{item.TopLeft} {item.Width}x{item.Height}";

    /// <summary>
    /// The details come as finished text, so in the template only the item id has a name of its
    /// own.
    /// </summary>
    private void Write(string step, ActiveDrag drag, string details) =>
        logger.ZLogInformation($"{Prefix} {step} item={drag.Item.InstanceId:@item-id} {details}.");
}
