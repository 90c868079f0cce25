using Game.Logic.Gadgets.Services;

namespace Game.Views.Raid;

/// <summary>A gadget's figures in the order of the stat rows: effect, cooldown, charges.</summary>
internal static class GadgetStats
{
    private const int EffectRow = 0;
    private const int CooldownRow = 1;
    private const int ChargesRow = 2;

    public static bool HasStat(this GadgetConfigData gadget, int row) => row == EffectRow || !gadget.IsWeapon;

    public static string StatText(this GadgetConfigData gadget, int row) => row switch
    {
        EffectRow => $"{gadget.EffectValue}",
        CooldownRow => $"{gadget.CooldownSeconds}s",
        ChargesRow => $"{gadget.ChargeCount}",
        _ => "",
    };
}
