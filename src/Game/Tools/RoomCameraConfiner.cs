/*
 * On start, activates the first listed room and makes its box the confiner's volume before
 * enabling it; with no rooms listed, the confiner is left untouched.
 */
using ActionKit.Cameras;
using Engine.Physics;

namespace Game.Tools;

/// <summary>Keeps the camera within the first room.</summary>
public sealed class RoomCameraConfiner : Component
{
    public required CameraConfiner Confiner { get; init; }

    public IReadOnlyList<BoxCollider> RoomBounds { get; init; } = [];

    protected override void OnStart()
    {
        if (RoomBounds is not [var room, ..])
            return;

        room.Object.Active = true;
        (Confiner.Volume, Confiner.Enabled) = (room, true);
    }
}
