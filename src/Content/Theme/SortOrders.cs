/*
 * Ranks canvases by the number given to Canvas.SortOrder: higher lies in front, so Alert at 300
 * covers Popup at 200.
 */
namespace Content.Theme;

/// <summary>Which canvas lies in front of which.</summary>
public static class SortOrders
{
    public const int Drops = -20;
    public const int WorldMarkers = -10;
    public const int DamageNumbers = -5;
    public const int Screen = 0;
    public const int Window = 100;
    public const int Popup = 200;
    public const int Result = 250;
    public const int Alert = 300;
    public const int Splash = 400;
}
