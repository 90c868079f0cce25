namespace Engine.Rendering;

/// <summary>A model at rest, placed in a <see cref="ModelPicture"/>.</summary>
public sealed record Figure(Model Model, Vector3 Position = default, float Yaw = 0, float Scale = 1, Color? Accent = null)
{
    internal Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(Yaw)) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>
/// A sprite that the host draws once, on a clear background, and keeps by its name. It is up to <paramref name="Height"/>
/// pixels high and as wide as the viewpoint's aspect makes it.
/// </summary>
public sealed record ModelPicture(string Name, int Height, Viewpoint Viewpoint, IReadOnlyList<Figure> Figures) : Sprite(Name)
{
    public Lighting Lighting { get; init; } = new();

    public int Width => Scalar.RoundToInt(Height * Viewpoint.Aspect);

    public void Fill(DrawLists lists)
    {
        lists.Begin(Viewpoint);
        foreach (var figure in Figures)
        {
            var outlined = figure.Model.Finish is Finish.Actor or Finish.Character;
            var look = new ModelLook(Color.White, figure.Accent, Color.Clear, outlined);
            ModelPainter.Add(lists, figure.Model, figure.Placement, pose: null, look);
        }
    }
}
