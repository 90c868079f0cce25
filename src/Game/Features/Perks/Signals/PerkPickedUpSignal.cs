using Game.Features.Perks.Configs;

namespace Game.Features.Perks.Signals;

/// <summary>An offer of perks to choose from.</summary>
public readonly record struct PerkPickedUpSignal(PerkConfig[] Configs);
