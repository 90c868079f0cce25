namespace Engine.Maths;

/// <summary>The run's seeded random streams. They are apart so that a spark more or less never changes a raid.</summary>
public static class Randoms
{
    public static Random Gameplay { get; private set; } = new(0);

    public static Random Cosmetic { get; private set; } = new(1);

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>True with the given probability, from 0 to 1.</summary>
    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;

    public static Vector2 OnUnitCircle(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    public static Vector2 InsideUnitCircle(this Random random) => random.OnUnitCircle() * MathF.Sqrt(random.NextSingle());

    internal static void Seed(int seed)
    {
        // Neighbouring seeds give Random similar first draws; drawing the seeds themselves scatters them.
        var seeds = new Random(unchecked(seed * 486187739));
        (Gameplay, Cosmetic) = (new Random(seeds.Next()), new Random(seeds.Next()));
    }
}
