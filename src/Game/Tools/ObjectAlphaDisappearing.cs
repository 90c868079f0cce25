/*
 * Watches the player cross the volume and fades the renderers below this object to alpha 0 on
 * entry and to 1 on exit. Both directions run through one LatestFlow and step each renderer from
 * its current alpha, so turning back halfway continues from there without a jump.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Game.Tools;

/// <summary>Fades scenery out while the player stands in its volume.</summary>
public sealed class ObjectAlphaDisappearing : Component
{
    private const string ColorProperty = Material.SecondColor;

    private readonly LatestFlow fade = new();
    private List<Renderer> renderers = [];

    /// <summary>Seconds for the whole way between opaque and invisible.</summary>
    public float FadeOutDuration { get; init; } = 0.5f;

    public required Collider VolumeCollider { get; init; }

    protected override void OnCreate()
    {
        // Collected once, so renderers added later do not fade. Those without the colour property
        // are left out because StepTowards reads and overrides it.
        renderers = Object.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Material.HasColor(ColorProperty));
        FadeOn(VolumeCollider.Entered, alpha: 0);
        FadeOn(VolumeCollider.Exited, alpha: 1);
    }

    private void FadeOn(Observable<Collider> crossings, float alpha) => crossings
        .Tagged(Tags.Player)
        .Subscribe(_ => fade.Run(token => FadeTo(alpha, token), DestroyToken))
        .AddTo(this);

    private async Task FadeTo(float alpha, CancellationToken token)
    {
        // A first step of 0 only checks whether all have arrived already, so a needless fade ends
        // without waiting a frame. A duration of zero or less gives 1, the whole way between
        // opaque and invisible, and so avoids dividing by it below.
        var step = FadeOutDuration > 0 ? 0f : 1;
        while (!StepTowards(alpha, step))
        {
            await Wait.NextFrame(token);
            step = Frame.DeltaTime / FadeOutDuration;
        }
    }

    /// <returns>Whether all renderers have arrived.</returns>
    private bool StepTowards(float alpha, float step)
    {
        var haveArrived = true;
        foreach (var renderer in renderers)
        {
            var color = renderer.GetColor(ColorProperty);
            // With 0.5 seconds and a frame of 0.1, the step is 0.2: alpha 0.7 moves to 0.5 on its
            // way to 0, while 0.15 lands exactly on 0.
            var arrives = Math.Abs(alpha - color.A) <= step;
            renderer.Override(ColorProperty, color.WithAlpha(arrives ? alpha : Scalar.MoveTowards(color.A, alpha, step)));
            haveArrived &= arrives;
        }

        return haveArrived;
    }
}
