using Content.Effects;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Common.Gathering;

namespace Content.Levels;

/// <summary>The ring to stand in and the bubble above it that counts down. Both go when the job is done.</summary>
public sealed class InteractionZone
{
    private const int Untinted = 0xFFFFFF;

    private readonly float radius;
    private readonly SceneObject bubble;
    private readonly Label percent;
    private readonly Image symbol;

    public InteractionZone(Color color, float radius, Sprite? icon = null, float bubbleHeight = 1.5f)
    {
        this.radius = radius;
        var content = AccentPanel(
            color, Row(Icon(icon, 22, color).As(out symbol), Number(out percent).Width(52).Hidden()).Gap(2).Centered());
        bubble = WorldSign(content.Padding(8, 4).Blocking(false).As(out Image frame)).At(Vector3.UnitY * bubbleHeight);
        symbol.Object.Active = icon is not null;
        Frame = frame;
    }

    /// <summary>The bubble's frame. The ring and the icon take its colour, whenever that changes.</summary>
    public Image Frame { get; }

    public bool IsDashed { get; init; }

    /// <summary>Puts the zone round the listener's object, and returns that object.</summary>
    public SceneObject Serve(PlayerInteractionListener listener)
    {
        // Less than the ring by a body's radius, so that it takes a foot inside the ring rather than a shoulder against it.
        var area =
            new SphereCollider { Radius = radius - 0.25f, Center = Vector3.UnitY, IsTrigger = true, Detects = Layers.Player };
        var interaction = new InteractionComponent { Area = area, UiRoot = bubble, Listener = listener, ProgressText = percent };
        var ring = IsDashed ? Marks.DashedZone(Untinted, radius) : Marks.Zone(Untinted, radius);
        var arc = Marks.Progress(Untinted, radius);
        var zone = new SceneObject("Zone", area, interaction, new Look(this, interaction, ring, arc)) { Layer = Layers.Zones };
        return listener.Object.WithChildren(zone.WithChildren(ring.Object, arc.Object, bubble));
    }

    private sealed class Look(InteractionZone zone, InteractionComponent interaction, GroundRing ring, GroundRing arc) : Component
    {
        protected override void OnLateUpdate()
        {
            var isCounting = zone.bubble.Active && interaction.Remaining < 1;
            ring.Enabled = zone.bubble.Active;
            arc.Enabled = zone.percent.Object.Active = isCounting;
            arc.Arc = interaction.Remaining;
            zone.Frame.Object.Active = isCounting || zone.symbol.Object.Active;
            ring.Color = arc.Color = zone.symbol.Color = zone.Frame.Color;
        }
    }
}
