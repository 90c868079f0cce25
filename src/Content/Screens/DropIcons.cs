/*
 * Decides how a drop looks and draws it. Icon is the template from which pools make their copies;
 * each copy has a GatheringDropView, and its image calls Draw. Draw asks LookOf for the look of
 * the current item, which comes from the table by id or is derived from rarity, and then paints
 * either a rendered picture or a chip with a symbol. Nothing is cached per drop, so a pooled view
 * that changes its item changes its look at the next drawing.
 */
using Content.Actors;
using Engine.Rendering;
using Engine.UI.Drawing;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.Items.Configs;
using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.Core.UI;

namespace Content.Screens;

/// <summary>The icons of what lies on the floor, flies to the HUD or is paid at a door.</summary>
public static class DropIcons
{
    /// <summary>
    /// Side of an icon; the notice and the step aside are measured in it too.
    /// </summary>
    private const float Side = 56;

    /// <summary>
    /// Must stay above LooksByItemId: static fields are initialised in the order they are written,
    /// and the table would otherwise copy an empty Look.
    /// </summary>
    private static readonly Look Coin = Pictured("Coin", ItemModels.Coin, Paints.Amber) with { IsPrize = false };

    /// <summary>
    /// Ids missing here fall back to a chip in the colour of their rarity. A repeated id would
    /// silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<int, Look> LooksByItemId = new()
    {
        [RuntimeContainers.ItemIdCoins] = Coin,
        [2001] = Pictured("Red key", ItemModels.Key(Paints.Red), Paints.Red),
        [2002] = Pictured("Yellow key", ItemModels.Key(Paints.Amber), Paints.Amber),
        [2003] = Pictured("White key", ItemModels.Key(Paints.White), Paints.White),
        [5001] = new(Palette.Success, Symbol: Icons.Health, IsPrize: false, Aside: -1),
        [RuntimeContainers.ItemIdInsurance] = new(Palette.Blue, Symbol: Icons.Shield),
        [PrototypeLootProgressionService.GenericPickupProxyItemId] = new(Palette.Purple, Aside: 1),
    };

    public static Template<GatheringDropView> Icon { get; } = new("Drop", () =>
    {
        var image = new Image();
        var notice = Tag(out var message, Palette.Danger).Dock(Anchor.Center, 0).Offset(0, Side * 0.8f).Hidden();
        var root = Area(Node("Icon", image), notice).Size(Side).Grouped(out var group);
        var view = root.Add(new GatheringDropView
        {
            IconImage = image,
            CanvasGroup = group,
            InfoPanel = root.Add(new TimedInfoPanelView { PanelRoot = notice, MessageText = message }),
        });
        // Set last because the skin captures the view, which in turn needs the image.
        image.Skin = (brush, _) => Draw(brush, view);
        return view;
    });

    private static void Draw(Brush brush, GatheringDropView view)
    {
        // A view without an icon draws nothing, not even its shadow.
        if (view.CurrentIcon is not { } sprite)
            return;

        var look = LookOf(view.Item, sprite);
        // The item's id shifts the phase, so that different items side by side don't bob in step.
        var beat = MathF.Sin(Frame.Time * 3 + (view.Item?.Id ?? 0));
        var place = brush.Rect.Moved(look.Aside * Side * 0.6f, 0);
        // Only area bobs, between 3.5 and 8.5. The shadow is drawn from place and stays still.
        var area = place.Moved(0, 6 + 2.5f * beat);
        brush.Blur(new Rect(place.Center - new Vector2(11, 18), new Vector2(22, 7)), 4, 4, Palette.Ink.WithAlpha(0.55f));
        brush.Halo(area.Scaled(look.IsPrize ? 1.7f + 0.12f * beat : 1), look.Glow.WithAlpha(0.5f));
        if (look.Picture is { } picture)
        {
            brush.Sprite(picture, area, Color.White);
            return;
        }

        // Painted from back to front: a dark rim at 0.72 of the area, the face at 0.64, then the
        // symbol at 0.48.
        var face = new Gradient(look.Glow.Deeper(0.25f), look.Glow.Deeper(0.65f));
        brush.Box(area.Scaled(0.72f), 11, Palette.Ink);
        brush.Box(area.Scaled(0.64f), 9, face, 2, look.Glow.Lighter(0.45f));
        brush.Sprite(look.Symbol ?? sprite, area.Scaled(0.48f), Color.White);
    }

    /// <summary>
    /// Without an item, the coin icon gets the coin's look and any other icon a plain chip. The
    /// fallback look is an argument, so it is made even for listed ids, and their rarity is looked
    /// up as well.
    /// </summary>
    private static Look LookOf(ItemConfig? item, Sprite sprite) => item is null
        ? sprite == Icons.Coin ? Coin : new Look(Palette.Primary)
        : LooksByItemId.GetValueOrDefault(item.Id, new Look(Palette.Rarity(item.RarityId + 1), Aside: 1));

    private static Look Pictured(string name, Model model, int paint)
    {
        // All pictures share this viewpoint, so models are expected to be centred about half a
        // unit above their origin.
        var view = Viewpoint.Orbiting(new(0, 0.5f, 0), distance: 5.6f, pitch: 50, yaw: 0, fieldOfView: 10, aspect: 1);
        return new Look(Color.Hex(paint), new ModelPicture($"{name} drop", Height: 160, view, [new Figure(model)]));
    }

    /// <summary>
    /// Without a picture it is a chip with a symbol, by default the item's own icon. A prize shines further. All that an enemy
    /// drops lands on one spot, so some kinds are drawn a step to the left or right of it.
    /// </summary>
    private readonly record struct Look(
        Color Glow, Sprite? Picture = null, Sprite? Symbol = null, bool IsPrize = true, int Aside = 0);
}
