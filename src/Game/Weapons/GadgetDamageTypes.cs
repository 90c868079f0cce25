using ActionKit.Damage;
using Game.Logic.Gadgets.Services;

namespace Game.Weapons;

public static class GadgetDamageTypes
{
    /// <summary>The type that a gadget's hits must carry for its upgrades to count.</summary>
    public static DamageType ToDamageType(this GadgetId gadget) => new(gadget.ToString());
}
