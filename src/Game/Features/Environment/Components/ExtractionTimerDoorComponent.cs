/*
 * Hides a separate door object on creation and shows it when ExtractionLaunchedSignal arrives. The
 * component has to sit on another object than the door, because it must stay active to receive the
 * signal.
 */
using Core.Diagnostics;
using Game.Features.Extraction.Signals;

namespace Game.Features.Environment.Components;

/// <summary>A door that is not there until the hold starts, and then shuts the arena for good.</summary>
public sealed class ExtractionTimerDoorComponent : Component
{
    [Inject] private ISubscriber<ExtractionLaunchedSignal> extractionLaunched = null!;
    [Inject] private ILogger<ExtractionTimerDoorComponent> logger = null!;

    public SceneObject? DoorObject { get; init; }

    protected override void OnCreate()
    {
        // Checked here as well as in OnStart, because this runs first and would otherwise switch
        // off the component's own object.
        if (DoorObject != Object)
            DoorObject?.Active = false;
    }

    protected override void OnStart()
    {
        if (DoorObject == Object)
            logger.LogError(
                "Unable to configure ExtractionTimerDoorComponent because the door object must not be its own object.");

        if (logger.IsAssigned(DoorObject, "configure ExtractionTimerDoorComponent", "door object") && DoorObject != Object)
            extractionLaunched.Subscribe(_ => DoorObject.Active = true).AddTo(this);
        else
            Enabled = false;
    }
}
