using Engine.Physics;

namespace ActionKit.Characters;

/// <summary>Adds up what a character wants and what pushes it, and moves it once a frame. Speeds are units per second.</summary>
public sealed class Motor : Component
{
    /// <summary>An impact carries a character its force divided by this far.</summary>
    private const float ImpactDrag = 6;

    private const float RestingSpeed = 0.05f;

    private Vector3 impact;

    /// <summary>The character's own movement, without impacts.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Takes the place of <see cref="Velocity"/> for one move.</summary>
    public Vector3? ForcedVelocity { get; set; }

    /// <summary>The way the character last moved of its own accord, or was turned; zero until then.</summary>
    public Vector3 Direction { get; set; }

    public CharacterMover Mover => field ??= Object.GetOrAdd<CharacterMover>();

    /// <summary>Adds a horizontal push that fades.</summary>
    public void Impact(Vector3 direction, float force) => impact += direction.Flat().Normalized() * force;

    public void ResetForces() => (impact, Velocity, ForcedVelocity) = (default, default, null);

    internal void Move()
    {
        var velocity = ForcedVelocity ?? Velocity;
        ForcedVelocity = null;
        if (velocity != Vector3.Zero)
            Direction = velocity.Normalized();

        var displacement = velocity * Frame.DeltaTime;
        if (impact != Vector3.Zero)
        {
            var spent = impact * Scalar.Damping(ImpactDrag, Frame.DeltaTime);
            displacement += spent / ImpactDrag;
            impact = impact.Length() < RestingSpeed ? Vector3.Zero : impact - spent;
        }

        if (displacement != Vector3.Zero)
            Mover.Move(displacement);
    }

    protected override void OnCreate() => _ = Mover;

    protected override void OnDisable() => ResetForces();
}
