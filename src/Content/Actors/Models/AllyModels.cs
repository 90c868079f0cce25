/*
 * Builds the player, the hostage and the drone, and poses them with the movements that bodies
 * share. A shape belongs to the joint last declared or selected, so the order of the calls decides
 * what moves together, while its position is given in the model's own space and not relative to
 * the joint. The joint names have to be those that the shared movements turn, and those movements
 * read speed, distance and triggers from the pose.
 */
using Engine.Animation;
using Engine.Rendering;
using static Content.Actors.Models.Motions;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Actors.Models;

internal static class AllyModels
{
    private const int Suit = 0x2C5088;
    private const int Visor = 0x0C1830;
    private const int VisorLight = 0xB8F8FF;
    private const int Skin = 0xF2B48C;
    private const int Hair = 0x8A4B2A;
    private const int Trousers = 0x3F5580;
    private const int Leather = 0x54382E;

    public static Model Player()
    {
        var model = new ModelBuilder(Finish.Character).Frame(scale: 1.035f);
        foreach (var side in Sides)
        {
            // The pivot is the hip, where the limb starts, so the leg swings from its top. Depth
            // is offset by side, which puts one foot at 0.08 and the other at -0.08: the body
            // stands in a stride even at rest.
            model.Joint(Leg(side), new(side * 0.17f, 0.72f, 0))
                .Limb(new(side * 0.17f, 0.72f, 0), new(side * 0.23f, 0.16f, side * -0.08f), 0.25f, Suit)
                .Box(new(side * 0.23f, 0.12f, 0.06f - side * 0.08f), new(0.29f, 0.24f, 0.44f), White, 0.08f).Taper(0.85f)
                .Box(new(side * 0.21f, 0.42f, 0.11f - side * 0.04f), new(0.2f, 0.2f, 0.13f), Teal).Accent();
        }

        // The helmet is part of the torso here, so it leans and flinches with the chest.
        model.Joint(Torso, new(0, 0.7f, 0))
            .Box(new(0, 0.7f, 0), new(0.58f, 0.16f, 0.44f), Gunmetal)
            .Box(new(0, 1, 0), new(0.6f, 0.54f, 0.46f), Teal, 0.1f).Taper(1.2f).Accent()
            .Box(new(0, 1.07f, 0.25f), new(0.4f, 0.26f, 0.12f), White).Taper(1.15f)
            .Box(new(0, 1.06f, -0.38f), new(0.58f, 0.6f, 0.28f), Suit, 0.08f)
            .Limb(new(0.24f, 1.3f, -0.42f), new(0.27f, 1.9f, -0.5f), 0.035f, Silver)
            .Box(new(0, 1.56f, 0.02f), new(0.7f, 0.6f, 0.7f), Teal, 0.2f).Taper(0.94f).Accent()
            .Box(new(0, 1.78f, -0.01f), new(0.2f, 0.2f, 0.62f), White)
            .Box(new(0, 1.55f, 0.26f), new(0.63f, 0.34f, 0.32f), Visor, 0.09f)
            .Box(new(0, 1.57f, 0.38f), new(0.46f, 0.11f, 0.11f), VisorLight).Emit()
            .Glow(new(0, 1.57f, 0.44f), 0.36f, Cyan, 0.25f)
            .Limb(new(0.48f, 1.1f, 0), new(0.44f, 0.88f, 0.2f), 0.2f, Suit);
        // Runs while the torso is still the current joint. Moved below the gun's joint, these pads
        // and tanks would recoil with the gun.
        foreach (var side in Sides)
        {
            model.Box(new(side * 0.47f, 1.17f, 0), new(0.34f, 0.3f, 0.44f), White, 0.11f).Taper(0.8f).Turn(z: side * -22)
                .Cylinder(new(side * 0.37f, 1.56f, -0.02f), 0.27f, 0.12f, White).Turn(z: 90)
                .Cylinder(new(side * 0.16f, 1.05f, -0.53f), 0.17f, 0.4f, Cyan).Emit(1.3f);
        }

        // Both forearms hang on the gun, so the hands keep their grip when it kicks back. With the
        // torso as its parent, the gun also follows the body's lean.
        return model.Joint(Gun, new(0.16f, 1, 0.3f), Torso)
            .Limb(new(0.46f, 0.88f, 0.14f), new(0.2f, 0.92f, 0.48f), 0.21f, Teal).Accent()
            .Limb(new(-0.46f, 1.08f, 0.05f), new(0.06f, 0.92f, 0.74f), 0.2f, Teal).Accent()
            .Box(new(0.16f, 1.04f, 0.7f), new(0.19f, 0.25f, 0.8f), Gunmetal, 0.04f)
            .Box(new(0.16f, 1.18f, 0.74f), new(0.15f, 0.09f, 0.56f), White, 0.03f)
            .Box(new(0.16f, 0.83f, 0.66f), new(0.11f, 0.3f, 0.15f), Steel, 0.03f).Turn(x: -12)
            .Cylinder(new(0.16f, 1.06f, 1.18f), 0.14f, 0.26f, Steel).Turn(x: 90)
            .Box(new(0.16f, 1.05f, 0.82f), new(0.21f, 0.05f, 0.36f), Cyan).Emit(1.2f)
            .Build(pose =>
            {
                pose.Walk(stride: 3.2f, swing: 46);
                pose.Fight();
                // Reads the time since death, which counts as 0 while the body lives, so it can
                // run in every pose.
                pose.Topple();
            });
    }

    public static Model Hostage()
    {
        // The head has a joint of its own, unlike the player's, because a captive looks around.
        var model = new ModelBuilder(Finish.Character).Frame(scale: 0.9f)
            .Joint(Torso, new(0, 0.55f, 0))
            .Box(new(0, 0.85f, 0), new(0.68f, 0.78f, 0.48f), White, 0.09f).Taper(0.78f)
            .Box(new(0, 0.92f, 0.195f), new(0.2f, 0.58f, 0.07f), Green, 0.02f).Turn(x: -4).Accent()
            .Box(new(-0.2f, 1, 0.21f), new(0.1f, 0.12f, 0.03f), Amber)
            .Joint(Head, new(0, 1.25f, 0), Torso)
            .Box(new(0, 1.49f, 0.02f), new(0.56f, 0.52f, 0.53f), Skin, 0.15f)
            .Box(new(0, 1.73f, -0.02f), new(0.63f, 0.24f, 0.6f), Hair, 0.1f).Taper(0.88f)
            .Box(new(0, 1.53f, -0.2f), new(0.62f, 0.42f, 0.24f), Hair, 0.09f)
            .Box(new(-0.1f, 1.76f, 0.23f), new(0.36f, 0.16f, 0.2f), Shade(Hair, 1.14f)).Turn(z: 12)
            .Box(new(0, 1.33f, 0.28f), new(0.11f, 0.06f, 0.03f), Shade(Crimson, 0.75f));
        foreach (var side in Sides)
        {
            // The pass before ended on an arm, so the head is selected again for the eyes and
            // brows. The arms are built raised, hands at 1.69 above shoulders at 1.13; that is the
            // rest pose which the pleading starts from.
            model.On(Head)
                .Box(new(side * 0.12f, 1.47f, 0.285f), new(0.075f, 0.12f, 0.03f), Ink)
                .Box(new(side * 0.13f, 1.58f, 0.285f), new(0.13f, 0.03f, 0.03f), Shade(Hair, 0.77f)).Turn(z: side * -16)
                .Joint(Leg(side), new(side * 0.14f, 0.6f, 0))
                .Limb(new(side * 0.14f, 0.6f, 0), new(side * 0.16f, 0.1f, 0), 0.22f, Trousers)
                .Box(new(side * 0.17f, 0.08f, 0.06f), new(0.24f, 0.16f, 0.38f), Leather)
                .Joint(Arm(side), new(side * 0.25f, 1.13f, 0), Torso)
                .Limb(new(side * 0.22f, 1.13f, 0), new(side * 0.6f, 1.2f, 0.06f), 0.2f, White)
                .Limb(new(side * 0.54f, 1.2f, 0.06f), new(side * 0.6f, 1.62f, 0.14f), 0.19f, White)
                .Sphere(new(side * 0.6f, 1.69f, 0.14f), 0.22f, Skin);
        }

        return model.Build(Plead);
    }

    public static Model Drone()
    {
        var model = new ModelBuilder(Finish.Actor).Frame(scale: 0.85f)
            .Box(Vector3.Zero, new(0.44f, 0.26f, 0.58f), White, 0.11f)
            .Box(new(0, 0.12f, -0.03f), new(0.2f, 0.1f, 0.42f), Teal, 0.04f).Accent()
            .Box(new(0, 0, 0.25f), new(0.3f, 0.15f, 0.14f), Ink, 0.04f)
            .Sphere(new(0, 0.01f, 0.31f), 0.13f, Cyan).Emit(1.8f);
        foreach (var side in Sides)
        {
            // Returns to the root, or the second side's boom and housing would be added to the
            // first side's rotor and spin with it. The rotor's pivot is its own hub, so the blade
            // turns on the spot.
            model.On(Pose.Root)
                .Box(new(side * 0.3f, 0, -0.04f), new(0.3f, 0.08f, 0.14f), Gunmetal)
                .Cylinder(new(side * 0.53f, 0.02f, -0.04f), 0.46f, 0.14f, Teal).Accent()
                .Cylinder(new(side * 0.53f, 0.06f, -0.04f), 0.33f, 0.08f, Navy, 0.01f)
                .Glow(new(side * 0.53f, -0.2f, -0.04f), 0.5f, Cyan, 0.3f)
                .Joint(Rotor, new(side * 0.53f, 0, -0.04f))
                .Box(new(side * 0.53f, 0.11f, -0.04f), new(0.31f, 0.02f, 0.06f), White).Turn(y: side * 40);
        }

        return model.Joint(Gun, Vector3.Zero)
            .Cylinder(new(0, -0.18f, 0.25f), 0.1f, 0.44f, Gunmetal).Turn(x: 90)
            .Build(pose =>
            {
                // Runs on time, so the blades spin while the drone hovers too: 1500 degrees a
                // second is a little over four turns.
                pose.Turn(Rotor, y: pose.Time * 1500);
                // Leans into its flight, by 12 degrees at full pace, both forwards and sideways.
                pose.Turn(Pose.Root, x: pose.Pace().Z * 12, z: pose.Pace().X * -12);
                pose.Move(Pose.Root, y: MathF.Sin(pose.Time * 4) * 0.06f);
                pose.Fight(kick: 0.1f);
            });
    }

    /// <summary>
    /// Moves a hostage in two moods, begging while captive and cheering once freed. Walking and
    /// dying follow in both, and there is no recoil to play because the hostage holds no gun.
    /// </summary>
    private static void Plead(Pose pose)
    {
        var wave = MathF.Sin(pose.Time * 7);
        if (pose.Is(Bodies.Freed))
        {
            // The arms are built raised, so 170 degrees about the shoulder brings this one down
            // beside the body while the other waves.
            pose.Turn(Arm(-1), x: 170, z: 35);
            pose.Turn(Arm(1), z: wave * 22);
            // The absolute value gives two hops for each full wave of the arm, and keeps the body
            // from sinking below the floor.
            pose.Move(Pose.Root, y: MathF.Abs(wave) * 0.1f);
        }
        else
        {
            // Opposite signs mirror the arms, so the hands sway apart and together by 7 degrees.
            pose.Turn(Arm(-1), z: wave * -7);
            pose.Turn(Arm(1), z: wave * 7);
            pose.Turn(Head, y: MathF.Sin(pose.Time * 1.3f) * 28);
        }

        pose.Walk();
        pose.Topple();
    }
}
