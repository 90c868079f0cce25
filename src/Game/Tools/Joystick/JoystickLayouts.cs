using Engine.UI.Pointing;

namespace Game.Tools.Joystick;

public enum JoystickType
{
    /// <summary>The base stays where it is.</summary>
    Fixed,

    /// <summary>The base appears under each press.</summary>
    Floating,

    /// <summary>The base appears under each press and is pulled along by the drag.</summary>
    Dynamic,
}

/// <summary>A stick whose base behaves as one of the <see cref="JoystickType"/>s.</summary>
public abstract class PlacedJoystickInput(JoystickType joystickType) : JoystickInput
{
    private Vector2? fixedPosition;

    /// <summary>How many radii the pointer may lead a dynamic base by.</summary>
    public float MoveThreshold { get; set => field = Math.Abs(value); } = 1;

    public JoystickType JoystickType { get; private set; } = joystickType;

    public override void OnPress(PointerEvent pointer)
    {
        if (JoystickType != JoystickType.Fixed)
        {
            Background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
            Background.Object.Active = true;
        }

        base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        Background.Object.Active = JoystickType == JoystickType.Fixed;
        base.OnRelease(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Become(JoystickType);
    }

    protected override void HandleInput(float magnitude, Vector2 normalized, Vector2 radius)
    {
        if (JoystickType == JoystickType.Dynamic && magnitude > MoveThreshold)
            Background.AnchoredPosition += normalized * (magnitude - MoveThreshold) * radius;
        base.HandleInput(magnitude, normalized, radius);
    }

    protected void Become(JoystickType type)
    {
        JoystickType = type;
        Background.AnchoredPosition = fixedPosition ??= Background.AnchoredPosition;
        Background.Object.Active = type == JoystickType.Fixed;
    }
}

public sealed class FixedJoystickInput : JoystickInput;

public sealed class FloatingJoystickInput() : PlacedJoystickInput(JoystickType.Floating);

public sealed class DynamicJoystickInput() : PlacedJoystickInput(JoystickType.Dynamic);

public sealed class VariableJoystickInput(JoystickType joystickType = JoystickType.Fixed) : PlacedJoystickInput(joystickType)
{
    public void SetMode(JoystickType type) => Become(type);
}
