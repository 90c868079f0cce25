/*
 * Starts a game from config rows with the character and ability upgrade services, their
 * calculators and the analytics they share a scope with, and lets tests read back the last
 * recorded event.
 */
using System.Text;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.Perks.Services;
using Game.Features.World.Application;
using Game.Loaders.Analytics;

namespace Tests.Support;

/// <summary>A loaded save with both upgrade systems on top of it.</summary>
public abstract class UpgradesTest : PlayerDataTest
{
    protected void StartUpgrades(params object[] rows) => StartGame(rows, builder =>
    {
        builder.Instance(Loop.Platform.Analytics);
        builder.Singleton<AnalyticsService>();
        builder.Singleton<PerkOfferProfileService>();
        builder.Singleton<LocationUnlockService>();
        builder.Singleton<CharacterUpgradeStatCalculator>();
        builder.Singleton<CharacterUpgradeService>();
        builder.Singleton<AbilityUpgradeStatCalculator>();
        builder.Singleton<AbilityUpgradeService>();
        builder.Singleton<AbilityShardConversionService>();
    });

    /// <summary>
    /// The log holds one event per line. Without TrimEnd, a closing line break would make the last
    /// part of the split empty.
    /// </summary>
    protected string LastAnalyticsEvent =>
        Encoding.UTF8.GetString(Storage.Read("analytics.jsonl")).TrimEnd().Split('\n')[^1];
}
