namespace Engine.Composition;

/// <summary>
/// Marks a field or method of a component, of any visibility, to be filled or called with services before the component is
/// created. Base classes come first, and fields before methods. A method's parameter with a default value is optional.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The field keeps its value when no scope registers its type.</summary>
    public bool Optional { get; init; }
}
