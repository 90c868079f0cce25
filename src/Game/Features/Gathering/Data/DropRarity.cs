/*
 * Ranks drops from Common at 1 up to Legendary at 4.
 */
namespace Game.Features.Gathering.Data;

public enum DropRarity
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
