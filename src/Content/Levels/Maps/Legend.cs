/*
 * Translates the words of a level's legend into symbols. Parse splits a meaning into words and
 * matches them against the known forms, leaving numbers, items, NPCs, props and drops to the small
 * readers below it. These check names and ids at once, so a misspelt one fails while the map is
 * read and not when the level is built. MapText calls Parse and Palette, and adds the file and row
 * to whatever they throw.
 */
using System.Globalization;
using Content.Actors;
using Game.Features.Gathering;
using Game.Features.PrototypeItems.Application;

namespace Content.Levels.Maps;

/// <summary>Reads what a line of a legend says after its character. A fault is a <see cref="FormatException"/>.</summary>
internal static class Legend
{
    private static readonly Dictionary<string, int> ItemIds = new()
    {
        ["coins"] = RuntimeContainers.ItemIdCoins,
        ["red-key"] = KeyItems.Red,
        ["yellow-key"] = KeyItems.Yellow,
        ["white-key"] = KeyItems.White,
        ["health"] = 5001,
        ["insurance"] = 7001,
        ["prototype"] = PrototypeLootProgressionService.GenericPickupProxyItemId,
    };

    /// <summary>
    /// Word count is part of each form, so a missing or surplus word ends in the last case. In the
    /// loot cases the first pattern demands at least one word after the keyword and the second
    /// collects all of them.
    /// </summary>
    public static Symbol Parse(string meaning) => Words(meaning) switch
    {
        ["room", var name, .. var options] => Room(name, options),
        ["arch"] => new Symbol.Arch(),
        ["door", var price, var item] => new Symbol.LockedDoor(Item(item), Number(price)),
        ["timer-door"] => new Symbol.TimerDoor(),
        ["exit-door"] => new Symbol.ExitDoor(),
        ["start"] => new Symbol.Start(),
        ["extraction"] => new Symbol.Extraction(),
        ["hostage"] => new Symbol.Hostage(),
        ["loot", _, ..] and [_, .. var drops] => new Symbol.Loot(Drops(drops), IsShuffled: false),
        ["shuffled-loot", _, ..] and [_, .. var drops] => new Symbol.Loot(Drops(drops), IsShuffled: true),
        ["guard", var id] => new Symbol.Guard(Npc(id)),
        ["spawn", .. var ids] => new Symbol.Spawn([.. ids.Select(Npc)], IsForHold: false),
        ["hold-spawn", .. var ids] => new Symbol.Spawn([.. ids.Select(Npc)], IsForHold: true),
        ["prop", var name, var yaw, var scatter] => new Symbol.Scenery(Prop(name), Number(yaw), Number(scatter)),
        ["paint", var kind, var yaw] when Enum.TryParse(kind, out FloorPaint paint) => new Symbol.Paint(paint, Number(yaw)),
        _ => throw new FormatException($"\"{meaning}\" means nothing"),
    };

    /// <summary>
    /// Looks up a public static property by its exact, case-sensitive name, so a new palette can be
    /// used in a map without a change here.
    /// </summary>
    public static LocationPalette Palette(string name) =>
        typeof(LocationPalette).GetProperty(name) is { GetMethod.IsStatic: true } palette
            ? (LocationPalette)palette.GetValue(null)!
            : throw new FormatException($"there is no palette \"{name}\"");

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Options may come in any order; the first one that isn't known is reported.
    /// </summary>
    private static Symbol.Room Room(string name, string[] options) =>
        options.Except(["dark", "outdoors", "walkway"]).FirstOrDefault() is { } unknown
            ? throw new FormatException($"a room cannot be \"{unknown}\"")
            : new(name, options.Contains("dark"), options.Contains("outdoors"), options.Contains("walkway"));

    /// <summary>
    /// Words are joined again because drops are parted by commas, not spaces: "3 coins, red-key"
    /// becomes three coins and one red key. A trailing comma leaves an empty drop, which is a
    /// fault.
    /// </summary>
    private static LootDrop[] Drops(string[] words) => [.. string.Join(' ', words).Split(',').Select(Drop)];

    /// <summary>
    /// The one-of case has to come first, or "one-of" followed by a single id would be read as a
    /// count and an item. It takes numeric ids, while the other cases take names from ItemIds.
    /// </summary>
    private static LootDrop Drop(string text) => Words(text) switch
    {
        ["one-of", _, ..] and [_, .. var ids] => new([.. ids.Select(Number)], Count: 1),
        [var item] => new([Item(item)], Count: 1),
        [var count, var item] => new([Item(item)], Number(count)),
        _ => throw new FormatException($"\"{text.Trim()}\" is not a drop"),
    };

    /// <summary>
    /// Makes a delegate from the property's getter without calling it. The prop is thus chosen here
    /// but made later, from the Props that the caller passes in.
    /// </summary>
    private static Func<Props, Prop> Prop(string name) =>
        typeof(Props).GetProperty(name)?.GetMethod?.CreateDelegate<Func<Props, Prop>>()
        ?? throw new FormatException($"there is no prop \"{name}\"");

    private static int Item(string name) =>
        ItemIds.TryGetValue(name, out var id) ? id : throw new FormatException($"there is no item \"{name}\"");

    private static int Npc(string id) =>
        Enemies.ByNpcId.ContainsKey(Number(id)) ? Number(id) : throw new FormatException($"there is no NPC {id}");

    /// <summary>
    /// Reads whole numbers, with an optional sign, the same way on every machine, whatever its
    /// language settings.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{text}\" is not a number");
}
