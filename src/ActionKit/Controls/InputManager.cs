using Engine.Rendering;

namespace ActionKit.Controls;

/// <summary>What the player asks for. On-screen controls and keys write here, and the player's abilities read.</summary>
public sealed class InputManager : Component
{
    private readonly InputButton[] buttons;

    public InputManager() => buttons = [Interact = new(this), Aim = new(this)];

    /// <summary>The one in the loaded scenes, if any.</summary>
    public static InputManager? Current { get; private set; }

    /// <summary>While off, both sticks read zero and no button can be pressed.</summary>
    public bool DetectionActive { get; set; } = true;

    /// <summary>Whether "up" on a stick means away from the camera rather than world forward.</summary>
    public bool RotateByCamera { get; init; }

    /// <summary>In world x and z, at most 1 long.</summary>
    public Vector2 Movement { get => DetectionActive ? field : default; private set; }

    /// <summary>The aim, in world x and z.</summary>
    public Vector2 SecondaryMovement { get => DetectionActive ? field : default; private set; }

    public InputButton Interact { get; }

    public InputButton Aim { get; }

    public void SetMovement(Vector2 stick) => Movement = ApplyCameraRotation(stick.ClampLength(1));

    /// <summary>Takes the direction as it is, without the camera's rotation.</summary>
    public void SetSecondaryMovement(Vector2 direction) => SecondaryMovement = direction;

    public Vector2 ApplyCameraRotation(Vector2 stick) => RotateByCamera && Camera.Main is { } camera
        ? Rotations.Yaw(Rotations.YawOf(camera.Transform.Right) - 90).Rotate(stick.OnGround()).XZ()
        : stick;

    public void ReleaseAllButtons()
    {
        foreach (var button in buttons)
            button.ForceRelease();
    }

    protected override void OnCreate() => Current = this;

    protected override void OnLateUpdate()
    {
        foreach (var button in buttons)
            button.EndFrame();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
