/*
 * Builds the lobby's upgrade panel, with a strip of two tabs beside the two pages they open. The
 * tabs are made first because their badges are passed to the sections, which can then show that an
 * upgrade is waiting. Each section's content is wrapped in a page with its own canvas, and the
 * tabs controller pairs the tabs with the pages.
 */
using Core.UI.Tabs;
using Engine.Rendering;
using Game.Features.AbilityUpgrades.Presentation;
using Game.Features.CharacterUpgrades.Presentation;

namespace Content.Screens.Lobby;

/// <summary>A panel with both upgrade sections. Their popups cover the screen, so they are roots of the scene.</summary>
internal sealed record UpgradeScreen(SceneObject Panel, AbilityUpgradeSectionView Abilities, CharacterUpgradeView Character)
{
    public static UpgradeScreen Build()
    {
        var strip = TabStrip(
            Tab("Abilities", Icons.Star, out var abilitiesTab).WithChildren(TabBadge(out var canUpgrade)),
            Tab("Character", new Sprite("muscle-up"), out var characterTab).WithChildren(TabBadge(out var canDraw)));
        // Needs the badges from the strip above, so the two steps can't change places.
        var (abilities, character) = (AbilityCards.Section(canUpgrade), CharacterCards.Section(canDraw));
        var (abilitiesPage, characterPage) = (TabPage(abilities.Object, isOpen: true), TabPage(character.Object, isOpen: false));
        var panel = Containers.Panel(Row(strip.Width(388)), Area(abilitiesPage.Object, characterPage.Object).Flex())
            .Padding(22, 16)
            .With(new TabsController { Tabs = [new(abilitiesTab, abilitiesPage), new(characterTab, characterPage)] });
        return new(panel, abilities, character);
    }

    // Set in from the corner, where the next tab would cover it.
    private static SceneObject TabBadge(out SceneObject badge) => badge = UpgradeBadge().Offset(-14, 0);

    /// <summary>
    /// A closed page has only its canvas switched off, so its objects and views still exist. Build
    /// opens just one page, since both fill the same area.
    /// </summary>
    private static CanvasTabView TabPage(SceneObject content, bool isOpen)
    {
        var page = Page(out var canvas, content);
        canvas.Enabled = isOpen;
        return page.Add(new CanvasTabView { UiCanvas = canvas });
    }
}
