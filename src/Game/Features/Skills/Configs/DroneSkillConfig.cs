using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Configs;

public sealed record DroneSkillConfig
{
    public int Id { get; init; }

    public GadgetId GadgetId { get; init; }

    public int BaseDroneCount { get; init; }

    public float BaseShootingDurationSeconds { get; init; }

    public float BaseShotsPerSecond { get; init; }
}
