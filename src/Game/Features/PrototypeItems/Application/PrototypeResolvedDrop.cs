/*
 * Carries one planned drop; the default value, with item id 0, accompanies an empty plan.
 */
namespace Game.Features.PrototypeItems.Application;

public readonly record struct PrototypeResolvedDrop(
    int ItemConfigId, string DropToken, int SequenceIndex, int LocationLevel, string DifficultyKey);
