/*
 * Rebuilds the effect snapshot whenever the equipped container of the inventory model changes.
 * Initialize subscribes and then builds once from the present contents, so items equipped
 * beforehand count too.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

public sealed class PrototypeEquippedEffectService(GridInventoryModel model, IPrototypeEquippedEffectSnapshotBuilder builder)
    : IInitializable, IDisposable
{
    /// <summary>Raised on every change of the equipped grid, also one that leaves the effects as they were.</summary>
    public event Action<PrototypeEquippedEffectSnapshot>? SnapshotChanged;

    public PrototypeEquippedEffectSnapshot CurrentSnapshot { get; private set; } = PrototypeEquippedEffectSnapshot.Empty;

    public void Initialize()
    {
        model.ContainerChanged += OnContainerChanged;
        // The returned flag is ignored because the builder accepts a missing container.
        model.TryGetContainer(model.EquippedContainerId, out var equipped);
        Rebuild(equipped);
    }

    public void Dispose() => model.ContainerChanged -= OnContainerChanged;

    private void OnContainerChanged(GridInventoryContainerChangedSignal signal)
    {
        if (signal.Container.ContainerId == model.EquippedContainerId)
            Rebuild(signal.Container);
    }

    private void Rebuild(GridInventoryContainerSnapshot? equipped)
    {
        // Stored before the event is raised, so a handler that reads CurrentSnapshot sees the same
        // value it was given.
        CurrentSnapshot = builder.Build(equipped);
        SnapshotChanged?.Invoke(CurrentSnapshot);
    }
}
