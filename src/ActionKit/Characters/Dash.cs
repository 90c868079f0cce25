using ActionKit.Feedbacks;

namespace ActionKit.Characters;

public enum DashMode
{
    /// <summary>The way the character moves, or faces if it stands.</summary>
    Movement,
    Facing,

    /// <summary>Along <see cref="Dash.Direction"/>.</summary>
    Scripted,
}

/// <summary>A burst along a straight line, through other characters but not through walls.</summary>
public class Dash : Ability
{
    private Vector3 heading;
    private float remaining;
    private float readyAt = float.NegativeInfinity;
    private Layers crowd;

    public DashMode Mode { get; set; }

    public Vector3 Direction { get; set; }

    public float Distance { get; set; } = 4;

    public float Duration { get; init; } = 0.25f;

    /// <summary>Seconds from the start of one dash to the next.</summary>
    public float Cooldown { get; init; } = 1;

    public FeedbackPlayer? StartFeedback { get; init; }

    public bool IsDashing { get; private set; }

    public bool IsReady => !IsDashing && Frame.Time >= readyAt;

    /// <summary>Does nothing while cooling down or when the character cannot act.</summary>
    public void Start()
    {
        if (!IsReady || !Character.CanAct || Character.Motor is not { } motor)
            return;

        heading = (Mode switch
        {
            DashMode.Scripted => Direction,
            DashMode.Movement when motor.Velocity != Vector3.Zero => motor.Velocity,
            _ => Character.Model.Transform.Forward,
        }).Flat().Normalized();
        (IsDashing, remaining, readyAt) = (true, Distance, Frame.Time + Cooldown);
        (crowd, motor.Mover.Crowd) = (motor.Mover.Crowd, Layers.None);
        StartFeedback?.Play(Transform.Position);
        OnDashChanged(heading);
    }

    protected internal override void Tick()
    {
        if (remaining <= 0)
            Interrupt();
        if (!IsDashing)
            return;

        var step = Duration > 0 ? Math.Min(remaining, Distance / Duration * Frame.DeltaTime) : remaining;
        remaining -= step;
        Character.Motor?.ForcedVelocity = heading * (step / Frame.DeltaTime);
    }

    protected internal override void Interrupt()
    {
        if (!IsDashing)
            return;

        IsDashing = false;
        Character.Motor?.Mover.Crowd = crowd;
        OnDashChanged(heading);
    }

    protected override void OnDisable() => Interrupt();

    /// <summary>A dash has started or ended; <see cref="IsDashing"/> tells which.</summary>
    protected virtual void OnDashChanged(Vector3 direction) { }
}
