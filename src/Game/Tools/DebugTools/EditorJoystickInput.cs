using ActionKit.Controls;
using Engine.Input;
using Game.Tools.Joystick;

namespace Game.Tools.DebugTools;

/// <summary>Steers the player with W, A, S and D.</summary>
public sealed class EditorJoystickInput : Component
{
    public InputManager? InputManager { get; init; }

    /// <summary>Steers while the keys are idle. Both go through here, so that neither overwrites the other.</summary>
    public JoystickInput? Stick { get; init; }

    protected override void OnUpdate()
    {
        var keys = new Vector2(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        InputManager?.SetMovement(keys == Vector2.Zero && Stick is not null ? Stick.Direction : keys);
    }

    private static int Axis(Key negative, Key positive) =>
        (InputState.Current.IsHeld(positive) ? 1 : 0) - (InputState.Current.IsHeld(negative) ? 1 : 0);
}
