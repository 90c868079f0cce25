/*
 * Builds the modal that teaches the basics of a raid, with one coloured card for each lesson.
 * Build lays out the cards through Lesson, whose art comes from Art or MovementKeys, and then adds
 * the animator and the ExtractionTutorialView. The out variables filled while the tree is built
 * carry the close button, its panel and the alpha group to the code that needs them. Nothing is
 * kept in static state, so each call makes a separate screen.
 */
using Core.UI;
using Engine.Animation;
using Engine.Rendering;
using Game.Features.Extraction.Presentation;

namespace Content.Screens.Hud;

internal static class TutorialScreen
{
    private const float ArtHeight = 132;
    /// <summary>
    /// Two rows of keys and their gap take 42 + 5 + 42 = 89 units, which fits within the 132 of the
    /// art zone.
    /// </summary>
    private const float KeySide = 42;

    public static ExtractionTutorialView Build()
    {
        var modal = Modal(Window("Get in, get out", Icons.Helicopter,
            Row(
                Lesson("Move", Palette.Friendly, MovementKeys(),
                    "Walk with W, A, S and D, or drag the stick. Your weapon aims, fires and reloads by itself."),
                Lesson("Loot", Palette.Primary, Art(Icons.Coin, Icons.Key),
                    "Stand by a crate to open it. Doors take coins or keys. Merge what you find in your bag."),
                Lesson("Rescue", Palette.Success, Art(Icons.Hostage, Icons.Shield),
                    "Freed hostages unlock new locations. Four insurance items save your loot if you fall."),
                Lesson("Extract", Palette.Purple, Art(Icons.Helicopter),
                    "Reach the helicopter and hold out for 30 seconds. Die first and you keep only the coins.")).Flex(),
            Stack(PrimaryButton("Let's go", out var close).Width(260).As(out var buttonPanel).Eased()).Centered().Height(60))
            .Size(1060, 470)).Grouped(out var group);

        // The length comes from the view's own constant, so the fade and the view's closing time
        // stay equal. At progress 0.25 the alpha is 0.75.
        var fadeOut = new Clip(ExtractionTutorialView.ClosingSeconds, progress => group.Alpha = 1 - progress);
        // Unscaled time lets the fade finish even while game time is slowed or stopped.
        var animator = modal.Add(new Animator { UsesUnscaledTime = true }.WithTrigger(AnimatedPopupView.CloseTrigger, fadeOut));
        return modal.Add(new ExtractionTutorialView { CloseButton = close, ButtonPanel = buttonPanel, UiAnimator = animator });
    }

    /// <summary>
    /// The art row is 132 + 14 = 146 high while the card skin is told 132, so the title starts
    /// clear of the painted art zone.
    /// </summary>
    private static SceneObject Lesson(string name, Color color, SceneObject art, string text) =>
        Column(art.Centered().Height(ArtHeight + 14), Title(name, color).FontSize(26).Centered(), Body(text).Align(Anchor.Top).Flex())
            .Gap(6).Padding(new Insets(16, 0, 16, 12)).Skinned(TintedSkins.Card(ArtHeight)).Tint(color).Flex();

    private static SceneObject Art(params IEnumerable<Sprite> icons) =>
        Row([.. icons.Select(icon => Icon(icon, 84).Skinned(TintedSkins.RaisedIcon))]);

    private static SceneObject MovementKeys() =>
        Column(Row(KeyCap("W")).Centered(), Row(KeyCap("A"), KeyCap("S"), KeyCap("D")).Gap(5).Centered()).Gap(5);

    private static SceneObject KeyCap(string letter) => Stack(Heading(letter).Centered()).Skinned(Skins.Panel).Size(KeySide);
}
