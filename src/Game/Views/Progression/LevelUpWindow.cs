/*
 * Shows a level and its soft currency reward until the player confirms. The Open overload that
 * takes a reward writes the labels before opening, so the window does not appear with earlier
 * figures.
 */
using Core.UI;
using Engine.UI;
using Game.Data.Player.Services;
using Vorlo.Core.Extensions;

namespace Game.Views.Progression;

public sealed class LevelUpWindow : GameObjectUIView
{
    public required Label LevelText { get; init; }

    public required Label RewardText { get; init; }

    public required Button ConfirmButton { get; init; }

    public Task Open(LevelRewardInfo reward)
    {
        SetData(reward);
        return Open();
    }

    public void SetData(LevelRewardInfo reward)
    {
        LevelText.Text = $"{reward.Level}";
        RewardText.Text = $"+{reward.SoftCurrencyReward}";
    }

    protected override void OnStart() => ConfirmButton.Clicked.AddListenerTask(CloseWithClick);
}
