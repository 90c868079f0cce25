using ActionKit.Characters;
using Engine.Animation;
using Engine.Rendering;

namespace Content.Actors;

/// <summary>How a character looks, with the measures its collider needs and the point where its shots start.</summary>
public sealed record Body(Model Model, float Radius, float Height, Vector3 Muzzle = default)
{
    /// <summary>The child object that shows the body. An accent recolours its armour, to tell a variant apart.</summary>
    public SceneObject Create(Color? accent = null, float scale = 1)
    {
        var animator = new Animator().WithBool(CharacterAnimation.Alive, true).WithTrigger(CharacterAnimation.Death);
        var body = new SceneObject("Model", animator, new ModelRenderer(Model) { Accent = accent });
        body.Transform.LocalScale = new Vector3(scale);
        return body;
    }
}
