/*
 * Gives shared names to sprites, so that screens refer to a meaning and not to a file. Each string
 * names a picture in data/icons, and changing it here changes that icon wherever the property is
 * used. The sprites are created once and carry no colour or size of their own here;
 * Indicators.Icon sets both when it makes the widget.
 */
using Engine.Rendering;

namespace Content.Theme;

/// <summary>
/// The icons that mean the same on every screen. Any other file of data/icons is a <see cref="Sprite"/> by its name.
/// </summary>
public static class Icons
{
    /// <summary>
    /// CoinButton places it between its text and the amount, tinted with the button's ink.
    /// </summary>
    public static Sprite Coin { get; } = new("two-coins");

    public static Sprite Gem { get; } = new("cut-diamond");

    public static Sprite Shard { get; } = new("floating-crystal");

    public static Sprite Hostage { get; } = new("character");

    public static Sprite Key { get; } = new("key");

    public static Sprite Lock { get; } = new("padlock");

    public static Sprite Star { get; } = new("round-star");

    public static Sprite Time { get; } = new("stopwatch");

    public static Sprite Health { get; } = new("health-normal");

    public static Sprite Ammo { get; } = new("bullets");

    public static Sprite Shield { get; } = new("checked-shield");

    public static Sprite Skull { get; } = new("death-skull");

    public static Sprite Helicopter { get; } = new("helicopter");

    public static Sprite Battle { get; } = new("crossed-swords");

    public static Sprite Inventory { get; } = new("briefcase");

    public static Sprite Bag { get; } = new("backpack");

    public static Sprite Equipment { get; } = new("kevlar-vest");

    public static Sprite Shop { get; } = new("shop");

    public static Sprite Stash { get; } = new("lockers");

    /// <summary>
    /// UpgradeBadge does not use this one: it turns Arrow by 180 degrees to point up.
    /// </summary>
    public static Sprite Upgrade { get; } = new("upgrade");

    public static Sprite Craft { get; } = new("anvil");

    public static Sprite Convert { get; } = new("recycle");

    public static Sprite Gift { get; } = new("present");

    public static Sprite Info { get; } = new("info");

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = new("plain-arrow");

    /// <summary>A triangle that points right.</summary>
    public static Sprite Play { get; } = new("play-button");
}
