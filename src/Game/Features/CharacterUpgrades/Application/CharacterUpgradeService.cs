/*
 * Sells cards along a fixed order, in which the saved TotalDrawCount marks how far the player has
 * come. DrawNext asks GetSequencePreview for the next step, which first skips outdated ones
 * through NormalizeProgress, then withdraws the price, records the card and saves. The calculator
 * supplies card rows and the owned cards, while this class changes the saved progress.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Commerce;
using Game.Commerce.Operations.Withdraw;
using Game.Data.Player.Entities;
using Game.Data.Player.Services;
using Game.Features.CharacterUpgrades.Configs;
using Game.Loaders.Analytics;
using Game.Logic.Configs;

namespace Game.Features.CharacterUpgrades.Application;

/// <summary>Paid draws of cards, along the fixed order of the config.</summary>
public sealed class CharacterUpgradeService(
    GameConfigService gameConfigService,
    PlayerDataStore playerDataStore,
    CurrencyService currencyService,
    PlayerDataService playerDataService,
    CharacterUpgradeStatCalculator calculator,
    AnalyticsService analyticsService)
{
    /// <summary>
    /// A hostage price takes precedence: with 2 hostages and 500 soft currency set, only the 2
    /// hostages are charged.
    /// </summary>
    public static Currency GetCost(CharacterUpgradeOrderConfig order) =>
        order.CostHostage > 0 ? Currency.Hostage(order.CostHostage) : Currency.Soft(order.CostSoft);

    public CharacterUpgradeDrawResult DrawNext()
    {
        // Checked before anything else, because the steps below read the config database.
        if (!gameConfigService.IsLoaded)
            return new CharacterUpgradeDrawFailed(CharacterUpgradeDrawFailureReason.ConfigNotLoaded, 0);

        var (isComplete, cost, card, skipped) = GetSequencePreview();
        if (isComplete)
            return new CharacterUpgradeDrawFailed(CharacterUpgradeDrawFailureReason.SequenceComplete, skipped);
        if (card is null)
            return new CharacterUpgradeDrawFailed(CharacterUpgradeDrawFailureReason.UpgradeConfigMissing, skipped);
        // Payment is the last step that can refuse the draw, so the earlier failures cost nothing
        // and a refused payment leaves the cards unchanged.
        if (currencyService.Withdraw(cost) is not WithdrawSuccess)
            return new CharacterUpgradeDrawFailed(CharacterUpgradeDrawFailureReason.InsufficientFunds, skipped);

        var previous = ApplyConfig(card);
        // Moves on to the next step; it is saved together with the new card.
        GetUpgradeData().TotalDrawCount++;
        playerDataService.SaveLocal();

        var result = new CharacterUpgradeDrawSuccess(
            card, previous, cost, CharacterUpgradeStatCalculator.GetDeltas(card), skipped);
        analyticsService.LogCharacterAbilityUpgraded(result);
        return result;
    }

    /// <summary>Normalizes the progress first, and so may save.</summary>
    public CharacterUpgradeSequencePreview GetSequencePreview()
    {
        // Must run before the next step is read, or the preview could offer and price a card that
        // brings nothing.
        var skipped = NormalizeProgress();
        if (!TryGetNextOrder(out var order))
            return new(IsComplete: true, Currency.None, NextConfig: null, skipped);

        // The result is ignored on purpose: a missing row leaves the card null, which DrawNext
        // reports as UpgradeConfigMissing.
        calculator.TryGetConfig(order.CharacterUpgradeId, out var card);
        return new(IsComplete: false, GetCost(order), card, skipped);
    }

    /// <summary>Skips, free of charge, the next steps whose card is no better than the owned one, and tells how many.</summary>
    public int NormalizeProgress()
    {
        var skipped = 0;
        // Each pass moves the count forward, so the loop ends at a useful card, at a card without
        // a row, or at the end of the order. Owning level 3, a player passes steps for levels 2
        // and 3 of that kind and stops at level 4.
        while (TryGetNextOrder(out var order)
            && calculator.TryGetConfig(order.CharacterUpgradeId, out var card) && IsObsolete(card))
        {
            GetUpgradeData().TotalDrawCount++;
            skipped++;
        }

        // Saves once for the whole run of skips, and not at all when nothing changed.
        if (skipped > 0)
            playerDataService.SaveLocal();
        return skipped;
    }

    /// <summary>
    /// Steps are numbered from 1: after 4 draws or skips the next is number 5. No row under that
    /// number means the sequence is complete.
    /// </summary>
    public bool TryGetNextOrder([NotNullWhen(true)] out CharacterUpgradeOrderConfig? order) =>
        gameConfigService.Database.CharacterUpgradeOrderConfigTable.TryFind(GetUpgradeData().TotalDrawCount + 1, out order);

    /// <summary>
    /// An equal level counts as obsolete too, while a kind the player doesn't own never does.
    /// </summary>
    public bool IsObsolete(CharacterUpgradeConfig config) =>
        calculator.TryGetOwnedConfig(config.UpgradeType, out var owned) && owned.Level >= config.Level;

    /// <summary>Makes the card the owned one of its kind, and returns the one it replaced.</summary>
    public CharacterUpgradeConfig? ApplyConfig(CharacterUpgradeConfig config)
    {
        // Looked up before the entry is changed, as afterwards it would yield the new card.
        calculator.TryGetOwnedConfig(config.UpgradeType, out var previous);
        var upgrades = GetUpgradeData().Upgrades;
        // An existing entry is redirected rather than joined by a second, which keeps one entry
        // for each kind. Saving is left to the caller.
        if (upgrades.Find(entry => entry.UpgradeType == config.UpgradeType) is { } owned)
            owned.UpgradeConfigId = config.Id;
        else
            upgrades.Add(new PlayerCharacterUpgradeEntry { UpgradeType = config.UpgradeType, UpgradeConfigId = config.Id });
        return previous;
    }

    public IReadOnlyList<CharacterUpgradeCardSnapshot> GetCardSnapshots() => calculator.GetCardSnapshots();

    public PlayerCharacterUpgradeData GetUpgradeData() => playerDataStore.Loaded.CharacterUpgrades;
}
