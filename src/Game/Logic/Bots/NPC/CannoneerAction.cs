using ActionKit.Brains;
using ActionKit.Weapons;
using Game.Weapons;

namespace Game.Logic.Bots.NPC;

/// <summary>Does one thing with the mortar in each visit of its state. With any other weapon it does nothing.</summary>
public abstract class CannoneerAction : BrainAction
{
    private WeaponHolder? holder;

    protected CannoneerProjectileWeapon? Mortar => holder?.CurrentWeapon as CannoneerProjectileWeapon;

    protected bool HasRun { get; set; }

    public override void Exit() => HasRun = false;

    protected override void OnSetUp() =>
        holder = this.NeedAbility<WeaponHolder>($"requires a {nameof(WeaponHolder)} ability on the character.");
}
