namespace Engine.Rendering;

/// <summary>Something that is drawn in the world while it runs. It can override its material's values for itself alone.</summary>
public abstract class Renderer : Component
{
    private Material? overrides;

    public Material Material { get; set; } = Material.Standard;

    /// <summary>This renderer's <see cref="Material.BaseColor"/>.</summary>
    public Color Tint
    {
        get => GetColor(Material.BaseColor);
        set => Override(Material.BaseColor, value);
    }

    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    internal int Slot { get; set; }

    /// <summary>Both tints together.</summary>
    private protected Color Shown
    {
        get
        {
            if (overrides is null && Material == Material.Standard)
                return Color.White;

            var (first, second) = (Tint, GetColor(Material.SecondColor));
            return (first * second).WithAlpha(Math.Min(first.A, second.A));
        }
    }

    /// <summary>The override if there is one, else the material's value.</summary>
    public Color GetColor(string property) => (overrides?.HasColor(property) == true ? overrides : Material).GetColor(property);

    /// <inheritdoc cref="GetColor"/>
    public float GetFloat(string property) => (overrides?.HasFloat(property) == true ? overrides : Material).GetFloat(property);

    public void Override(string property, Color value) => (overrides ??= new Material("Overrides")).Set(property, value);

    public void Override(string property, float value) => (overrides ??= new Material("Overrides")).Set(property, value);

    internal abstract void Draw(DrawLists lists);

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
