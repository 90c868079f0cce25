/*
 * Carries a wave's id and countdown length from publisher to subscribers.
 */
namespace Game.Features.Spawning.Signals;

public readonly record struct NpcWaveCountdownStartedSignal(int Id, float DurationSeconds);
