namespace ActionKit.Characters;

/// <summary>Something a character can do. It sits on the character's object or below it.</summary>
public abstract class Ability : Component
{
    public Character Character =>
        field ??= GetInParents<Character>() ?? throw new InvalidOperationException($"{this} belongs to no character.");

    /// <summary>Every frame in which time passes and the character can act.</summary>
    protected internal virtual void Tick() { }

    /// <summary>Forgets what the player or the brain has asked for.</summary>
    protected internal virtual void ResetInput() { }

    /// <summary>The character was stunned, frozen or killed: whatever is under way ends now.</summary>
    protected internal virtual void Interrupt() { }
}
