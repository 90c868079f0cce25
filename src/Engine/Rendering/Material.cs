namespace Engine.Rendering;

/// <summary>
/// A shader's name and its named values. Its users share it: change a <see cref="Copy"/>, or override per renderer.
/// </summary>
public sealed class Material(string name, string shader = "")
{
    /// <summary>Multiplies a renderer's colours; its alpha is the opacity.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>A second tint, so that a fade need not know of the first. The lower alpha of the two counts.</summary>
    public const string SecondColor = "_Color";

    /// <summary>0 for a material that is meant to stay opaque, 1 for one that may fade.</summary>
    public const string Surface = "_Surface";

    /// <summary>1 makes a model shimmer, to say that it can be used.</summary>
    public const string Highlight = "_FresnelOffOn";

    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, float> floats = [];

    public static Material Standard { get; } = new Material("Standard")
        .Set(BaseColor, Color.White).Set(SecondColor, Color.White).Set(Surface, 1).Set(Highlight, 0);

    public string Name { get; } = name;

    public string Shader { get; } = shader;

    public bool HasColor(string property) => colors.ContainsKey(property);

    public bool HasFloat(string property) => floats.ContainsKey(property);

    /// <summary>White where the material has no such colour.</summary>
    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public Material Set(string property, Color value)
    {
        colors[property] = value;
        return this;
    }

    public Material Set(string property, float value)
    {
        floats[property] = value;
        return this;
    }

    public Material Copy(string? copyName = null)
    {
        var copy = new Material(copyName ?? Name, Shader);
        foreach (var (property, value) in colors)
            copy.Set(property, value);
        foreach (var (property, value) in floats)
            copy.Set(property, value);
        return copy;
    }

    public override string ToString() => Name;
}
