/*
 * Builds the helicopter and the turret, neither of which has legs, so their poses leave out
 * walking. Parts that stay with the body are added before the first joint; after that, a shape
 * moves with the joint last declared. The helicopter's rotors run on time alone, while the turret
 * recoils and is wrecked through the shared movements.
 */
using Engine.Animation;
using Engine.Rendering;
using static Content.Actors.Models.Motions;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Actors.Models;

internal static class MachineModels
{
    private const string TailRotor = "TailRotor";
    private const int Glass = 0x1D4A80;
    private const int Glint = 0x7FC4F0;
    private const int Blur = 0xBFF4FF;

    public static Model Helicopter()
    {
        // The Teal band on the tail follows the boom's slope and is slightly thicker than it, 0.7
        // against about 0.67 at its front end, so it shows as a ring. Moving the boom means moving
        // the band.
        var model = new ModelBuilder(Finish.Actor)
            .Box(new(0, 1.4f, 0), new(2, 1.7f, 3.1f), White, 0.48f).Taper(0.86f)
            .Box(new(0, 0.88f, 0.25f), new(2.06f, 0.66f, 3.7f), Teal, 0.27f).Accent()
            .Box(new(0, 1.5f, 1.8f), new(1.62f, 1.4f, 1.3f), Glass, 0.34f).Taper(0.62f).Turn(x: 104)
            .Box(new(0, 1, 2.2f), new(1.6f, 1.1f, 0.74f), White, 0.26f).Taper(0.6f).Turn(x: 90)
            .Limb(new(0, 2.26f, 1.2f), new(0, 1.8f, 2.44f), 0.1f, White)
            .Limb(new(-0.3f, 2.15f, 1.55f), new(-0.24f, 1.92f, 2.15f), 0.09f, Glint).Emit()
            .Box(new(0, 2.34f, -0.25f), new(0.9f, 0.5f, 1.9f), Teal, 0.18f).Taper(0.8f).Accent()
            .Cylinder(new(0, 2.75f, 0), 0.26f, 0.5f, Gunmetal)
            .Limb(new(0, 1.55f, -1.2f), new(0, 1.9f, -4.5f), 0.95f, White).Taper(0.34f)
            .Limb(new(0, 1.71f, -2.7f), new(0, 1.76f, -3.15f), 0.7f, Teal).Taper(0.92f).Accent()
            .Box(new(0, 2.35f, -4.55f), new(0.16f, 1.3f, 0.75f), Teal).Taper(0.55f).Turn(x: -22).Accent()
            .Box(new(0, 1.9f, -3.9f), new(1.8f, 0.13f, 0.46f), Teal).Accent()
            .Glow(new(0, 3.05f, -4.8f), 0.5f, Cyan, 1);
        // Engines, doors and skids come before any joint is declared and so stay with the hull.
        foreach (var side in Sides)
        {
            model.Cylinder(new(side * 0.68f, 2.16f, -0.5f), 0.56f, 1.4f, Steel, 0.1f).Turn(x: 90)
                .Cylinder(new(side * 0.68f, 2.16f, 0.2f), 0.38f, 0.06f, Ink).Turn(x: 90)
                .Box(new(side * 0.9f, 1.5f, 0.05f), new(0.14f, 0.8f, 1.2f), Navy).Turn(z: side * 5)
                .Box(new(side * 0.97f, 1.84f, 0.05f), new(0.05f, 0.06f, 1), Cyan).Emit(1.3f)
                .Limb(new(side * 1.2f, 0.1f, -1.3f), new(side * 1.2f, 0.1f, 1.7f), 0.16f, Gunmetal)
                .Limb(new(side * 1.2f, 0.1f, 1.65f), new(side * 1.2f, 0.32f, 2.05f), 0.16f, Gunmetal)
                .Limb(new(side * 0.8f, 0.7f, -0.7f), new(side * 1.2f, 0.1f, -0.7f), 0.14f, Steel)
                .Limb(new(side * 0.8f, 0.7f, 1.1f), new(side * 1.2f, 0.1f, 1.1f), 0.14f, Steel);
        }

        // Pivot and bars share one centre, so the tail rotor spins on the spot. The bars stand at
        // 35 and 125 degrees, which makes a cross.
        model.Joint(TailRotor, new(0.2f, 2.4f, -4.6f))
            .Box(new(0.2f, 2.4f, -4.6f), new(0.05f, 1.2f, 0.12f), Gunmetal).Turn(x: 35)
            .Box(new(0.2f, 2.4f, -4.6f), new(0.05f, 1.2f, 0.12f), Gunmetal).Turn(x: 125)
            .Joint(Rotor, Vector3.Zero)
            .Cylinder(new(0, 3, 0), 0.6f, 0.18f, Silver)
            .RotorDisc(new(0, 2.98f, 0), 3.56f, Blur);
        for (var blade = 0; blade < 4; blade++)
        {
            // Turns the frame a quarter further for each blade, so one set of positions serves
            // them all. The frame stays turned afterwards, so parts of the hull belong above this
            // loop. Blades end at 3.55, just inside the disc's 3.56.
            model.Frame(yaw: blade * 90)
                .Box(new(0, 3.02f, 1.75f), new(0.2f, 0.04f, 3.1f), Steel)
                .Box(new(0, 3.02f, 3.4f), new(0.22f, 0.04f, 0.3f), Cyan);
        }

        return model.Build(pose =>
        {
            // About one and a half turns a second; the tail rotor makes more than twice as many.
            pose.Turn(Rotor, y: pose.Time * 560);
            pose.Turn(TailRotor, x: pose.Time * 1300);
            // Dips the nose by 9 degrees at full pace forwards, and lifts it when flying
            // backwards.
            pose.Turn(Pose.Root, x: pose.Pace().Z * 9);
        });
    }

    public static Model Turret()
    {
        var model = new ModelBuilder(Finish.Actor)
            .Cylinder(new(0, 0.14f, 0), 1.3f, 0.28f, Gunmetal, 0.08f).Taper(0.85f)
            .Cylinder(new(0, 0.5f, 0), 0.5f, 0.6f, Steel)
            .Joint(Torso, new(0, 0.7f, 0))
            .Box(new(0, 1, -0.05f), new(0.9f, 0.55f, 0.9f), Scarlet, 0.14f).Taper(0.8f).Accent()
            .Box(new(0, 1.29f, -0.1f), new(0.4f, 0.12f, 0.5f), Silver)
            .Box(new(0, 1.2f, 0.33f), new(0.3f, 0.08f, 0.08f), Ember).Emit(1.6f).Accent()
            .Joint(Gun, new(0, 1, 0), Torso);
        // The gun is the joint last declared, so both barrels recoil together.
        foreach (var side in Sides)
        {
            model.Cylinder(new(side * 0.18f, 0.98f, 0.62f), 0.16f, 0.6f, Silver).Turn(x: 90)
                .Cylinder(new(side * 0.18f, 0.98f, 0.92f), 0.22f, 0.14f, Gunmetal).Turn(x: 90);
        }

        return model.Build(pose =>
        {
            pose.Fight();
            // Tips by just 25 degrees before it shrinks away, as a heavy base would.
            pose.Wreck(degrees: 25);
        });
    }
}
