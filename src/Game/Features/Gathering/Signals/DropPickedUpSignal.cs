/*
 * Carries no data, so its arrival is the whole message.
 */
namespace Game.Features.Gathering.Signals;

public readonly record struct DropPickedUpSignal;
