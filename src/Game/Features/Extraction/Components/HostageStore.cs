using Core.Diagnostics;

namespace Game.Features.Extraction.Components;

/// <summary>On a level root: applies the hostage cap even if level entry did not bring the level in.</summary>
public sealed class HostageStore : Component
{
    [Inject(Optional = true)] private HostageAvailabilityService? hostageAvailabilityService = null;
    [Inject] private ILogger<HostageStore> logger = null!;

    protected override void OnStart()
    {
        Enabled = logger.IsPresent(
            hostageAvailabilityService, "Unable to limit hostages because the hostage availability service was not injected.");
        hostageAvailabilityService?.ApplyHostageLimit(Object);
    }
}
