/*
 * Published by GameEnemyService with the scene object's name when an enemy dies.
 */
namespace Game.Logic.Enemies.Signals;

public readonly record struct EnemyDeathSignal(string EnemyName);
