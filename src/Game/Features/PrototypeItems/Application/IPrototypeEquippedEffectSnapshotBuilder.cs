/*
 * Turns the equipped container, which may be null, into effect totals.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

public interface IPrototypeEquippedEffectSnapshotBuilder
{
    PrototypeEquippedEffectSnapshot Build(GridInventoryContainerSnapshot? equipped);
}
