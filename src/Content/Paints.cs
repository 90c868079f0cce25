/*
 * Holds the fixed paints as constant integers, and Shade, which derives lighter and darker tones
 * from any such value.
 */
namespace Content;

/// <summary>The colours of models and effects, as 0xRRGGBB. Cyan is friendly and red is hostile.</summary>
public static class Paints
{
    public const int Cyan = 0x35D6F0;
    public const int Teal = 0x1FBCE0;
    public const int Red = 0xFF4D5E;
    public const int Scarlet = 0xF03A4C;
    public const int Crimson = 0xA82440;
    public const int Ember = 0xFF6A58;
    public const int Orange = 0xFF8A2A;
    public const int Amber = 0xFFB627;
    public const int Green = 0x4CD97B;
    public const int Blue = 0x3E9BFF;
    public const int Purple = 0xB565FF;
    public const int White = 0xEEF3FB;
    public const int Silver = 0xC3C9D8;
    public const int Steel = 0x69758F;
    public const int Gunmetal = 0x353E55;
    public const int Navy = 0x182234;
    public const int Ink = 0x0E1420;

    /// <summary>Darker below 1 and brighter above.</summary>
    public static int Shade(int paint, float factor)
    {
        return Channel(16) | Channel(8) | Channel(0);

        // Each channel is cut out, scaled, truncated and capped at 255 by itself, so a bright
        // paint shifts in hue. Shade(Amber, 1.2f) turns FF, B6, 27 into FF, DA, 2E: red is already
        // full and can't follow. The factor must not be negative.
        int Channel(int shift) => Math.Min(byte.MaxValue, (int)((paint >> shift & byte.MaxValue) * factor)) << shift;
    }
}
