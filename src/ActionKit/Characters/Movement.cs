namespace ActionKit.Characters;

/// <summary>Walks the way <see cref="Input"/> points: the player's stick, or whatever an NPC's brain has set.</summary>
public sealed class Movement : Ability
{
    private const float StandingSpeed = 0.02f;

    private Vector2 pace;
    private float slowFactor;
    private float slowedUntil = float.NegativeInfinity;

    /// <summary>What <see cref="MovementSpeed"/> starts as.</summary>
    public float WalkSpeed { get; set; } = 6;

    public float MovementSpeed { get; set; }

    /// <summary>Apart from the speed, so that an effect can be taken back without knowing of upgrades.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>How sharply the pace follows the input, per second.</summary>
    public float Responsiveness { get; init; } = 18;

    /// <summary>In world x and z, at most 1 long.</summary>
    public Vector2 Input { get; set; }

    public void Slow(float factor, float seconds) => (slowFactor, slowedUntil) = (factor, Frame.Time + seconds);

    protected internal override void Tick()
    {
        if (Character.Input is { } controls)
            Input = controls.Movement;
        if (Input == Vector2.Zero && pace == Vector2.Zero)
            return;

        pace = Vector2.Lerp(pace, Input, Scalar.Damping(Responsiveness, Frame.DeltaTime));
        if (Input == Vector2.Zero && pace.Length() < StandingSpeed)
            pace = Vector2.Zero;
        Apply();
    }

    protected internal override void ResetInput() => Input = Vector2.Zero;

    protected internal override void Interrupt()
    {
        pace = Vector2.Zero;
        Apply();
    }

    protected override void OnCreate() => MovementSpeed = WalkSpeed;

    protected override void OnDisable() => Interrupt();

    private void Apply()
    {
        var speed = MovementSpeed * SpeedMultiplier * (Frame.Time < slowedUntil ? slowFactor : 1);
        Character.Motor?.Velocity = pace.OnGround() * speed;
    }
}
