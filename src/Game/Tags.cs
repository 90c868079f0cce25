using ActionKit.Inventories;

namespace Game;

public static class Tags
{
    /// <summary>Exactly one collider of the player carries it; zones and doors look for it.</summary>
    public const string Player = ItemPicker.PlayerTag;

    /// <summary>The collider with which the player reaches for chests.</summary>
    public const string PlayerInteraction = "PlayerInteraction";
}
