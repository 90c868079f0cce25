/*
 * Launches the highest unlocked location from one button through the shared countdown, which
 * ignores a press while another launch is pending and takes this component's destroy token for its
 * wait.
 */
using Engine.UI;
using Game.Features.LevelLoading.Application;
using Vorlo.Core.Extensions;

namespace Game.Views.Lobby;

public sealed class MainMenuWindow : Component
{
    [Inject] private LocationLaunchService launchService = null!;
    [Inject] private RaidCountdown countdown = null!;

    public required Button RaidButton { get; init; }

    public Task OnRaidButtonClicked() => countdown.Run(launchService.LaunchHighestUnlockedLocation, DestroyToken);

    protected override void OnCreate() => RaidButton.Clicked.AddListenerTask(OnRaidButtonClicked);
}
