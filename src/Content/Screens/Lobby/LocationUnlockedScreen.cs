/*
 * Builds the modal that announces a newly opened location with its picture, its name and the
 * abilities that come with it. Build creates the reward rows first, then passes them and the
 * dialog's widgets to LocationUnlockedWindow.
 */
using Game.Features.World.Presentation;

namespace Content.Screens.Lobby;

internal static class LocationUnlockedScreen
{
    public static LocationUnlockedWindow Build()
    {
        // Three rows are built whatever the location brings, so the window has that many to fill.
        var rewards = Several(3, Reward);
        var picture = new Image { StretchesSprite = true };
        // The abilities' heading and row share one root, so the window can hide both together.
        return Modal(Dialog(
            Caption("New location unlocked", Palette.Friendly).FontSize(18).Centered(),
            Banner(out var name),
            Shape(TintedSkins.Halo, Palette.Friendly.WithAlpha(0.3f)).WithChildren(Area().With(picture)).Size(480, 300),
            Column(Section("New abilities"), Row(ObjectsOf(rewards))).Gap(8).As(out var section),
            PrimaryButton("Continue", out var close)).Gap(10).Width(620))
            .Add(new LocationUnlockedWindow
            {
                CloseButton = close,
                GadgetSectionRoot = section,
                GadgetItemViews = rewards,
                LocationIconImage = picture,
                LocationNameText = name,
            });
    }

    /// <summary>
    /// Flex makes the rewards share the row's width.
    /// </summary>
    private static LocationUnlockedRewardItemView Reward() =>
        Row(Tile(out _, out var icon).Tint(Palette.Friendly).Size(60), Heading(out var name).Flex())
            .Padding(8).Skinned(Skins.Well).Flex()
            .Add(new LocationUnlockedRewardItemView { IconImage = icon, NameText = name });
}
