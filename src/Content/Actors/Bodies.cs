using Content.Actors.Models;

namespace Content.Actors;

public static class Bodies
{
    /// <summary>The animator bool that lowers a hostage's raised hands to a wave.</summary>
    public const string Freed = "Freed";

    /// <summary>The animator bool that makes a leaper crouch for its jump.</summary>
    public const string Crouching = "Crouching";

    public static Body Player { get; } = new(AllyModels.Player(), Radius: 0.45f, Height: 2, Muzzle: new(0.17f, 1.1f, 1.4f));

    public static Body Hostage { get; } = new(AllyModels.Hostage(), Radius: 0.4f, Height: 1.7f);

    /// <summary>Its origin is its middle.</summary>
    public static Body Drone { get; } = new(AllyModels.Drone(), Radius: 0.5f, Height: 0.4f, Muzzle: new(0, -0.14f, 0.4f));

    public static Body Gunner { get; } = new(EnemyModels.Gunner(), Radius: 0.5f, Height: 1.8f, Muzzle: new(0.55f, 0.92f, 1));

    public static Body Leaper { get; } = new(EnemyModels.Leaper(), Radius: 0.6f, Height: 1.4f, Muzzle: new(0, 0.6f, 0.9f));

    public static Body Laser { get; } = new(EnemyModels.Laser(), Radius: 0.6f, Height: 1.9f, Muzzle: new(0, 1.3f, 0.72f));

    public static Body Sniper { get; } = new(EnemyModels.Sniper(), Radius: 0.4f, Height: 1.9f, Muzzle: new(0.23f, 1.25f, 1.66f));

    public static Body Cannoneer { get; } = new(EnemyModels.Cannoneer(), Radius: 0.85f, Height: 2, Muzzle: new(0, 2, 0.37f));

    /// <summary>Only its head shows which way it faces, so the whole of it can be turned.</summary>
    public static Body Turret { get; } = new(MachineModels.Turret(), Radius: 0.6f, Height: 1.3f, Muzzle: new(0, 1, 1));

    public static Body Helicopter { get; } = new(MachineModels.Helicopter(), Radius: 2.2f, Height: 3.1f);
}
