/*
 * Writes to engine objects and components only after checking that the target is alive, so callers
 * can pass optional references without guarding them. Many of the setters go through Living, which
 * turns a destroyed component into a real null for the ?. operator to skip. Active state, enabled
 * state, color and anchored position are compared with the old value first, while the others hand
 * the value straight to the property. The rest searches the transform tree and builds an object's
 * path.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Pooling;

namespace Vorlo.Core.Extensions;

/// <summary>Setters that write only a change, and do nothing when their target is missing or destroyed.</summary>
public static class EngineGeneralExtensions
{
    /// <summary>
    /// Compared with squared distances, so it amounts to a real distance of about 0.00001.
    /// </summary>
    private const float TinySquaredDistance = 9.9999994e-11f;

    public static void TrySetActive(this SceneObject? target, bool active)
    {
        if (target.IsAlive() && target.Active != active)
            target.Active = active;
    }

    /// <summary>
    /// Switches the whole object that owns the component, where TrySetEnabled switches the
    /// component alone.
    /// </summary>
    public static void TrySetGameObjectActive(this Component? target, bool active) => Living(target)?.Object.TrySetActive(active);

    public static void TrySetEnabled(this Component? target, bool enabled)
    {
        if (target.IsAlive() && target.Enabled != enabled)
            target.Enabled = enabled;
    }

    public static void TrySetInteractable(this Button? target, bool interactable) => Living(target)?.Interactable = interactable;

    /// <summary>Without a text, the old one stays.</summary>
    public static void TrySetText(this Label? target, string? text) => Living(target)?.Text = text ?? target!.Text;

    /// <summary>
    /// The channels are compared as one vector: a step of 0.001 in a single channel gives 0.000001
    /// squared, well above the limit, so it is written. A NaN channel makes the comparison false
    /// and nothing is written.
    /// </summary>
    public static void TrySetColor(this Graphic? target, Color color)
    {
        if (target.IsAlive() && Vector4.DistanceSquared(target.Color.ToVector(), color.ToVector()) >= TinySquaredDistance)
            target.Color = color;
    }

    /// <summary>Without a sprite, the old one stays.</summary>
    public static void TrySetSprite(this Image? target, Sprite? sprite) => Living(target)?.Sprite = sprite ?? target!.Sprite;

    /// <inheritdoc cref="TrySetSprite(Image?, Sprite?)"/>
    public static void TrySetSprite(this WorldSprite? target, Sprite? sprite) =>
        Living(target)?.Sprite = sprite ?? target!.Sprite;

    /// <summary>Every picture is a sprite here, a rendered one too.</summary>
    public static void TrySetTexture(this Image? target, Sprite? texture) => target.TrySetSprite(texture);

    /// <summary>
    /// Without a material, the old one is written back. The right side runs only when Living
    /// returned a target, which is why target! cannot be null there.
    /// </summary>
    public static void TrySetMaterial(this Renderer? target, Material? material) =>
        Living(target)?.Material = material ?? target!.Material;

    public static void TrySetFill(this Image? target, float amount) => Living(target)?.FillAmount = amount;

    public static void TrySetValue(this Slider? target, float value) => Living(target)?.Value = value;

    public static void TrySetAnchoredPosition(this Widget? target, float x, float y)
    {
        if (target.IsAlive() && Vector2.DistanceSquared(target.AnchoredPosition, new Vector2(x, y)) >= TinySquaredDistance)
            target.AnchoredPosition = new Vector2(x, y);
    }

    /// <summary>Gives the target the source's place between the anchors; it keeps its own pivot.</summary>
    public static void TrySetRectTransform(this Widget? target, Widget? source)
    {
        if (!target.IsAlive() || !source.IsAlive() || source == target)
            return;

        target.Transform.LocalPosition = source.Transform.LocalPosition;
        target.Transform.LocalScale = source.Transform.LocalScale;
        (target.AnchorMax, target.AnchorMin, target.SizeDelta) = (source.AnchorMax, source.AnchorMin, source.SizeDelta);
        // The pivot difference, scaled by the size, moves the position so that both cover the same
        // area. With both anchors at one point, a source at x 10, 100 wide with pivot 0, and a
        // target with pivot 0.5 give 10 + 100 * 0.5 = 60, the middle of the source.
        target.AnchoredPosition = source.AnchoredPosition + source.SizeDelta * (target.Pivot - source.Pivot);
        target.Transform.LocalRotation = source.Transform.LocalRotation;
    }

    /// <summary>
    /// The result says whether the animator was alive, not whether the parameter exists or its
    /// value changed.
    /// </summary>
    public static bool TrySetBool(this Animator? target, string parameter, bool value)
    {
        Living(target)?.SetBool(parameter, value);
        return target.IsAlive();
    }

    public static bool TrySetFloat(this Animator? target, string parameter, float value)
    {
        Living(target)?.SetFloat(parameter, value);
        return target.IsAlive();
    }

    public static bool TrySetInteger(this Animator? target, string parameter, int value)
    {
        Living(target)?.SetInteger(parameter, value);
        return target.IsAlive();
    }

    /// <summary>
    /// AnimatedPopupView.Close waits for its animation only when this returns true.
    /// </summary>
    public static bool TrySetTrigger(this Animator? target, string parameter)
    {
        Living(target)?.SetTrigger(parameter);
        return target.IsAlive();
    }

    public static bool TryResetTrigger(this Animator? target, string parameter)
    {
        Living(target)?.ResetTrigger(parameter);
        return target.IsAlive();
    }

    /// <inheritdoc cref="FindRecursive(Transform, Predicate{Transform})"/>
    public static Transform? FindRecursive(this Transform root, string name) =>
        root.FindRecursive(child => child.Object.Name == name);

    /// <summary>Searches depth first below <paramref name="root"/>, which is not itself tested.</summary>
    public static Transform? FindRecursive(this Transform root, Predicate<Transform> matches)
    {
        foreach (var child in root.Object.Children)
        {
            // A child is tested before its own descendants, and its whole branch before the next
            // sibling. With children A and B, and X below A, the order is A, X, B.
            if ((matches(child.Transform) ? child.Transform : child.Transform.FindRecursive(matches)) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Climbs from the target to its root, putting each name and then a slash in front. A Button
    /// below Canvas gives "/Canvas/Button".
    /// </summary>
    public static string GetFullPath(this SceneObject target)
    {
        var path = PooledStringBuilder.GetInstance();
        for (var current = target; current is not null; current = current.Parent)
            path.Builder.Insert(0, current.Name).Insert(0, '/');
        return path.ToStringAndFree();
    }

    /// <summary>
    /// The ?. operator looks only at the reference, and a destroyed component still has one, so the
    /// aliveness check has to turn it into null first.
    /// </summary>
    private static T? Living<T>(T? target) where T : Component => target.IsAlive() ? target : null;
}
