using ActionKit.Characters;

namespace ActionKit.Brains;

/// <summary>
/// What actions and decisions share. They sit on their brain's object or below it, and only the brain calls them.
/// </summary>
public abstract class BrainPart : Component
{
    private bool isSetUp;

    protected Brain? Brain { get; private set; }

    /// <summary>The character that the brain steers.</summary>
    protected Character? Character { get; private set; }

    protected Transform? BrainTarget => Brain?.Target;

    /// <summary>Does nothing the second time.</summary>
    public void SetUp()
    {
        if (isSetUp)
            return;

        isSetUp = true;
        Brain = GetInParents<Brain>();
        Character = GetInParents<Character>();
        OnSetUp();
    }

    /// <summary>The brain enters a state that uses this part.</summary>
    public virtual void Enter() { }

    /// <summary>The brain leaves that state, or stops thinking while in it.</summary>
    public virtual void Exit() { }

    /// <summary>Once, before the brain's first state: the place to look up collaborators.</summary>
    protected virtual void OnSetUp() { }
}
