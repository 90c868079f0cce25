/*
 * Builds the enemies that walk, scuttle or roll, and gives each a function that poses it from its
 * speed, its triggers and the time since its death. Shapes join the joint last declared or
 * selected, so the loops over the sides select a joint again before adding to it. The joint names
 * are those the shared movements turn. In each pose locomotion comes first, then recoil and
 * flinching, and last the wreck, which tips the whole body over in 0.35 s and has shrunk it to
 * nothing by 0.7 s.
 */
using ActionKit.Characters;
using Engine.Animation;
using Engine.Rendering;
using static Content.Actors.Models.Motions;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Actors.Models;

internal static class EnemyModels
{
    /// <summary>
    /// The accent strength of the Crimson parts; Scarlet ones take the default, so a body keeps two
    /// tones.
    /// </summary>
    private const float DarkAccent = 0.68f;
    private const float EyeGlow = 0.42f;

    public static Model Gunner()
    {
        // The gun stands where a right arm would be, so just the left arm gets a joint. Being a
        // child of the torso, the gun leans with it.
        var model = new ModelBuilder(Finish.Character).Frame(scale: 0.92f)
            .Joint(Torso, new(0, 0.8f, 0))
            .Box(new(0, 0.8f, 0), new(0.48f, 0.22f, 0.36f), Gunmetal)
            .Box(new(0, 1.13f, 0), new(0.56f, 0.52f, 0.46f), Scarlet, 0.09f).Taper(1.45f).Accent()
            .Box(new(0, 1.1f, 0.27f), new(0.3f, 0.22f, 0.1f), Gunmetal, 0.03f).Taper(1.2f).Turn(x: 10)
            .Box(new(0, 1.22f, -0.36f), new(0.5f, 0.5f, 0.28f), Gunmetal)
            .Box(new(0, 1.6f, 0.06f), new(0.54f, 0.4f, 0.52f), Silver, 0.09f).Taper(0.85f)
            .Box(new(0, 1.58f, 0.27f), new(0.45f, 0.2f, 0.12f), Ink, 0.03f)
            .Box(new(0, 1.58f, 0.31f), new(0.34f, 0.08f, 0.07f), Ember).Emit(1.6f)
            .Glow(new(0, 1.58f, 0.36f), 0.42f, Red, EyeGlow)
            .Limb(new(-0.2f, 1.75f, -0.1f), new(-0.24f, 2.02f, -0.16f), 0.05f, Scarlet).Accent()
            .Joint(Arm(-1), new(-0.62f, 1.25f, 0), Torso)
            .Limb(new(-0.62f, 1.2f, 0), new(-0.64f, 0.78f, 0.18f), 0.19f, Steel)
            .Box(new(-0.64f, 0.74f, 0.2f), new(0.24f), Gunmetal)
            .Joint(Gun, new(0.6f, 1, 0), Torso)
            .Box(new(0.6f, 1, 0.3f), new(0.3f, 0.3f, 0.72f), Gunmetal)
            .Cylinder(new(0.6f, 1, 0.8f), 0.17f, 0.44f, Silver).Turn(x: 90)
            .Cylinder(new(0.6f, 1, 1.02f), 0.23f, 0.12f, Scarlet).Turn(x: 90).Accent();
        foreach (var side in Sides)
        {
            // The first pass starts on the gun and the second on a leg, so without this the
            // shoulder plates would recoil or walk.
            model.On(Torso)
                .Box(new(side * 0.58f, 1.3f, 0), new(0.36f, 0.34f, 0.5f), Scarlet, 0.09f)
                .Taper(0.75f).Turn(z: side * -18).Accent()
                .Joint(Leg(side), new(side * 0.2f, 0.8f, 0))
                .Limb(new(side * 0.2f, 0.8f, 0), new(side * 0.29f, 0.44f, 0.13f), 0.17f, Steel)
                .Limb(new(side * 0.29f, 0.5f, 0.14f), new(side * 0.3f, 0.1f, 0), 0.24f, Gunmetal)
                .Box(new(side * 0.3f, 0.09f, 0.07f), new(0.3f, 0.18f, 0.48f), Crimson).Taper(0.8f).Accent(DarkAccent);
        }

        return model.Build(pose =>
        {
            pose.Walk(stride: 2.2f);
            // At the moment of a shot the gun is 0.2 back and the torso leans back 5 degrees; both
            // return evenly within 0.2 s.
            pose.Fight(kick: 0.2f, seconds: 0.2f);
            pose.Wreck();
        });
    }

    public static Model Leaper()
    {
        // Both leg joints are declared before the loop because its first pass already adds to the
        // two of them. They can sit at the origin, since scuttling shifts the legs and does not
        // turn them.
        var model = new ModelBuilder(Finish.Character).Frame(new(0, 0.11f, 0), scale: 0.95f)
            .Joint(Leg(-1), Vector3.Zero)
            .Joint(Leg(1), Vector3.Zero)
            .Joint(Torso, new(0, 0.6f, -0.2f))
            .Box(new(0, 0.72f, -0.14f), new(0.72f, 0.5f, 0.95f), Scarlet, 0.15f).Taper(0.72f).Turn(x: 14).Accent()
            .Box(new(0, 0.52f, -0.1f), new(0.5f, 0.3f, 0.8f), Gunmetal)
            .Box(new(0, 0.58f, 0.6f), new(0.58f, 0.62f, 0.36f), Gunmetal, 0.08f).Taper(0.5f).Turn(x: 98)
            .Glow(new(0, 0.7f, 0.78f), 0.42f, Red, EyeGlow);
        for (var i = 0; i < 3; i++)
        {
            // Each spine stands higher, further back and longer than the last: 0.38, 0.44 and 0.5
            // long. They belong to the torso, which is still the current joint.
            var spine = new Vector3(0, 1.06f + i * 0.08f, 0.06f - i * 0.26f);
            model.Cylinder(spine, 0.2f, 0.38f + i * 0.06f, Silver, 0).Taper(0.05f).Turn(x: -28);
        }

        foreach (var side in Sides)
        {
            // Thigh, ball and shin share the knee's position, so a knee can be moved here without
            // pulling the leg apart.
            var (backKnee, frontKnee) = (new Vector3(side * 0.74f, 1.22f, -0.62f), new Vector3(side * 0.7f, 0.74f, 0.42f));
            // A back leg goes to its own side's joint and the front leg to the opposite one. That
            // gives two diagonal pairs, which scuttling lifts in turn.
            model.On(Torso)
                .Box(new(side * 0.11f, 0.745f, 0.6f), new(0.08f, 0.05f, 0.2f), Ember).Turn(x: 18, y: side * -26).Emit(1.3f)
                .Limb(new(side * 0.2f, 0.44f, 0.72f), new(side * 0.12f, 0.3f, 1.1f), 0.13f, Scarlet).Taper(0.1f).Accent()
                .On(Leg(side))
                .Limb(new(side * 0.28f, 0.66f, -0.36f), backKnee, 0.26f, Crimson).Taper(0.75f).Accent(DarkAccent)
                .Sphere(backKnee, 0.27f, Scarlet).Accent()
                .Limb(backKnee, new(side * 0.86f, 0, -0.7f), 0.2f, Steel).Taper(0.3f)
                .On(Leg(-side))
                .Limb(new(side * 0.26f, 0.58f, 0.2f), frontKnee, 0.16f, Gunmetal)
                .Sphere(frontKnee, 0.23f, Scarlet).Accent()
                .Limb(frontKnee, new(side * 0.74f, 0, 0.92f), 0.21f, Silver).Taper(0.1f);
        }

        return model.Build(Pounce);
    }

    public static Model Laser()
    {
        var model = new ModelBuilder(Finish.Character).Frame(new(0, 0.05f, 0))
            .Joint(Leg(-1), Vector3.Zero)
            .Joint(Leg(1), Vector3.Zero)
            .Joint(Torso, new(0, 0.8f, 0))
            .Cylinder(new(0, 0.74f, 0), 0.46f, 0.3f, Gunmetal)
            .Sphere(new(0, 1.3f, 0), 1.04f, Silver)
            .Cylinder(new(0, 1.3f, -0.04f), 1.1f, 0.26f, Scarlet).Turn(x: 90).Accent()
            .Cylinder(new(0, 1.3f, 0.46f), 0.66f, 0.3f, Gunmetal).Taper(0.88f).Turn(x: 90)
            .Cylinder(new(0, 1.3f, -0.56f), 0.48f, 0.26f, Gunmetal).Turn(x: 90)
            .Sphere(new(0, 1.3f, 0.58f), new Vector3(0.45f, 0.45f, 0.24f), Red).Emit(2.2f)
            .Glow(new(0, 1.3f, 0.7f), 0.56f, Red, EyeGlow);
        for (var i = 0; i < 3; i++)
        {
            // Places the legs at 60, 180 and 300 degrees, two in front and one straight behind.
            var outwards = Rotations.Yaw(60 + i * 120).Rotate(Vector3.UnitZ);
            var knee = outwards * 0.62f + new Vector3(0, 0.6f, 0);
            // The prongs stand around the line of sight at 0, 120 and 240 degrees, one above the
            // eye and two below. They narrow from 0.52 to 0.42 away from it towards the front.
            var prong = Rotations.Around(Vector3.UnitZ, i * 120).Rotate(Vector3.UnitY);
            // The leg behind gets one joint and the two in front share the other, so the sets step
            // in turn.
            model.On(Leg(i == 1 ? -1 : 1))
                .Limb(new(0, 0.74f, 0), knee, 0.15f, Steel)
                .Limb(knee with { Y = 0.68f }, outwards * 0.8f, 0.23f, Crimson).Taper(0.45f).Accent(DarkAccent)
                .On(Torso)
                .Limb(prong * 0.52f + new Vector3(0, 1.3f, 0.05f), prong * 0.42f + new Vector3(0, 1.3f, 0.92f), 0.2f, Scarlet)
                .Taper(0.3f).Accent();
        }

        return model.Build(pose =>
        {
            pose.Scuttle(stride: 1.3f);
            pose.Fight();
            pose.Wreck();
        });
    }

    public static Model Sniper()
    {
        // The left elbow, at (-0.2, 1.2, 0.4), ends a limb of the torso and starts one of the gun.
        // The forearm therefore recoils with the rifle while the upper arm stays, and both ends
        // must be moved together.
        var model = new ModelBuilder(Finish.Character).Frame(scale: 0.9f)
            .Joint(Torso, new(0, 1.08f, 0))
            .Box(new(0, 1.08f, 0), new(0.36f, 0.18f, 0.28f), Gunmetal)
            .Box(new(0, 1.36f, 0), new(0.32f, 0.44f, 0.3f), Scarlet).Taper(1.5f).Accent()
            .Box(new(0, 1.78f, 0.06f), new(0.36f, 0.3f, 0.44f), Silver, 0.07f)
            .Box(new(0, 1.93f, -0.04f), new(0.5f, 0.74f, 0.18f), Scarlet, 0.05f).Taper(0.55f).Turn(x: -96).Accent()
            .Limb(new(-0.2f, 1.85f, -0.15f), new(-0.24f, 2.25f, -0.3f), 0.05f, Silver)
            .Cylinder(new(0, 1.77f, 0.34f), 0.26f, 0.2f, Gunmetal).Turn(x: 90)
            .Sphere(new(0, 1.77f, 0.44f), new Vector3(0.18f, 0.18f, 0.1f), Ember).Emit(1.6f)
            .Glow(new(0, 1.77f, 0.48f), 0.3f, Red, EyeGlow)
            .Limb(new(-0.32f, 1.45f, 0.04f), new(-0.2f, 1.2f, 0.4f), 0.12f, Steel)
            .Joint(Gun, new(0.26f, 1.36f, 0), Torso)
            .Limb(new(-0.2f, 1.2f, 0.4f), new(0.22f, 1.26f, 0.76f), 0.13f, Silver)
            .Box(new(0.26f, 1.36f, 0.42f), new(0.17f, 0.24f, 0.95f), Gunmetal, 0.04f)
            .Cylinder(new(0.26f, 1.39f, 1.25f), 0.1f, 0.9f, Silver).Turn(x: 90)
            .Box(new(0.26f, 1.39f, 1.72f), new(0.19f, 0.14f, 0.24f), Scarlet, 0.03f).Accent()
            .Cylinder(new(0.26f, 1.55f, 0.62f), 0.14f, 0.38f, Steel).Turn(x: 90);
        foreach (var side in Sides)
        {
            // The knee lies in front of the hip and the heel behind it, which bends the leg
            // backwards like an animal's. Limbs that meet share a point.
            var (hip, knee) = (new Vector3(side * 0.14f, 1.08f, 0), new Vector3(side * 0.24f, 0.72f, 0.2f));
            var heel = new Vector3(side * 0.28f, 0.36f, -0.16f);
            // Tapering narrows a box at its upper end. Turning the coat tails by 200 degrees puts
            // that end at the bottom and leaves them 20 degrees aslant.
            model.On(Torso)
                .Box(new(side * 0.2f, 1.2f, -0.36f), new(0.34f, 0.95f, 0.09f), Crimson, 0.03f)
                .Taper(0.35f).Turn(x: 200, z: side * 10).Accent(DarkAccent)
                .Box(new(side * 0.33f, 1.52f, -0.02f), new(0.24f, 0.2f, 0.34f), Scarlet).Taper(0.7f).Turn(z: side * -25).Accent()
                .Joint(Leg(side), hip)
                .Limb(hip, knee, 0.19f, Crimson).Taper(0.8f).Accent(DarkAccent)
                .Limb(knee, heel, 0.12f, Steel)
                .Limb(heel, new(side * 0.3f, 0.04f, 0), 0.13f, Gunmetal)
                .Box(new(side * 0.3f, 0.05f, 0.08f), new(0.18f, 0.1f, 0.38f), Silver).Taper(0.7f);
        }

        return model.Build(pose =>
        {
            pose.Walk(swing: 30);
            pose.Fight(kick: 0.35f, seconds: 0.35f);
            pose.Wreck();
        });
    }

    public static Model Cannoneer()
    {
        // Degrees forward from straight up, not up from the horizon: the barrel points 56.6
        // degrees above level.
        const float elevation = 33.4f;
        // Everything on the barrel is placed along this direction and turned by the same angle, so
        // the rings stay square to the tube. The direction comes to about (0, 0.83, 0.55).
        var (breech, bore) = (new Vector3(0, 1.15f, -0.15f), Rotations.Euler(elevation, 0, 0).Rotate(Vector3.UnitY));
        // The chassis is added before the torso's joint and so stays on the root, still, while the
        // hull above it shakes.
        var model = new ModelBuilder(Finish.Character).Frame(new(0, 0.14f, 0), scale: 0.94f)
            .Box(new(0, 0.42f, 0), new(1, 0.4f, 1.1f), Steel)
            .Joint(Torso, new(0, 0.55f, 0))
            .Box(new(0, 0.88f, 0), new(1.2f, 0.66f, 1.16f), Scarlet, 0.15f).Taper(0.8f).Accent()
            .Box(new(0, 0.76f, 0.52f), new(0.74f, 0.24f, 0.16f), Ink, 0.04f)
            .Sphere(new(0, 1.18f, -0.14f), 0.8f, Gunmetal)
            .Glow(new(0, 0.76f, 0.66f), 0.46f, Red, EyeGlow)
            .Joint(Gun, breech, Torso)
            .Tube(breech, breech + bore * 0.85f, 0.54f, Steel)
            .Cylinder(breech + bore * 0.5f, 0.6f, 0.14f, Scarlet).Turn(x: elevation).Accent()
            .Cylinder(breech + bore * 0.86f, 0.7f, 0.24f, Silver).Turn(x: elevation)
            .Cylinder(breech + bore * 0.96f, 0.48f, 0.06f, Ink, 0.01f).Turn(x: elevation)
            .Cylinder(breech + bore * 0.98f, 0.26f, 0.05f, Orange, 0.01f).Turn(x: elevation).Emit(1.3f);
        foreach (var side in Sides)
        {
            // Plates and eyes shake with the hull; tracks and wheels go to the root and keep to
            // the ground.
            model.On(Torso)
                .Box(new(side * 0.66f, 1.02f, -0.12f), new(0.3f, 0.46f, 0.66f), Silver, 0.08f).Taper(0.8f)
                .Box(new(side * 0.18f, 0.76f, 0.6f), new(0.2f, 0.08f, 0.06f), Ember).Turn(z: side * 14).Emit(1.6f)
                .On(Pose.Root)
                .Box(new(side * 0.66f, 0.25f, 0), new(0.44f, 0.5f, 1.5f), Gunmetal, 0.17f)
                .Box(new(side * 0.66f, 0.54f, 0), new(0.5f, 0.16f, 1.14f), Crimson).Taper(0.88f).Accent(DarkAccent);
            // The wheels reach out to 0.91 and the track to 0.88, so they show at its side.
            for (var wheel = -1; wheel <= 1; wheel++)
                model.Cylinder(new(side * 0.87f, 0.24f, wheel * 0.44f), 0.3f, 0.08f, Steel).Turn(z: 90);
        }

        return model.Build(pose =>
        {
            // Sinks the gun by 0.3 while the recoil below pulls it back by 0.2. Together that runs
            // down the barrel, 33.7 degrees from upright, so it depends on the elevation. Both
            // must last the same 0.45 s, or the barrel would leave its line.
            pose.Move(Gun, y: -0.3f * pose.Jolt(CharacterAnimation.Attack, 0.45f));
            // The engine's tremble: 0.004 when standing, up to 0.018 at full pace.
            pose.Move(Torso, y: MathF.Sin(pose.Time * 30) * (0.004f + 0.014f * pose.Pace().Length()));
            pose.Fight(kick: 0.2f, seconds: 0.45f);
            pose.Wreck(degrees: 30);
        });
    }

    private static void Pounce(Pose pose)
    {
        // Shows the leap coming: the body sinks, draws back, dips its nose and trembles by 3
        // degrees.
        if (pose.Is(Bodies.Crouching))
        {
            pose.Turn(Torso, x: 14, z: MathF.Sin(pose.Time * 40) * 3);
            pose.Move(Torso, y: -0.16f, z: -0.15f);
        }

        // The bite throws the body 0.4 forward with its nose up by 20 degrees, then fades evenly:
        // after 0.15 s half of both is left.
        var bite = pose.Jolt(CharacterAnimation.Attack, 0.3f);
        pose.Turn(Torso, x: -20 * bite);
        pose.Move(Torso, z: 0.4f * bite);
        pose.Scuttle(stride: 1.7f);
        // No kick, since it bites and does not shoot; what remains is the flinch when it is hurt.
        pose.Fight(kick: 0);
        // Rolls much further than the usual 88 degrees, nearly onto its back with the legs in the
        // air.
        pose.Wreck(degrees: 160);
    }
}
