/*
 * Builds the opponents that a player meets. GetNextEnemyData makes sure that nicknames are loaded
 * and then calls GetEnemyData, which picks combo and level from the saved EnemySeenIndex.
 * GetRaidEnemyData resolves the combo's rows and rolls power, currency, items and loot. A missing
 * row or an empty gadget pool is logged and ends in null rather than a partial opponent. Nicknames
 * are cached in a static field that instances share.
 */
using Engine;
using Engine.Resources;
using Game.Commerce;
using Game.Data.Player.Services;
using Game.Logic.Configs;
using Game.Logic.Raid.Data;
using Game.Logic.RaidPreparation.Data;
using Vorlo.Core.Extensions;

namespace Game.Logic.RaidPreparation;

/// <summary>Generates opponents. Their combos and levels come in a fixed cycle; all else about them is rolled.</summary>
public sealed class EnemyDataService(
    PlayerDataStore playerDataStore,
    RaidOpponentSettings settings,
    GameConfigService gameConfigService,
    ILogger<EnemyDataService> logger)
{
    public const string NicknamesFileName = "nicknames.txt";

    private const string FallbackNickname = "John123";
    /// <summary>
    /// Level paths are numbered from 1 to this count.
    /// </summary>
    private const int RoomCount = 20;
    private const float EmptySlotChance = 0.5f;

    private static string[]? cachedNicknames;

    /// <summary>
    /// Empty until GetNextEnemyData has run, so the other public methods do not load names
    /// themselves.
    /// </summary>
    private string[] nicknames = [];

    /// <summary>
    /// Static state outlives an instance, so the cache is dropped at shutdown for the names to be
    /// read again.
    /// </summary>
    static EnemyDataService() => GameLoop.ResetOnShutdown(() => cachedNicknames = null);

    public async Task<RaidEnemyData?> GetNextEnemyData(CancellationToken token)
    {
        // Loads when nothing is cached. A failed load gives an empty array, which is cached like
        // any other.
        nicknames = cachedNicknames ??= await LoadNicknamesAsync(token);
        return GetEnemyData();
    }

    /// <summary>
    /// With 23 opponents seen and 5 combos, it takes combo 23 % 5 = 3 and level 23 % 20 + 1 = 4.
    /// </summary>
    public RaidEnemyData? GetEnemyData()
    {
        var progression = playerDataStore.Loaded.Progression;
        var seen = progression.EnemySeenIndex;
        // Without combos the modulo would divide by zero; the raw index instead fails in FindRow,
        // which logs it.
        var comboIndex = settings.Combos.Count > 0 ? seen % settings.Combos.Count : seen;
        if (FindRow(settings.Combos, comboIndex, "combo") is not { } combo)
            return null;

        // Advances once a combo is found, even if generating from it fails below, so the next call
        // moves on to the next combo.
        progression.EnemySeenIndex++;
        return GetRaidEnemyData(combo, $"EnemyLevels/Level_{seen % RoomCount + 1}", locationLevel: 1);
    }

    public RaidEnemyData? GetRaidEnemyData(RaidComboSetting combo, string levelPath, int locationLevel)
    {
        // Everything that can fail comes first, so the rolls below always end in a complete
        // opponent.
        if (FindRow(settings.Complexities, combo.ComplexityIndex, "complexity") is not { } complexity
            || FindRow(settings.Rewards, combo.RewardIndex, "reward") is not { } reward
            || GenerateItemReward(reward) is not { } items)
        {
            return null;
        }

        // Integer division drops the remainder: a roll of 103 gives 25 for each of the 4 waves,
        // 100 in total.
        var portion = Currency.Soft(Randoms.Gameplay.Next(reward.RewardSoftMin, reward.RewardSoftMax) / RaidEnemyData.WaveCount);
        var lootIndices = RollLootIndices(items.Currencies.Length);
        return new RaidEnemyData(
            GetRandomNickname(),
            Randoms.Gameplay.Next(complexity.PowerValueMin, complexity.PowerValueMax),
            combo,
            items,
            new CurrencyCollection([.. Enumerable.Repeat(portion, RaidEnemyData.WaveCount)]),
            NpcLevels: [],
            levelPath,
            GameConfigService.NormalizeLocationLevel(locationLevel),
            complexity.DamageMultiplier,
            lootIndices,
            GuaranteedRewardIndex: Math.Max(0, lootIndices.LastIndexOf(null)));
    }

    /// <summary>None when one of the rarities has no gadget to draw.</summary>
    public CurrencyCollection? GenerateItemReward(RaidRewardSetting reward)
    {
        List<Currency> items = [];
        foreach (var rarity in reward.ItemRarities)
        {
            // Draws one gadget for each rarity, weighted by RelativeRarityProbability.
            var candidates = gameConfigService.Database.GadgetConfigDataTable.FindByRarity((int)rarity);
            if (!candidates.GetRandom(row => row.RelativeRarityProbability, out var gadget))
            {
                logger.ZLogError($"Unable to generate item reward because no gadget of rarity {rarity} has a weight.");
                return null;
            }

            items.Add(Currency.Gadget(gadget.Id, 1));
        }

        // Mixes the items so that their order does not reveal the order of the rarities.
        items.Shuffle();
        return new CurrencyCollection([.. items]);
    }

    public string GetRandomNickname() => nicknames.GetRandom(FallbackNickname);

    /// <summary>
    /// Shuffles the item indices, then blanks each with a chance of one half. For 5 items the order
    /// 3, 0, 4, 1, 2 may become 3, null, 4, null, 2. No item index appears twice. The last null is
    /// then at position 3, which becomes GuaranteedRewardIndex; without any null, -1 is raised to
    /// 0.
    /// </summary>
    private static List<int?> RollLootIndices(int count)
    {
        var order = Enumerable.Range(0, count).ToList();
        order.Shuffle();
        return order.ConvertAll(index => Randoms.Gameplay.Chance(EmptySlotChance) ? (int?)null : index);
    }

    /// <summary>
    /// A Windows line end splits twice and leaves an empty piece, which is removed along with blank
    /// lines.
    /// </summary>
    private static string[] ParseNicknames(string text) =>
        text.Split(['\r', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Yields a frame before the load, which itself is synchronous. A missing resource gives an
    /// empty list, so names fall back to the constant.
    /// </summary>
    private async Task<string[]> LoadNicknamesAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        if (ResourceCatalog.Current.Load<string>(NicknamesFileName) is { } text)
            return ParseNicknames(text);

        logger.ZLogError($"Unable to load nicknames from {NicknamesFileName}, error not found");
        return [];
    }

    /// <summary>
    /// Returns null and logs when the index is out of range; kind serves the message alone.
    /// </summary>
    private T? FindRow<T>(IReadOnlyList<T> rows, int index, string kind) where T : class
    {
        if (!rows.GetByIndex(index, out var row))
            logger.ZLogError($"Unable to get {kind} by index {index}");
        return row;
    }
}
