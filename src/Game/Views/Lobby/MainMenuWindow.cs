using Engine.UI;
using Game.Features.LevelLoading.Application;
using Vorlo.Core.Extensions;

namespace Game.Views.Lobby;

public sealed class MainMenuWindow : Component
{
#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private LocationLaunchService launchService = null!;
    [Inject] private RaidCountdown countdown = null!;
#pragma warning restore IDE0044

    public required Button RaidButton { get; init; }

    public Task OnRaidButtonClicked() => countdown.Run(launchService.LaunchHighestUnlockedLocation, DestroyToken);

    protected override void OnCreate() => RaidButton.Clicked.AddListenerTask(OnRaidButtonClicked);
}
