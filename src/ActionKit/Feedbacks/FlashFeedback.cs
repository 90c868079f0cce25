using Engine.Rendering;

namespace ActionKit.Feedbacks;

/// <summary>Flashes every model on an object and below it, pale unless a colour is given.</summary>
public sealed class FlashFeedback(SceneObject target, Color? color = null, float seconds = 0.14f) : IFeedback
{
    private List<ModelRenderer>? renderers;

    public void Play(Vector3 position, float intensity)
    {
        foreach (var renderer in renderers ??= target.GetAllInChildren<ModelRenderer>(includeInactive: true))
            renderer.Flash(seconds, color);
    }
}
