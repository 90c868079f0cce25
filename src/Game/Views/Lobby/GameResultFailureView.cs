using Core.UI;
using Engine.UI;
using Game.Logic.Results;
using Vorlo.Core.Extensions;

namespace Game.Views.Lobby;

/// <summary>Says how the last raid was lost, and shuts again at once if it was not.</summary>
public sealed class GameResultFailureView : GameObjectUIView
{
    // Only the first lobby of a run has one.
    [Inject(Optional = true)] private GameResultStore? gameResultStore = null;

    public required Button OkButton { get; init; }

    public required SceneObject DeathPanel { get; init; }

    public required SceneObject FailurePanel { get; init; }

    public override async Task Open()
    {
        await base.Open();
        if (gameResultStore?.GameResult?.Result is GameResultFailure failure)
            SetResult(failure);
        else
            await Close();
    }

    public void SetResult(GameResultFailure failure)
    {
        if (!Enum.IsDefined(failure.Result))
            return;

        DeathPanel.Active = failure.Result == GameResultFailure.ResultType.Death;
        FailurePanel.Active = failure.Result == GameResultFailure.ResultType.Timeout;
    }

    protected override void OnCreate() => OkButton.Clicked.AddListenerTask(CloseWithClick);
}
