namespace ActionKit.Brains;

public abstract class BrainAction : BrainPart
{
    /// <summary>Every frame while its state is the current one, in the state's order.</summary>
    public virtual void Perform() { }
}
