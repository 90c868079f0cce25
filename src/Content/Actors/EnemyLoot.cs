/*
 * Keeps one drop table for regular enemies and one for elites, and ties the fitting one to an
 * enemy's health.
 */
using ActionKit.Damage;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.PrototypeItems.Application;

namespace Content.Actors;

/// <summary>What enemies leave behind.</summary>
internal static class EnemyLoot
{
    private const int Coins = RuntimeContainers.ItemIdCoins;
    private const int Medkit = 5001;
    /// <summary>
    /// Stands for prototype items in general; the id names no particular one.
    /// </summary>
    private const int Prototype = PrototypeLootProgressionService.GenericPickupProxyItemId;

    // The count of a medkit is the health that it restores.
    private static readonly NpcLootDropEntry[] Regular =
    [
        new(Coins, MinCount: 3, MaxCount: 6, Probability: 1),
        new(Medkit, MinCount: 20, MaxCount: 20, Probability: 0.12f),
        new(Prototype, MinCount: 1, MaxCount: 1, Probability: 0.12f),
    ];

    /// <summary>
    /// The same three kinds of drop as the regular table, but larger and likelier: a medkit
    /// restores 35 rather than 20.
    /// </summary>
    private static readonly NpcLootDropEntry[] Elite =
    [
        new(Coins, MinCount: 12, MaxCount: 20, Probability: 1),
        new(Medkit, MinCount: 35, MaxCount: 35, Probability: 0.4f),
        new(Prototype, MinCount: 1, MaxCount: 1, Probability: 0.6f),
    ];

    /// <summary>
    /// Any rank but Elite gets the regular table. The arrays are shared between enemies, so they
    /// must not be altered for one of them.
    /// </summary>
    public static NpcLootDropComponent For(Health health, Rank rank) =>
        new() { Health = health, LootEntries = rank == Rank.Elite ? Elite : Regular };
}
