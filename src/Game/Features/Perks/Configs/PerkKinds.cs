/*
 * Sorts perks into weapon, skill and legacy ability groups by testing PerkType and, for the last,
 * the required gadgets.
 */
using Game.Logic.Gadgets.Services;
using static Game.Features.Perks.Configs.PerkType;

namespace Game.Features.Perks.Configs;

internal static class PerkKinds
{
    extension(PerkConfig perk)
    {
        public bool IsWeaponPerk => perk.PerkType
            is DamageIncrease or BiggerMagazine or FasterReload or ScatteredBullets or SmgCriticalTail or SmgRadialFifthShot;

        // The ranges compare enum numbers, 4 to 8 and 10 to 12. The gap at 9 is ScatteredBullets,
        // which is a weapon perk.
        public bool IsSkillPerk => perk.PerkType
            is (>= SkillRadiusIncrease and <= SkillPushbackForceIncrease)
            or (>= SkillFireRateIncrease and <= SkillDroneCountIncrease);

        /// <summary>Improves the vacuum grenade, which is thrown by hand and is no skill.</summary>
        public bool IsLegacyAbilityPerk => perk is
        {
            RequiredAbilityGadgetId: GadgetId.VacuumGrenade,
            RequiredSkillGadgetId: null,
            PerkType: >= SkillRadiusIncrease and <= SkillPushbackForceIncrease,
        };
    }
}
