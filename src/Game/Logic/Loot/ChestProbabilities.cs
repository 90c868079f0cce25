/*
 * Draws by weight whether a chest has loot, is empty or is inert. Weights of 3 for interactive, 1
 * for empty and 4 for non-interactive give chances of 3/8, 1/8 and 4/8.
 */
using Vorlo.Core.Extensions;

namespace Game.Logic.Loot;

/// <summary>
/// An Empty chest can still be opened and just holds no loot; NonInteractive gets no entry.
/// </summary>
public enum ChestRuntimeType
{
    Interactive,
    NonInteractive,
    Empty,
}

/// <summary>Relative weights, not percentages.</summary>
public readonly record struct ChestProbabilities(
    float ProbabilityInteractive, float ProbabilityInteractiveEmpty, float ProbabilityNonInteractive)
{
    /// <summary>Without any weight the chest is inert.</summary>
    public ChestRuntimeType GetChestRuntimeType() =>
        Enum.GetValues<ChestRuntimeType>().GetRandom(WeightOf, out var type) ? type : ChestRuntimeType.NonInteractive;

    private double WeightOf(ChestRuntimeType type) => type switch
    {
        ChestRuntimeType.Interactive => ProbabilityInteractive,
        ChestRuntimeType.Empty => ProbabilityInteractiveEmpty,
        _ => ProbabilityNonInteractive,
    };
}
