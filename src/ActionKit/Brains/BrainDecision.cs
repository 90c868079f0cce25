namespace ActionKit.Brains;

public abstract class BrainDecision : BrainPart
{
    /// <summary>The decisions that this one asks in turn, so that <see cref="BrainBuilder"/> gives them a place too.</summary>
    public virtual IEnumerable<BrainDecision> Nested => [];

    public abstract bool Decide();
}
