using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Lobby;

/// <summary>The pause between a press and the raid. The lobby's buttons share it, so only one launch is pending.</summary>
public sealed class RaidCountdown(IUiSoundPlayer soundPlayer)
{
    private const float Seconds = 1;

    public bool IsPending { get; private set; }

    public async Task Run(Func<Task> launch, CancellationToken token)
    {
        if (IsPending)
            return;

        IsPending = true;
        try
        {
            soundPlayer.Play(UiSoundKeys.PlayButtonPressed);
            await Wait.Seconds(Seconds, token);
            await launch();
        }
        finally
        {
            IsPending = false;
        }
    }
}
