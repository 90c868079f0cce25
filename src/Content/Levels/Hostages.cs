/*
 * Builds a hostage whom the player frees by standing in a dashed ring. The rescue interaction owns
 * the root object: the zone is put round it, and the body and a hidden sign of thanks become its
 * children. Relief, on the body, watches the interaction and answers the rescue with animation,
 * sound and a burst.
 */
using ActionKit.Feedbacks;
using Content.Actors;
using Content.Effects;
using Content.Sounds;
using Engine.Animation;
using Engine.Rendering;
using Game.Features.Extraction.Components;

namespace Content.Levels;

internal static class Hostages
{
    /// <summary>
    /// The zone's trigger is 0.25 smaller than the ring, so it reaches 1.55.
    /// </summary>
    private const float Radius = 1.8f;

    /// <summary>Above the health bar of a player who stands with the hostage.</summary>
    private const float SignHeight = 3.7f;

    public static SceneObject Create()
    {
        var body = Bodies.Hostage.Create().At(Vector3.Zero, yaw: 180);
        var thanks = WorldSign(AccentPanel(Palette.Success, Heading("Thank you!")).Padding(12, 4).Blocking(false))
            .At(Vector3.UnitY * SignHeight).Hidden();
        var hostage = new HostageRescueInteraction
        {
            TextPanel = thanks,
            FadeRenderers = [body.Require<ModelRenderer>()],
            ExtractionCircleRadius = 2.2f,
        }.OnNewObject("Hostage");

        return new InteractionZone(Palette.Success, Radius, Icons.Hostage, SignHeight) { IsDashed = true }.Serve(hostage)
            .WithChildren(body.With(new Relief(hostage)), thanks);
    }

    private sealed class Relief(HostageRescueInteraction hostage) : Component
    {
        private readonly FeedbackPlayer cheer = [new SoundFeedback(WorldSounds.HostageFreed), new EffectFeedback(Bursts.Rescue)];

        /// <summary>
        /// Polls until the rescue, then disables itself, or the cheer would play again on every
        /// update.
        /// </summary>
        protected override void OnUpdate()
        {
            if (!hostage.IsRescued)
                return;

            Require<Animator>().SetBool(Bodies.Freed, true);
            cheer.Play(Transform.Position);
            Enabled = false;
        }
    }
}
