using ActionKit.Pools;
using Content.Effects;
using Engine.Animation;
using Engine.Rendering;
using Game.Tools;

namespace Content.Actors;

/// <summary>What announces an enemy's attack. Each mark is as large as the harm and lasts until that has been done.</summary>
internal static class Warnings
{
    public const float LeapSeconds = 0.7f;
    public const float LeapWidth = 1.1f;
    public const float LineOfFireSeconds = 0.8f;
    public const float ShellSeconds = 1.35f;
    public const float ShellRadius = 2;

    public static Template LeapPath { get; } = Strip("Leap path", LeapWidth, LeapSeconds + 0.25f);

    public static Template LineOfFire { get; } = Strip("Line of fire", width: 0.6f, LineOfFireSeconds + 0.4f);

    /// <summary>Fills up from its middle, and is full when the shell lands.</summary>
    public static Template ShellSpot { get; } = new("Shell spot", () =>
    {
        var fuse = Marks.Target(radius: ShellRadius);
        return Marks.Target(radius: ShellRadius).Object
            .With(new Pooled { Lifetime = ShellSeconds }, Grow(ShellSeconds, share => fuse.Radius = share * ShellRadius))
            .WithChildren(fuse.Object);
    });

    /// <summary>A glow that swells whenever its object is activated.</summary>
    public static Glow Charging()
    {
        var glow = new Glow(Color.Hex(Paints.Red), radius: 0) { Core = 1 }.OnNewObject("Charge");
        glow.Object.With(Grow(seconds: 0.6f, share => glow.Radius = 0.3f + 0.7f * share)).Active = false;
        return glow;
    }

    private static Template Strip(string name, float width, float seconds) => new(name, () =>
    {
        var path = new GroundStrip { Color = Color.Hex(Paints.Red), Width = width, IsCentered = true, Axis = Vector3.UnitY }
            .OnNewObject("Path");
        path.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        var mark = new LeaperMarkComponent { PathTransform = path.Transform };
        return new SceneObject(name, mark, new Pooled { Lifetime = seconds })
            .WithChildren(path.Object);
    });

    private static Animator Grow(float seconds, Action<float> apply) =>
        new Animator { EntryTrigger = nameof(Grow) }.WithTrigger(nameof(Grow), new Clip(seconds, apply));
}
