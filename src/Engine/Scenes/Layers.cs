namespace Engine.Scenes;

/// <summary>An object is on one layer; a query takes any combination as its mask.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    Ground = 1 << 1,
    Obstacles = 1 << 2,
    Player = 1 << 3,
    Enemies = 1 << 4,
    Projectiles = 1 << 5,
    Zones = 1 << 6,
    All = ~0,
}
