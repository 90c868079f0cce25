/*
 * Computes a particle's place, size and colour from its emitter, index, progress and seed, and
 * adds the matching shape to the draw lists. ParticleEffect makes a painter for each draw and
 * calls Add per living particle, with a seed that stays the same for that particle's life. Nothing
 * is stored, so the random traits hold from frame to frame only because Next is called in the same
 * order each time.
 */
namespace Engine.Rendering;

/// <summary>Works out where a particle is at some point of its life, and adds it to the draw lists.</summary>
internal readonly struct ParticlePainter(DrawLists lists, Transform transform, Color tint)
{
    private const float GoldenAngle = 137.5f;
    private const float SparkLength = 6;
    private const float RingWidth = 0.09f;

    /// <summary>
    /// Progress runs from 0 up to, but not including, 1. The seed is a local copy that each Next
    /// advances, so a draw inserted midway changes every trait after it.
    /// </summary>
    public void Add(Emitter emitter, int index, float progress, uint seed)
    {
        // Successive particles step round by the golden angle, which spreads even a handful evenly.
        var bearing = Rotations.Yaw(index * GoldenAngle + Next(ref seed) * 70);
        var tilt = Rotations.Euler(float.Lerp(emitter.Spread.Min, emitter.Spread.Max, Next(ref seed)), 0, 0);
        // Turns up towards the emitter's direction. The product below applies the tilt first, then
        // the bearing, then this.
        var aim = Rotations.Facing(emitter.Direction) * Rotations.Euler(90, 0, 0);
        var flight = (aim * bearing * tilt).Rotate(Vector3.UnitY) * emitter.Reach * float.Lerp(0.6f, 1, Next(ref seed));
        // The square root spreads origins evenly over the disc instead of crowding its middle: a
        // draw of 0.25 lands at half the radius.
        var origin = emitter.Offset + bearing.Rotate(Vector3.UnitZ) * emitter.Scatter * MathF.Sqrt(Next(ref seed));

        // Flight starts fast and slows, with 0.875 of the way done at half life, while the rise
        // below gathers speed along the world's up.
        var eased = 1 - MathF.Pow(1 - progress, 3);
        var scale = transform.Scale.X;
        var position = transform.ToWorld(origin + flight * eased) + Vector3.UnitY * emitter.Rise * progress * progress * scale;
        var variety = emitter.Count > 1 ? float.Lerp(0.7f, 1.1f, Next(ref seed)) : 1;
        var size = float.Lerp(emitter.Size.Start, emitter.Size.End, eased) * scale * variety;
        var color = Color.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, progress) * tint;
        var remaining = 1 - progress * progress;
        var fading = color.WithAlpha(color.A * remaining);

        switch (emitter.Shape)
        {
            case ParticleShape.Glow:
                lists.AddGlow(position, size, fading, core: 1 - progress);
                break;
            case ParticleShape.Spark:
                var tail = transform.Rotation.Rotate(flight).Normalized() * size * SparkLength;
                lists.AddBeam(position - tail, position, size, fading, tail: 1);
                break;
            case ParticleShape.Ball:
                // Size is a radius, hence the doubling. Solids shrink instead of fading: at
                // progress 0.6 a ball is 0.8 of its width.
                var ball = Matrix4x4.CreateScale(2 * size * MathF.Sqrt(remaining));
                AddSolid(size > 0.25f ? SolidMesh.Sphere : SolidMesh.SmallSphere, ball, position, color, emission: 1.8f);
                break;
            case ParticleShape.Spike:
                AddSpike(transform.ToWorld(origin), position, 2 * size * remaining, color);
                break;
            case ParticleShape.Chunk:
                var tumble = Matrix4x4.CreateFromYawPitchRoll(index, index + progress * 9, progress * 5);
                // Keeps full size until a third remains, at a progress of about 0.82, then shrinks
                // to nothing.
                var chunk = Matrix4x4.CreateScale(new Vector3(2, 1.1f, 1.6f) * size * Math.Min(1, 3 * remaining)) * tumble;
                // The centre is held at least its size above height 0, so a falling chunk comes to
                // rest there.
                AddSolid(SolidMesh.PlainBox, chunk, position with { Y = Math.Max(position.Y, size) }, color, emission: 0.4f);
                break;
            case ParticleShape.Ring:
                lists.AddRing(position, size, new RingStyle(RingWidth, Fill: 0.26f), fading);
                break;
            case ParticleShape.Curtain:
                lists.AddCurtain(position, size, emitter.Height, fading);
                break;
            case ParticleShape.Lamp:
                lists.AddLamp(position, size, fading);
                break;
        }
    }

    private static float Next(ref uint state)
    {
        // Relies on unsigned overflow wrapping round. The shift below is the top four bits plus 4,
        // as addition binds before shifting. The result lies from 0 to 1.
        state = state * 747796405 + 2891336453;
        var mixed = (state >> (int)(state >> 28) + 4 ^ state) * 277803737;
        return (mixed >> 22 ^ mixed) / (float)uint.MaxValue;
    }

    private void AddSpike(Vector3 from, Vector3 to, float width, Color color)
    {
        var upright = Rotations.Facing(to - from) * Rotations.Euler(90, 0, 0);
        var shape = Matrix4x4.CreateScale(width, from.DistanceTo(to), width) * Matrix4x4.CreateFromQuaternion(upright);
        AddSolid(SolidMesh.ThinCylinder, shape, (from + to) / 2, color, emission: 1.15f, taper: 0.02f);
    }

    private void AddSolid(SolidMesh mesh, Matrix4x4 shape, Vector3 position, Color color, float emission, float taper = 1)
    {
        // Skips shapes with next to no volume, such as a spike at birth, whose ends coincide.
        if (shape.GetDeterminant() < 1e-9f)
            return;

        shape.Translation = position;
        lists.Scenery[mesh].Add(new(shape, color, new(0, taper, emission, 0)));
    }
}
