/*
 * Holds one row of gadget settings and the values derived from them. MessagePack stores the row by
 * property name, so renaming a stored property breaks the match with existing data. The derived
 * properties are marked IgnoreMember and are worked out on each read.
 */
using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Logic.Gadgets.Services;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record GadgetConfigData
{
    /// <summary>Also the id of the gadget's item.</summary>
    public int Id { get; init; }

    public GadgetId Type { get; init; }

    /// <summary>From 1 (common) to 5 (legendary).</summary>
    public int Rarity { get; init; }

    /// <summary>
    /// Data may hold null despite the type, so null becomes an empty string here and in the two
    /// below.
    /// </summary>
    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string Description { get; init => field = value ?? ""; } = "";

    public string IconPath { get; init => field = value ?? ""; } = "";

    /// <summary>None means unlimited.</summary>
    public int? ChargeCount { get; init; }

    public float EffectValue { get; init; }

    /// <summary>What <see cref="EffectValue"/> is divided by to give the damage multiplier.</summary>
    public float BaseEffectValue { get; init; }

    public float CooldownSeconds { get; init; }

    public float RelativeRarityProbability { get; init; }

    [IgnoreMember]
    public Sprite? Icon => ResourceCatalog.Current.Load<Sprite>(IconPath);

    [IgnoreMember]
    public TimeSpan Cooldown => TimeSpan.FromSeconds(CooldownSeconds);

    /// <summary>
    /// A type that isn't listed is Instant, so a new gadget that is aimed must be added here, or
    /// its button will fire on press.
    /// </summary>
    [IgnoreMember]
    public GadgetActivationMode ActivationMode => Type switch
    {
        GadgetId.Charge or GadgetId.Turret => GadgetActivationMode.StraightAim,
        GadgetId.VacuumGrenade or GadgetId.Grenade => GadgetActivationMode.CurvedAim,
        _ => GadgetActivationMode.Instant,
    };

    [IgnoreMember]
    public bool IsWeapon => Type is GadgetId.Smg or GadgetId.Piercer;

    [IgnoreMember]
    public bool RequiresAim => ActivationMode != GadgetActivationMode.Instant;

    /// <summary>
    /// Read on confirmation only; previews pass false whatever the type.
    /// </summary>
    [IgnoreMember]
    public bool RepositionCurvedTrajectoryOnCollision => Type == GadgetId.Turret;
}
