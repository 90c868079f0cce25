namespace Content.Actors;

/// <summary>Factors on an enemy kind's health, speed, damage and size, and the colour that gives a variant away.</summary>
internal sealed record Rank(string Title, float Toughness, float Pace, float Power, float Size, Color? Accent)
{
    public static Rank Regular { get; } = new("", Toughness: 1, Pace: 1, Power: 1, Size: 1, Accent: null);

    public static Rank Elite { get; } =
        new("Elite ", Toughness: 2.2f, Pace: 1.2f, Power: 1.4f, Size: 1.15f, Color.Hex(Paints.Purple));
}
