/*
 * Turns an opening of a floor plan into a door that is paid for with coins or keys. Create takes
 * item and price from the opening's symbol, builds the frame, a trigger area in front of and
 * behind the door, and a sign above it, and then hands all of these to one LockedDoorComponent.
 * That component gets the references through which the price, the icon, the bar and the panels can
 * be changed later.
 */
using Content.Levels.Maps;
using Engine.Physics;
using Game.Features.Environment.Components;
using Game.Features.Gathering;
using Vorlo.Extraction.Core.UI;

namespace Content.Levels;

internal static class LockedDoors
{
    private const float PayingSeconds = 1.5f;
    private const float KeysPerSecond = 2;
    private const float SwingSeconds = 0.45f;

    /// <summary>Above the health bar of the player who pays.</summary>
    private const float SignHeight = 2.7f;

    /// <summary>Short, so that someone who only runs past a door loses nothing to it.</summary>
    private const float Reach = 1.5f;

    public static LockedDoorComponent Create(MapOpening opening, LocationPalette palette)
    {
        // The cast throws for any other kind of opening, so callers must pick out the locked doors
        // first.
        var (itemId, price) = (Symbol.LockedDoor)opening.Symbol;
        var takesCoins = itemId == RuntimeContainers.ItemIdCoins;
        // Coins and yellow keys both end in the default, amber.
        var paint = itemId switch
        {
            KeyItems.Red => Paints.Red,
            KeyItems.White => Paints.White,
            _ => Paints.Amber,
        };

        var color = Color.Hex(paint);
        var frame = new DoorFrame("Locked door", opening, palette, paint);
        // Reaches 1.5 to either side of the door, so it can be paid from both rooms, and is 1
        // narrower than the gap.
        var area = new BoxCollider
        {
            Size = new(opening.Gap - 1, 2, 2 * Reach),
            Center = Vector3.UnitY,
            IsTrigger = true,
            Detects = Layers.Player,
        };
        var missing = AccentPanel(Palette.Danger, Heading(out var message)).Padding(12, 4).Blocking(false).Hidden();
        var bubble = AccentPanel(color,
            Row(Icon(out var icon, 30, color), Number(out var owed)).Gap(8).Centered(),
            Bar(color, out var paid, height: 10).Width(84).As(out var bar)).Gap(4).Padding(12, 8).Blocking(false);
        // The bar is shown for coins alone; a door that takes keys shows just icon and number.
        bar.Active = takesCoins;
        var sign = WorldSign(Column(missing, bubble.WithChildren(TickBadge().Hidden().As(out var affordable))).Gap(6).Centered());
        // The negative yaw undoes the turn of the opening, so signs in both directions of wall
        // face the same way.
        sign.At(Vector3.UnitY * SignHeight, -opening.Yaw);

        frame.Root.WithChildren(new SceneObject("Paying area", area) { Layer = Layers.Zones }, sign);
        // A coin door takes 1.5 seconds whatever it costs: a price of 300 is paid at 200 coins per
        // second. Keys go at a fixed 2 per second, so one key takes half a second.
        return frame.Root.Add(new LockedDoorComponent
        {
            DoorId = opening.Id,
            UnlockItemId = itemId,
            ItemCount = price,
            ItemsPerSeconds = takesCoins ? price / PayingSeconds : KeysPerSecond,
            Area = area,
            LeftDoor = frame.LeftHinge,
            RightDoor = frame.RightHinge,
            DoorColliders = [frame.Body],
            Obstacles = [frame.Obstacle],
            OpenDurationSeconds = SwingSeconds,
            CoinsLeftText = owed,
            ItemIcon = icon,
            FillImage = paid,
            UnlockAvailablePanel = affordable,
            MissingItemPanel = sign.Add(new TimedInfoPanelView { PanelRoot = missing, MessageText = message }),
            UiToDisable = sign,
        });
    }
}
