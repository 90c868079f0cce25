using ActionKit.Displays;

namespace Game.Views.Game;

public sealed class GameAmmoView : Component
{
    /// <summary>The display among the children unless set.</summary>
    public AmmoDisplay? AmmoDisplay { get; set; }

    protected override void OnCreate() => AmmoDisplay ??= GetInChildren<AmmoDisplay>();
}
