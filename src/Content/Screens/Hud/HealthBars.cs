/*
 * Supplies the health bars of players and enemies, and the screen in which bars and experience
 * popups appear. ForPlayer and ForEnemy return components that refer to shared templates, so a
 * bar's look is defined once for each side. Manager builds the screen with the popup pool and both
 * managers on it.
 */
using ActionKit.Displays;
using ActionKit.Pools;
using Engine.UI.Drawing;
using Game.Tools.HealthBars;

namespace Content.Screens.Hud;

internal static class HealthBars
{
    // Bodies lean away from the camera, which lifts their heads on the screen.
    private static readonly Vector3 AboveHead = new(0, 0.65f, 0.5f);

    private static readonly Template<HealthBarView> Friendly = new("Player bar", () => Build(Palette.Friendly, 62, 12));
    private static readonly Template<HealthBarView> Hostile = new("Enemy bar", () => Build(Palette.Danger, 50, 10));

    private static readonly Template<ExperiencePopupView> Experience = new("Experience", () =>
        Number(out var label, Palette.Friendly).Size(140, 30).Add(new ExperiencePopupView { Label = label }));

    /// <summary>
    /// A player's bar stays up at any health and goes half a second after reaching zero, while an
    /// enemy's shows for 3 seconds after a hit.
    /// </summary>
    public static PooledHealthBar ForPlayer(float height) =>
        new() { HealthBarTemplate = Friendly, HealthBarOffset = Above(height), AlwaysVisible = true, HideBarAtZeroDelay = 0.5f };

    public static PooledHealthBar ForEnemy(float height) => new()
    {
        HealthBarTemplate = Hostile,
        HealthBarOffset = Above(height),
        DisplayDurationOnHit = 3,
        TimeScale = TimeScales.Time,
    };

    /// <summary>
    /// Size 0 builds no popups ahead, so this pool depends on being able to grow; do not switch
    /// CanGrow off here.
    /// </summary>
    public static HealthBarViewManager Manager() => Screen("Health bars", SortOrders.WorldMarkers)
        .With(new Pool { Template = Experience, Size = 0, Nested = true }, new ExperiencePopupViewManager())
        .Add(new HealthBarViewManager());

    /// <summary>
    /// A height of 2 gives (0, 2.65, 0.5): the height is added to the fixed lift and leaves the
    /// forward shift alone.
    /// </summary>
    private static Vector3 Above(float height) => AboveHead + Vector3.UnitY * height;

    private static HealthBarView Build(Color color, float width, float height)
    {
        // The trail comes before the fill and lies beneath it, so it can be seen only where it
        // reaches further than the current health.
        var bar = Shape(TintedSkins.Pill, Palette.Ink).Size(width, height)
            .WithChildren(Level(Palette.Text, out var trail), Level(color, out var fill));
        return bar.Add(new HealthBarView { ProgressBar = bar.Add(new ProgressBar { Fill = fill, Trail = trail }) });
    }

    private static SceneObject Level(Color color, out Image image)
    {
        var level = Shape(TintedSkins.Pill, color).Fill(2).As(out image);
        // The level is shown by filling the image from one side, so its size stays fixed and only
        // the fill amount changes.
        image.FillMode = FillMode.Horizontal;
        return level;
    }
}
