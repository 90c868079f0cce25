/*
 * Holds the base values that DroneComponent combines with each skill's own drone count bonus and
 * its duration and fire rate multipliers.
 */
using Game.Logic.Gadgets.Services;
using MessagePack;

namespace Game.Features.Skills.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record DroneSkillConfig
{
    public int Id { get; init; }

    public GadgetId GadgetId { get; init; }

    public int BaseDroneCount { get; init; }

    public float BaseShootingDurationSeconds { get; init; }

    public float BaseShotsPerSecond { get; init; }
}
