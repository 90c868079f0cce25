/*
 * Slides the direct children between two local heights. The moves run side by side, and the
 * returned task completes once the slowest has ended.
 */
using Engine.Tweens;

namespace Game.Logic.Vaults.Components;

/// <summary>Raises or lowers all its children together.</summary>
public sealed class LevelDoors : Component
{
    private const float RaisedHeight = 0.01017f;
    private const float LoweredHeight = -0.01338f;
    private const float MoveSeconds = 0.5f;

    public Task DoorAnimation(bool up) =>
        Task.WhenAll(Object.Children.ToArray().Select(door => Move(door.Transform, up ? RaisedHeight : LoweredHeight)));

    /// <summary>
    /// Replaces Y alone, so a door keeps its own X and Z.
    /// </summary>
    private static Task Move(Transform door, float height) =>
        door.TweenLocalPosition(door.LocalPosition with { Y = height }, MoveSeconds, Ease.OutCubic).WaitAsync();
}
