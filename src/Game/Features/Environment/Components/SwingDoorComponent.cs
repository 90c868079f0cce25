using Core.Diagnostics;
using Engine.Navigation;
using Engine.Physics;
using Engine.Tweens;

namespace Game.Features.Environment.Components;

/// <summary>One or two hinged panels that block a doorway until they have swung open.</summary>
public abstract class SwingDoorComponent(float openDurationSeconds) : Component
{
    public Transform? RightDoor { get; init; }

    public Transform? LeftDoor { get; init; }

    public IReadOnlyList<Collider> DoorColliders { get; init; } = [];

    public IReadOnlyList<NavObstacle> Obstacles { get; init; } = [];

    public float OpenDurationSeconds { get; init; } = openDurationSeconds;

    public float OpenAngleDegrees { get; init; } = 160;

    public Ease OpenEase { get; init; } = Ease.OutCubic;

    protected bool HasPanel(ILogger logger) => logger.IsPresent(
        RightDoor ?? LeftDoor, $"Unable to configure {GetType().Name} because no door panel transform is assigned.");

    /// <summary>Turns the right panel by this angle and the left one against it, and then clears the doorway.</summary>
    protected Sequence Swing(float degrees)
    {
        var (swing, seconds) = (Tween.Sequence(), Math.Max(0, OpenDurationSeconds));
        if (RightDoor is not null)
            swing.Join(RightDoor.TweenTurnBy(Vector3.UnitY * degrees, seconds, OpenEase));
        if (LeftDoor is not null)
            swing.Join(LeftDoor.TweenTurnBy(Vector3.UnitY * -degrees, seconds, OpenEase));
        return swing.On(Object).OnComplete(ClearDoorway);
    }

    protected virtual void ClearDoorway()
    {
        foreach (var collider in DoorColliders)
            collider.Enabled = false;
        foreach (var obstacle in Obstacles)
            obstacle.Enabled = false;
    }
}
