/*
 * Holds the level and optional picture that EnemyMapPreview draws.
 */
using Engine.Rendering;

namespace Game.Views.RaidPreparation.Data;

public sealed record EnemyNpcViewData(int Level, Sprite? Sprite = null);
