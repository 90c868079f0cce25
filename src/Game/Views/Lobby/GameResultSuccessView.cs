using Core.UI;
using Engine.UI;

namespace Game.Views.Lobby;

public sealed class GameResultSuccessView : GameObjectUIView
{
    public required Button OkButton { get; init; }

    protected override void OnCreate()
    {
        SetOpenSoundKey(UiSoundKeys.WinScreenOpen);
        OkButton.Clicked.AddListenerTask(CloseWithClick);
    }
}
