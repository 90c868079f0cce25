/*
 * Carries the skill configs that a requested selection is about.
 */
using Game.Features.Skills.Configs;

namespace Game.Features.Skills.Signals;

public readonly record struct SkillSelectionRequestedSignal(SkillConfig[] Configs);
