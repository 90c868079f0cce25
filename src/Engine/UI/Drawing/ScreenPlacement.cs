namespace Engine.UI.Drawing;

/// <summary>Maps a widget's own space to pixels. The rotation is in degrees, counter-clockwise.</summary>
internal readonly record struct ScreenPlacement(Vector2 Origin, Vector2 Scale, float Rotation)
{
    private const float TinyTilt = 1e-4f;

    /// <summary>For lengths that have no direction, such as a radius.</summary>
    public float UniformScale => Math.Min(Math.Abs(Scale.X), Math.Abs(Scale.Y));

    public Vector2 ToScreen(Vector2 local) => Origin + Turn(local * Scale, Rotation);

    public Vector2 ToLocal(Vector2 screen) => Turn(screen - Origin, -Rotation) / Scale;

    public Rect BoundsOf(Rect local) => Rect.Between(ToScreen(local.Min), ToScreen(local.Max));

    public ScreenPlacement Child(Vector2 position, Vector2 scale, Quaternion rotation) =>
        new(ToScreen(position), Scale * scale, Rotation + RollOf(rotation));

    // A canvas is flat: a widget that is tilted out of it, to face a camera say, is simply drawn upright.
    private static float RollOf(Quaternion rotation) =>
        rotation.Z == 0 || Math.Abs(rotation.X) + Math.Abs(rotation.Y) > TinyTilt
            ? 0
            : float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W));

    private static Vector2 Turn(Vector2 vector, float degrees) =>
        degrees == 0 ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
