/*
 * Sorts loot into kinds, which ItemConfig derives from item id ranges.
 */
namespace Game.Features.Gathering.Data;

public enum DropLootType
{
    None = 0,
    Coins = 1,
    Item = 2,
    Key = 3,
    Perk = 4,
    Health = 5,
    Skill = 6,
    Insurance = 7,
    PrototypeItem = 8,
}
