using Game.Logic.Gadgets.Services;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>How the upgrade screens present an ability, and the prototype item whose imbues they show with it.</summary>
internal readonly record struct AbilityDisplay(int Rarity, string RadiusLabel, string ReloadLabel, string? ImbueItemType)
{
    public static AbilityDisplay Of(GadgetId ability) => ability switch
    {
        GadgetId.Emp => new(2, "Radius", "Cooldown", "Emp"),
        GadgetId.VacuumGrenade => new(3, "Radius", "Cooldown", null),
        GadgetId.Grenade => new(2, "Radius", "Cooldown", "Grenade"),
        GadgetId.Smg => new(1, "Radius", "Reload", "SmgBarrel"),
        GadgetId.Piercer => new(4, "Range", "Cadence", null),
        GadgetId.Shotgun => new(1, "Range", "Cooldown", "Shotgun"),
        GadgetId.Drone => new(3, "Range", "Cooldown", "Drone"),
        _ => new(1, "Radius", "Reload", null),
    };
}
