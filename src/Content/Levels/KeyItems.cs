/*
 * Gives the red, yellow and white keys their distinct item ids.
 */
namespace Content.Levels;

public static class KeyItems
{
    public const int Red = 2001;
    public const int Yellow = 2002;
    public const int White = 2003;
}
