namespace Content.Theme;

public static class Palette
{
    private static readonly Color Night = Color.Hex(0x121A30);
    private static readonly Color Ember = Color.Hex(0xFF6A00);

    public static Color Ink { get; } = Color.Hex(0x080C15);

    public static Color Background { get; } = Color.Hex(0x0E1420);

    public static Color Panel { get; } = Color.Hex(0x182234);

    public static Color Raised { get; } = Color.Hex(0x233149);

    public static Color Line { get; } = Color.Hex(0x34476A);

    public static Color Text { get; } = Color.Hex(0xEEF3FB);

    public static Color Muted { get; } = Color.Hex(0x93A3BF);

    /// <summary>The main action, and coins.</summary>
    public static Color Primary { get; } = Color.Hex(0xFFB627);

    /// <summary>The player, allies and extraction.</summary>
    public static Color Friendly { get; } = Color.Hex(0x35D6F0);

    public static Color Danger { get; } = Color.Hex(0xFF4D5E);

    public static Color Success { get; } = Color.Hex(0x4CD97B);

    public static Color Grey { get; } = Color.Hex(0x9AA7B8);

    public static Color Blue { get; } = Color.Hex(0x3E9BFF);

    public static Color Purple { get; } = Color.Hex(0xB565FF);

    /// <summary>From the most common to the rarest.</summary>
    public static IReadOnlyList<Color> Rarities { get; } = [Grey, Success, Blue, Purple, Primary];

    /// <summary>Counted from 1.</summary>
    public static Color Rarity(int level) => Rarities[Math.Clamp(level, 1, Rarities.Count) - 1];

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Towards the background. Yellows go through orange and stay brighter, so that they never turn olive.</summary>
    public static Color Deeper(this Color color, float amount) => color is { R: > 0.85f, G: > 0.55f, B: < 0.4f }
        ? Color.Lerp(Color.Lerp(color, Ember, amount * 0.55f), Night, amount * 0.68f)
        : Color.Lerp(color, Night, amount);
}
