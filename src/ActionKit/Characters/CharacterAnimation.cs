namespace ActionKit.Characters;

/// <summary>The animator parameters that the kit writes. An animator may lack any of them.</summary>
public static class CharacterAnimation
{
    public const string Alive = "Alive";
    public const string Death = "Death";
    public const string Damage = "Damage";
    public const string Attack = "Attack";
}
