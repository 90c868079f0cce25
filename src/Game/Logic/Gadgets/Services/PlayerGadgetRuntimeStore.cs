/*
 * Turns the ids of a loadout into gadgets that carry their own charges and cooldown. Until
 * Initialize has run, the list is empty and both lookups find nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.AbilityUpgrades.Application;
using Game.Logic.Configs;
using Vorlo.Core.Extensions;

namespace Game.Logic.Gadgets.Services;

public sealed class PlayerGadgetRuntimeStore(GameConfigService gameConfigService, AbilityPerkRuntimeStore abilityPerks)
{
    /// <summary>In slot order. An empty slot is left out, so those after it move down.</summary>
    public IReadOnlyList<PlayerGadget> Gadgets { get; private set; } = [];

    /// <summary>
    /// An id without a row is dropped by OfType, so ids 5, -1 and 7 give gadgets at positions 0 and
    /// 1. Running this again replaces the gadgets, with fresh charges and no cooldown.
    /// </summary>
    public void Initialize(PlayerAbilitySetup setup) => Gadgets =
    [
        .. setup.Abilities
            .Select(gameConfigService.Database.GadgetConfigDataTable.Find)
            .OfType<GadgetConfigData>()
            .Select(row => new PlayerGadget(row, abilityPerks.GetActivationCountBonus(row.Type))),
    ];

    public bool GetGadget(int position, [NotNullWhen(true)] out PlayerGadget? gadget) => Gadgets.GetByIndex(position, out gadget);

    public bool TryGetGadgetByType(GadgetId type, [NotNullWhen(true)] out PlayerGadget? gadget)
    {
        gadget = Gadgets.FirstOrDefault(candidate => candidate.ConfigData.Type == type);
        return gadget is not null;
    }

    /// <summary>
    /// Does nothing if the bonus is not positive, the gadget is not equipped or its uses are
    /// unlimited.
    /// </summary>
    public void ApplyActivationCountBonus(GadgetId type, int bonus)
    {
        if (bonus > 0 && TryGetGadgetByType(type, out var gadget))
            gadget.Count?.Value += bonus;
    }
}
