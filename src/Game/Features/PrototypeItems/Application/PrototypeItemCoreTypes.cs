/*
 * Names core types by strings equal to their identifiers, so renaming a constant also changes its
 * value.
 */
namespace Game.Features.PrototypeItems.Application;

public static class PrototypeItemCoreTypes
{
    public const string ActiveUtility = nameof(ActiveUtility);
    public const string WeaponStat = nameof(WeaponStat);
    public const string PlayerStat = nameof(PlayerStat);
    public const string Healing = nameof(Healing);
    public const string Reload = nameof(Reload);
}
