using Engine.UI;

namespace Game.Views.Game;

/// <summary>The minimap's frame. Its button opens nothing, so no HUD carries it.</summary>
public sealed class MiniMapView : Component
{
    public required Button OpenMapButton { get; init; }

    public GameUI? GameUI { get; init; }
}
