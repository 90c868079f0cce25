/*
 * Carries the name, picture and rewards of an unlocked location from the service that resolves
 * them to the window, which then needs no config lookup.
 */
using Engine.Rendering;
using Game.Logic.Gadgets.Services;

namespace Game.Features.World.Application;

public readonly record struct LocationUnlockWindowSnapshot(
    string LocationName,
    Sprite? LocationIcon,
    IReadOnlyList<LocationUnlockRewardSnapshot> Weapons,
    IReadOnlyList<LocationUnlockRewardSnapshot> Gadgets);

/// <summary>An ability that a location unlocks.</summary>
public readonly record struct LocationUnlockRewardSnapshot(GadgetId AbilityId, string DisplayName, Sprite? Icon, bool IsWeapon);
