using ActionKit.Controls;
using Engine.UI.Pointing;

namespace Game.Tools;

/// <summary>An area where sideways drags turn the character's aim: to the right is clockwise.</summary>
public sealed class SwipeToInput : Component, IDraggable
{
    private const float FullTurn = 360;

    private float currentAngle;
    private float smoothedAngle;

    public InputManager? InputManager { get; init; }

    /// <summary>In degrees per pixel.</summary>
    public float Sensitivity { get; init; } = 0.5f;

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public float StartingAngle { get; init; } = 90;

    /// <summary>The share of the remaining turn that is made each frame.</summary>
    public float InterpolationCoefficient { get; init; } = 0.2f;

    void IDraggable.OnDrag(PointerEvent pointer) => currentAngle = (currentAngle - pointer.Delta.X * Sensitivity) % FullTurn;

    protected override void OnStart() => currentAngle = smoothedAngle = StartingAngle;

    protected override void OnUpdate()
    {
        if (InputManager is not { } input)
            return;

        var shorterTurn = float.Ieee754Remainder(currentAngle - smoothedAngle, FullTurn);
        smoothedAngle += Scalar.Clamp01(InterpolationCoefficient) * shorterTurn;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(smoothedAngle));
        input.SetSecondaryMovement(input.ApplyCameraRotation(new Vector2(cos, sin)));
    }
}
