namespace Game.Tools;

/// <summary>The warning on the floor along which an enemy is about to leap or shoot.</summary>
public sealed class LeaperMarkComponent : Component
{
    /// <summary>A child that is one unit long along its own y, and centred.</summary>
    public required Transform PathTransform { get; init; }

    public void Position(Transform model, float length)
    {
        Transform.Forward = model.Forward;
        PathTransform.LocalScale = PathTransform.LocalScale with { Y = length };
        PathTransform.Position = model.Position + model.Forward * (length / 2);
        Object.Active = true;
    }
}
