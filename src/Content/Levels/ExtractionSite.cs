/*
 * Assembles the scene objects for the end of a level: the extraction point with its waiting
 * helicopter, a door that slams shut and a door that is blown open. The door methods build a
 * DoorFrame and pass its parts to a game component on the frame's root, which drives them from
 * then on. Effects hang on objects that start out hidden, so Slam and Detonation run when their
 * object is first shown, not when the level is built.
 */
using ActionKit.Feedbacks;
using Content.Actors;
using Content.Effects;
using Content.Levels.Maps;
using Content.Sounds;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Components;

namespace Content.Levels;

/// <summary>The extraction point with its helicopter, and the doors of the arena round it.</summary>
internal static class ExtractionSite
{
    private const float Radius = 2;
    private const float HelicopterYaw = 232;

    /// <summary>The pulse crosses the whole arena, and is still rolling when the enemies begin to fall.</summary>
    private const float PulseRadius = 26;
    private const float PulseSeconds = 1.5f;

    /// <summary>
    /// Measured from the extraction point, as PadOffset is, so the helicopter and the pad have to
    /// be moved separately.
    /// </summary>
    private static readonly Vector3 HelicopterOffset = new(5.4f, 0, 0.4f);

    /// <summary>
    /// The case spans z 0.2 to 0.5, so its back sinks into the leaves. It is centred on x 0, over
    /// the seam between them.
    /// </summary>
    private static readonly Model Bomb = Prop.Sketch(Finish.Fixture)
        .Box(new(0, 1.3f, 0.35f), new(0.8f, 0.6f, 0.3f), Paints.Gunmetal)
        .Box(new(0, 1.3f, 0.52f), new(0.34f, 0.26f, 0.06f), Paints.Cyan).Emit()
        .Glow(new(0, 1.3f, 0.6f), 0.7f, Paints.Cyan, 0.6f)
        .Build();

    /// <summary>From the extraction point to the middle of the landing pad.</summary>
    public static Vector2 PadOffset { get; } = new(2.9f, -0.4f);

    public static SceneObject Create(Props props)
    {
        var point = new InteractionZone(Palette.Friendly, Radius, Icons.Helicopter, bubbleHeight: 3.6f)
            .Serve(new ExtractionTrigger().OnNewObject("Extraction point"));
        // Collider and sound sit on the outer object and the visible body is its child, so one
        // position and yaw serve all three. The collider's centre is 1 up, which stands its height
        // of 2 on the ground.
        var helicopter = new SceneObject("Helicopter",
            new BoxCollider { Size = new(2, 2, 4), Center = Vector3.UnitY },
            new AudioSource { Clip = WorldSounds.Helicopter, Loop = true, PlayOnStart = true, SpatialBlend = 1 })
        { Layer = Layers.Obstacles };
        return new SceneObject("Extraction site").WithChildren(
            point,
            props.LandingLights.Place(PadOffset.OnGround()),
            helicopter.At(HelicopterOffset, HelicopterYaw).WithChildren(Bodies.Helicopter.Create()));
    }

    public static SceneObject TimerDoor(MapOpening opening, LocationPalette palette)
    {
        var frame = new DoorFrame("Timer door", opening, palette, Paints.Green);
        // Slam goes on the leaves, which are then hidden, so it waits for them to appear. The door
        // component goes on the root, which stays visible. Until the slam the gap is open and the
        // lamps are green.
        frame.Leaves.With(new Slam(frame.Doorway.Lamps));
        return frame.Root.With(new ExtractionTimerDoorComponent { DoorObject = frame.Leaves.Hidden() });
    }

    public static SceneObject ExitDoor(MapOpening opening, LocationPalette palette)
    {
        var frame = new DoorFrame("Exit door", opening, palette, Paints.Cyan);
        var bomb = new SceneObject("Bomb", new ModelRenderer(Bomb));
        var blast = Bursts.EmpWave(PulseRadius, PulseSeconds).Build();
        // The wave keeps its speed even while game time is slowed or stopped.
        blast.UsesUnscaledTime = true;
        // Bomb and blast are children of the root, not of a leaf, so they do not swing with the
        // doors. The component gets the collider and the obstacle separately from the hinges,
        // since turning a hinge moves neither.
        return frame.Root.WithChildren(bomb, blast.Object.With(new Detonation()).Hidden()).With(new ExtractionEmpExitDoorComponent
        {
            LeftDoor = frame.LeftHinge,
            RightDoor = frame.RightHinge,
            DoorColliders = [frame.Body],
            Obstacles = [frame.Obstacle],
            BombObject = bomb,
            EmpExplosionEffectRoot = blast.Object,
        });
    }

    private sealed class Detonation : Component
    {
        private readonly FeedbackPlayer bang =
            [new SoundFeedback(CombatSounds.Explosion), new SoundFeedback(CombatSounds.EmpShot), new ShakeFeedback(0.35f, 0.6f)];

        protected override void OnStart() => bang.Play(Transform.Position);
    }

    /// <summary>The leaves shoot up from the floor as they appear, and the lamps turn red.</summary>
    private sealed class Slam(Renderer lamps) : Component
    {
        private const float Seconds = 0.25f;

        protected override void OnStart()
        {
            lamps.Tint = Palette.Danger;
            AudioMixer.Current.PlayAt(WorldSounds.DoorSlide, Transform.Position, 1);
            // The whole local position is overwritten, so the leaves must rest at their parent's
            // origin. Collider and obstacle are on the same object and rise with them. The tween
            // is tied to the object through On.
            Tween.Value(-Walls.Height, 0, Seconds, height => Transform.LocalPosition = Vector3.UnitY * height, Ease.OutCubic)
                .On(Object);
        }
    }
}
