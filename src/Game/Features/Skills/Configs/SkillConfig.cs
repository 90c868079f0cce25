using Engine.Rendering;
using Engine.Resources;
using Game.Logic.Gadgets.Services;
using MessagePack;

namespace Game.Features.Skills.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record SkillConfig
{
    public int Id { get; init; }

    public GadgetId GadgetId { get; init; }

    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string Description { get; init => field = value ?? ""; } = "";

    public string IconPath { get; init => field = value ?? ""; } = "";

    public float BaseCooldownSeconds { get; init; }

    /// <summary>How far away targets are sought.</summary>
    public float BaseRange { get; init; }

    /// <summary>Used only while the ability has no upgrade row.</summary>
    public float BaseDamage { get; init; }

    public float BaseEffectRadius { get; init; }

    public float BasePushBackForce { get; init; }

    /// <summary>Uses before the cooldown starts.</summary>
    public int BaseActivationCount { get; init; }

    [IgnoreMember]
    public Sprite? Icon => ResourceCatalog.Current.Load<Sprite>(IconPath);
}
