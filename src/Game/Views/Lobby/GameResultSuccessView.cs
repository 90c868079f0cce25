/*
 * A result screen that sets the win sound as its opening sound and closes through its OK button.
 */
using Core.UI;
using Engine.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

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
