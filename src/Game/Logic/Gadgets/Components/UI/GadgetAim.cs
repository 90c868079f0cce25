using ActionKit.Characters;
using ActionKit.Controls;
using ActionKit.Weapons;
using Engine.Rendering;

namespace Game.Logic.Gadgets.Components.UI;

/// <summary>Takes the player's aim away from their weapon while a gadget is aimed.</summary>
internal sealed class GadgetAim(Character player, Camera? camera)
{
    /// <summary>A vector with no more than this squared length points nowhere.</summary>
    public const float Negligible = 0.0001f;

    private readonly Orientation? orientation = player.FindAbility<Orientation>();
    private readonly WeaponHolder? holder = player.FindAbility<WeaponHolder>();
    private Vector3? heldDirection;

    public Vector3? Facing =>
        Level(Weapon?.Aim?.Transform.Forward)
        ?? Level(orientation is { IsForced: true } ? orientation.ForcedDirection : null)
        ?? Level(orientation?.ModelDirection)
        ?? Level(player.Motor?.Direction)
        ?? Level(player.Transform.Forward);

    private Weapon? Weapon => holder?.CurrentWeapon;

    public Vector3? ToWorld(Vector2 stick)
    {
        if (stick.LengthSquared() <= Negligible)
            return null;
        if (InputManager.Current is { DetectionActive: true } input)
            return Level(input.ApplyCameraRotation(stick).OnGround());

        return Level(camera?.Transform.Forward) is { } forward && Level(camera?.Transform.Right) is { } right
            ? Level(forward * stick.Y + right * stick.X)
            : Level(stick.OnGround());
    }

    public void TurnTo(Vector3 direction)
    {
        heldDirection = direction;
        player.Motor?.Direction = direction;
        player.Face(direction);
        Weapon?.AutoAim?.Enabled = false;
        Hold();
    }

    /// <summary>A weapon's aim lapses unless it is renewed, and a stick that is held still sends nothing.</summary>
    public void Hold()
    {
        if (heldDirection is { } direction)
            Weapon?.Aim?.AimAlong(direction);
    }

    public void Release()
    {
        heldDirection = null;
        Weapon?.AutoAim?.Enabled = true;
    }

    private static Vector3? Level(Vector3? direction) =>
        direction?.Flat() is { } flat && flat.LengthSquared() > Negligible ? flat.Normalized() : null;
}
