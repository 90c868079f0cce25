namespace Game.Logic.Gadgets.Services;

/// <summary>The equipped loadout, as ids of gadget rows.</summary>
public sealed class PlayerAbilitySetup
{
    /// <summary>Entry 0 is the reserved ability; 1 and 2 are the player's slots, -1 when empty.</summary>
    public int[] Abilities { get; } = new int[3];

    public int Weapon { get; set; }
}
