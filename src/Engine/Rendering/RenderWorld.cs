namespace Engine.Rendering;

/// <summary>Everything that can be drawn at present. It does no work until a host asks it to fill draw lists.</summary>
public sealed class RenderWorld
{
    private readonly List<Renderer> renderers = [];

    public static RenderWorld Current => GameLoop.Current.Rendering;

    /// <summary>Values that every shader can read, by name.</summary>
    public Dictionary<string, float> ShaderGlobals { get; } = [];

    public Ground? Ground { get; internal set; }

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Replaces the contents of <paramref name="lists"/> with what <paramref name="viewpoint"/> sees.</summary>
    public void Fill(DrawLists lists, Viewpoint viewpoint)
    {
        lists.Begin(viewpoint);

        // Darkness goes first, as it dims whatever is added after it.
        foreach (var renderer in renderers)
        {
            if (renderer is Darkness)
                renderer.Draw(lists);
        }

        foreach (var renderer in renderers)
        {
            if (renderer is not Darkness)
                renderer.Draw(lists);
        }
    }

    /// <summary>
    /// Replaces the contents of <paramref name="solids"/> with all scenery, seen or not, for baking its shadows.
    /// </summary>
    public void FillScenery(SolidList solids)
    {
        solids.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer is ModelRenderer { Model: { Finish: Finish.Scenery } model })
                ModelPainter.AddShapes(solids, model, renderer.Transform.WorldMatrix);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
