using ActionKit.Characters;
using Engine.Animation;

namespace Content.Actors.Models;

/// <summary>The joints that bodies have in common, and the movements they share.</summary>
internal static class Motions
{
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Gun = "Gun";
    public const string Rotor = "Rotor";

    private const float FullStrideSpeed = 2.5f;
    private const float ToppleSeconds = 0.35f;

    public static string Leg(int side) => side < 0 ? "LeftLeg" : "RightLeg";

    public static string Arm(int side) => side < 0 ? "LeftArm" : "RightArm";

    /// <summary>Swings the legs along the way the body is going, which need not be the way it faces.</summary>
    public static void Walk(this Pose pose, float stride = 2.6f, float swing = 38)
    {
        var (pace, step) = (pose.Pace(), pose.Step(stride));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            pose.Turn(Leg(side), x: side * step * swing * pace.Z, z: -side * step * swing * pace.X * 0.6f);
            pose.Turn(Arm(side), x: -side * step * swing * pace.Length() * 0.7f);
        }

        var breath = MathF.Sin(pose.Time * 2.6f) * 0.015f;
        pose.Turn(Torso, x: pace.Z * 6, y: step * pace.Length() * 4, z: -pace.X * 5);
        pose.Move(Torso, y: breath + (1 - MathF.Abs(step)) * pace.Length() * 0.08f);
    }

    /// <summary>For bodies whose legs hang on the two leg joints in crosswise sets.</summary>
    public static void Scuttle(this Pose pose, float stride)
    {
        var (pace, step, lift) = (pose.Pace(), pose.Step(stride), MathF.Cos(pose.Distance / stride * MathF.Tau));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var reach = pace * side * step * 0.2f;
            pose.Move(Leg(side), reach.X, Math.Max(0, side * lift) * pace.Length() * 0.18f, reach.Z);
        }

        pose.Turn(Torso, z: step * pace.Length() * 4);
        pose.Move(Torso, y: MathF.Sin(pose.Time * 3.4f) * 0.025f);
    }

    /// <summary>Recoils from its own shots and flinches from those of others.</summary>
    public static void Fight(this Pose pose, float kick = 0.14f, float seconds = 0.14f)
    {
        var recoil = pose.Jolt(CharacterAnimation.Attack, seconds);
        pose.Move(Gun, z: -kick * recoil);
        pose.Turn(Torso, x: -kick * 25 * recoil - 12 * pose.Jolt(CharacterAnimation.Damage, 0.18f));
    }

    /// <summary>Falls on its back when dead, and its lights go out.</summary>
    public static void Topple(this Pose pose, float degrees = 88)
    {
        var fallen = Scalar.Clamp01(pose.SecondsDead() / ToppleSeconds);
        pose.Turn(Pose.Root, x: -degrees * fallen * fallen, z: 12 * fallen);
        pose.Move(Pose.Root, y: 0.3f * fallen + 0.35f * MathF.Sin(fallen * MathF.PI));
        pose.Brightness = 1 - fallen;
    }

    /// <summary>Topples and then shrinks away, so that a wreck never vanishes from one frame to the next.</summary>
    public static void Wreck(this Pose pose, float degrees = 88)
    {
        pose.Scale(Pose.Root, 1 - Scalar.InverseLerp(ToppleSeconds, 2 * ToppleSeconds, pose.SecondsDead()));
        pose.Topple(degrees);
    }

    /// <summary>Falls from 1 to 0 after a trigger.</summary>
    public static float Jolt(this Pose pose, string trigger, float seconds) => Scalar.Clamp01(1 - pose.Since(trigger) / seconds);

    /// <summary>The direction of travel, reaching length 1 at a full stride.</summary>
    public static Vector3 Pace(this Pose pose) => (pose.Velocity / FullStrideSpeed).ClampLength(1);

    private static float Step(this Pose pose, float stride) => MathF.Sin(pose.Distance / stride * MathF.Tau);

    private static float SecondsDead(this Pose pose) =>
        !pose.Is(CharacterAnimation.Alive) && pose.Since(CharacterAnimation.Death) is < float.PositiveInfinity and var seconds
            ? seconds
            : 0;
}
