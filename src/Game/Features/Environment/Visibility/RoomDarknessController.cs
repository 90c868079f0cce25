/*
 * Remembers the material colour of each renderer that has the colour property, and fades between
 * that colour and transparent white. ApplyDarkness and Reveal both go through BeginFade, which
 * switches the geometry on, replaces a running fade and, after a reveal, can switch the geometry
 * off again.
 */
using Core.Diagnostics;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Features.Environment.Visibility;

/// <summary>Fades the geometry that keeps a room dark.</summary>
public sealed class RoomDarknessController : Component
{
    public const string DefaultColorProperty = Material.BaseColor;

    private static readonly Color Revealed = Color.White.WithAlpha(0);

    [Inject] private ILogger<RoomDarknessController> logger = null!;

    /// <summary>
    /// Collected once, on creation or by the first fade if that comes sooner. Renderers added below
    /// the roots later are not picked up.
    /// </summary>
    private List<RendererFadeState>? fadeStates;
    private Tween? fade;

    /// <summary>Every renderer on or below these is part of the darkness.</summary>
    public IReadOnlyList<SceneObject> DarkRoots { get; init; } = [];

    public IReadOnlyList<Renderer> DarkRenderers { get; init; } = [];

    public float FadeDuration { get; init; } = 0.3f;

    public bool DeactivateRootsAfterReveal { get; init; } = true;

    public bool IncludeInactiveRootRenderers { get; init; } = true;

    public string ColorProperty { get; init => field = string.IsNullOrWhiteSpace(value) ? DefaultColorProperty : value; } =
        DefaultColorProperty;

    public void ApplyDarkness() => BeginFade(toDark: true);

    public void Reveal() => BeginFade(toDark: false);

    public void SetDarkGeometryActive(bool active)
    {
        foreach (var root in DarkRoots.Concat(DarkRenderers.Select(renderer => renderer.Object)).Where(root => root.IsAlive()))
            root.Active = active;
    }

    protected override void OnCreate() => fadeStates ??= Collect();

    private List<RendererFadeState> Collect()
    {
        // Only renderers listed by hand are reported. Those found below a root without the
        // property are left out silently.
        foreach (var renderer in DarkRenderers.Where(renderer => !renderer.Material.HasColor(ColorProperty)))
        {
            logger.ZLogError(
                $"Unable to fade darkness renderer {renderer:@renderer} because none of its materials "
                + $"expose color property {ColorProperty:@color-property}.");
        }

        // Union makes a renderer that is both listed and below a root fade once. The colour is
        // read from the material, while Blend writes to an override on the renderer.
        return
        [
            .. DarkRenderers.Union(DarkRoots.SelectMany(root => root.GetAllInChildren<Renderer>(IncludeInactiveRootRenderers)))
                .Where(renderer => renderer.Material.HasColor(ColorProperty))
                .Select(renderer => new RendererFadeState(renderer, renderer.Material.GetColor(ColorProperty))),
        ];
    }

    private void BeginFade(bool toDark)
    {
        var states = fadeStates ??= Collect();
        if (states.Count == 0)
        {
            logger.OncePer(this).ZLogError(
                $"Unable to fade room darkness because no compatible renderers were found "
                + $"for color property {ColorProperty:@color-property}.");
            return;
        }

        // Needed because an earlier reveal may have switched the geometry off, and the fade back
        // would then not be seen.
        SetDarkGeometryActive(true);
        fade?.Kill();
        // Starting from the present colours avoids a jump when the direction changes midway: a
        // reveal stopped at alpha 0.5 goes back to dark from 0.5.
        var startColors = states.ConvertAll(state => state.Renderer.GetColor(ColorProperty));
        fade = Tween.Progress(Math.Max(0, FadeDuration), Blend, Ease.Linear).On(Object).OnComplete(Complete);
        // Without a duration the fade is completed here, so the final state is in place before the
        // method returns.
        if (FadeDuration <= 0)
            fade.Kill(complete: true);

        void Blend(float progress)
        {
            for (var i = 0; i < states.Count; i++)
            {
                var (renderer, dark) = states[i];
                renderer.Override(ColorProperty, Color.Lerp(startColors[i], toDark ? dark : Revealed, progress));
            }
        }

        // Darkness keeps its geometry on. A reveal switches it off unless
        // DeactivateRootsAfterReveal is false.
        void Complete() => SetDarkGeometryActive(toDark || !DeactivateRootsAfterReveal);
    }

    private readonly record struct RendererFadeState(Renderer Renderer, Color InitialColor);
}
