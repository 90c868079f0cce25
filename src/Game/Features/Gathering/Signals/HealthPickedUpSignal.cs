/*
 * Carries one whole number, Health, to the code handling the signal.
 */
namespace Game.Features.Gathering.Signals;

public readonly record struct HealthPickedUpSignal(int Health);
