namespace Engine.Animation;

internal readonly record struct Joint(string Name, int Parent, Vector3 Pivot);

/// <summary>
/// What a model's motion reads and writes each time it is drawn; every joint starts at rest. Walking is measured from the
/// object's own movement, so feet keep pace with whatever moves it. A disabled animator counts as none.
/// </summary>
public sealed class Pose
{
    /// <summary>The joint that carries all others.</summary>
    public const string Root = "Root";

    private const float SpeedSharpness = 14;

    /// <summary>After a longer time out of sight, the way since then says nothing about the present speed.</summary>
    private const float LongestGap = 0.25f;

    private readonly Joint[] joints;
    private readonly Matrix4x4[] moves;
    private readonly Animator? animator;
    private readonly float timeOffset;
    private Vector3 lastPosition;
    private float lastTime = float.NegativeInfinity;

    internal Pose(Joint[] joints, Animator? animator, float timeOffset) =>
        (this.joints, moves, this.animator, this.timeOffset) = (joints, new Matrix4x4[joints.Length], animator, timeOffset);

    /// <summary>Scaled time, shifted for each renderer so that a crowd does not move as one.</summary>
    public float Time => Frame.Time + timeOffset;

    /// <summary>Over the ground, smoothed, in the model's own directions.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The way covered so far.</summary>
    public float Distance { get; private set; }

    /// <summary>Scales the model's glows and lamps.</summary>
    public float Brightness { get; set; } = 1;

    private Animator? Live => animator is { Enabled: true } ? animator : null;

    public bool Is(string name) => Live?.GetBool(name) == true;

    /// <inheritdoc cref="Animator.SecondsSince"/>
    public float Since(string name) => Live?.SecondsSince(name) ?? float.PositiveInfinity;

    /// <summary>In degrees, about the joint's pivot.</summary>
    public void Turn(string joint, float x = 0, float y = 0, float z = 0) =>
        Apply(joint, Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public void Move(string joint, float x = 0, float y = 0, float z = 0) => Apply(joint, Matrix4x4.CreateTranslation(x, y, z));

    public void Scale(string joint, float factor) => Apply(joint, Matrix4x4.CreateScale(Math.Max(factor, 0.001f)));

    internal void Begin(Transform transform)
    {
        Array.Fill(moves, Matrix4x4.Identity);
        Brightness = 1;

        var (step, elapsed) = ((transform.Position - lastPosition).Flat(), Frame.Time - lastTime);
        (lastPosition, lastTime) = (transform.Position, Frame.Time);
        if (elapsed is <= 0 or > LongestGap)
            return;

        var velocity = Quaternion.Conjugate(transform.Rotation).Rotate(step / elapsed);
        Velocity = Vector3.Lerp(Velocity, velocity, Scalar.Damping(SpeedSharpness, elapsed));
        Distance += step.Length();
    }

    internal void Resolve(Matrix4x4 world, Span<Matrix4x4> placements)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            var local = Matrix4x4.CreateTranslation(-joints[i].Pivot) * moves[i] * Matrix4x4.CreateTranslation(joints[i].Pivot);
            placements[i] = local * (i == 0 ? world : placements[joints[i].Parent]);
        }
    }

    // A joint that the model lacks is passed over, so one motion can serve many bodies.
    private void Apply(string joint, Matrix4x4 move)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i].Name == joint)
                moves[i] *= move;
        }
    }
}
