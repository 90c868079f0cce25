using ActionKit.Events;

namespace ActionKit.Cameras;

/// <summary>
/// Felt less the farther <paramref name="Source"/> is from what the camera looks at. The amplitude is in world
/// units.
/// </summary>
public readonly record struct CameraShake(Vector3 Source, float Amplitude, float Seconds);

/// <summary>Keeps its object looking down at the character that the camera events name, within a confiner beside it.</summary>
public sealed class FollowCamera : Component
{
    private const float ShakeReach = 20;

    private Vector3 focus;
    private CameraShake shake;
    private float shakeLeft;

    public float Pitch { get; init; } = 56;

    public float Yaw { get; init; }

    public float Distance { get; set; } = 28;

    /// <summary>From the target's feet to the point in the middle of the screen.</summary>
    public Vector3 FocusOffset { get; init; } = new(0, 0.5f, 0);

    /// <summary>How closely it keeps up, per second.</summary>
    public float Sharpness { get; init; } = 8;

    public Transform? Target { get; set; }

    public bool IsFollowing { get; private set; }

    private float ShakeAmplitude => shakeLeft > 0 ? shake.Amplitude * shakeLeft / shake.Seconds : 0;

    /// <summary>Jumps to the target and follows it from there.</summary>
    public void StartFollowing()
    {
        IsFollowing = true;
        focus = Target?.Position ?? focus;
        Place();
    }

    protected override void OnCreate()
    {
        EventBus.Subscribe<CameraTargetChosen>(chosen => Target = chosen.Target.Transform).AddTo(this);
        EventBus.Subscribe<CameraFollowStarted>(_ => StartFollowing()).AddTo(this);
        EventBus.Subscribe<CameraShake>(Shake).AddTo(this);
        Place();
    }

    protected override void OnLateUpdate()
    {
        if (IsFollowing && Target.IsAlive())
            focus = Vector3.Lerp(focus, Target.Position, Scalar.Damping(Sharpness, Frame.UnscaledDeltaTime));
        shakeLeft -= Frame.UnscaledDeltaTime;
        Place();
    }

    private void Shake(CameraShake asked)
    {
        var amplitude = asked.Amplitude * Scalar.InverseLerp(ShakeReach, ShakeReach / 4, asked.Source.DistanceTo(focus));
        if (amplitude > ShakeAmplitude)
            (shake, shakeLeft) = (asked with { Amplitude = amplitude }, asked.Seconds);
    }

    private void Place()
    {
        Transform.Rotation = Rotations.Euler(Pitch, Yaw, 0);
        var position = focus + FocusOffset - Transform.Forward * Distance;
        if (Get<CameraConfiner>() is { Enabled: true } confiner)
            position = confiner.Confine(position);

        var (sway, bob) = (MathF.Sin(Frame.UnscaledTime * 71), MathF.Cos(Frame.UnscaledTime * 89));
        Transform.Position = position + (Transform.Right * sway + Transform.Up * bob) * ShakeAmplitude;
    }
}
