/*
 * Draws an integer from a configured list, with each entry's Probability as its weight.
 */
using Vorlo.Core.Extensions;

namespace Game.Logic.RaidPreparation.Data;

public sealed class WeightedIntValue
{
    public IReadOnlyList<Settings> Values { get; init; } = [];

    /// <summary>0 when no entry has any weight.</summary>
    public int GetValue() => Values.GetRandom(entry => entry.Probability, out var drawn) ? drawn.Value : 0;

    public readonly record struct Settings(float Probability, int Value);
}
