/*
 * Registers with ExtractionEmpSequenceService once its setup has passed the checks, and
 * unregisters on destruction. PlayExplosionEffect swaps the bomb for the explosion effect, and
 * PlayOpenAsync swings the panels once, after which the base class clears the doorway.
 */
using Engine.Tweens;
using Game.Features.Extraction.Application;

namespace Game.Features.Environment.Components;

/// <summary>An exit that the finale blows open, the other way than a locked door swings.</summary>
public sealed class ExtractionEmpExitDoorComponent() : SwingDoorComponent(openDurationSeconds: 0.35f), IExtractionEmpExitDoor
{
    [Inject] private ExtractionEmpSequenceService empSequenceService = null!;
    [Inject] private ILogger<ExtractionEmpExitDoorComponent> logger = null!;

    private bool opened;

    public SceneObject? EmpExplosionEffectRoot { get; init; }

    public SceneObject? BombObject { get; init; }

    public void PlayExplosionEffect()
    {
        SetActive(BombObject, false);
        SetActive(EmpExplosionEffectRoot, true);
    }

    public Task PlayOpenAsync(CancellationToken token)
    {
        // A repeated call gets a completed task at once, even while the first swing is still under
        // way.
        if (opened || !IsRunning)
            return Task.CompletedTask;

        opened = true;
        // With the default angle the right panel turns by -160 degrees and the left one by 160.
        return Swing(-OpenAngleDegrees).Unscaled().WaitAsync(token);
    }

    protected override void OnCreate() => SetActive(EmpExplosionEffectRoot, false);

    protected override void OnStart()
    {
        // Every check runs, so that one start reports all that is wrong.
        Enabled = HasPanel(logger)
            & IsOther(EmpExplosionEffectRoot, "explosion effect root")
            & IsOther(BombObject, "bomb object");
        if (Enabled)
            empSequenceService.RegisterExitDoor(this);
    }

    protected override void OnDestroy() => empSequenceService.UnregisterExitDoor(this);

    private bool IsOther(SceneObject? part, string role)
    {
        if (part == Object)
            logger.ZLogError(
                $"Unable to configure ExtractionEmpExitDoorComponent because the {role} must not be its own object.");
        return part != Object;
    }

    private void SetActive(SceneObject? part, bool active)
    {
        // Its own object is left alone, since switching that off would take this component down
        // with it. A missing part is simply ignored.
        if (part != Object)
            part?.Active = active;
    }
}
