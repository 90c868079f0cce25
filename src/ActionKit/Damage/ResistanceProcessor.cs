namespace ActionKit.Damage;

/// <summary>Scales each part of a hit by all the resistances that cover it. Many healths may share one.</summary>
public sealed class ResistanceProcessor : Component
{
    /// <summary>When left empty, those on this object and below it.</summary>
    public List<DamageResistance> Resistances { get; init; } = [];

    public float MultiplierFor(DamageType? type)
    {
        var multiplier = 1f;
        foreach (var resistance in Resistances)
        {
            if (resistance.Covers(type))
                multiplier *= resistance.DamageMultiplier;
        }

        return multiplier;
    }

    public float KnockbackMultiplierFor(IReadOnlyList<TypedDamage>? typedDamages)
    {
        var multiplier = 1f;
        foreach (var resistance in Resistances)
        {
            var covered = resistance.Covers(null);
            for (var i = 0; !covered && i < typedDamages?.Count; i++)
                covered = resistance.Covers(typedDamages[i].Type);
            if (covered)
                multiplier *= resistance.KnockbackMultiplier;
        }

        return multiplier;
    }

    protected override void OnCreate()
    {
        if (Resistances.Count == 0)
            Resistances.AddRange(Object.GetAllInChildren<DamageResistance>());
    }
}
