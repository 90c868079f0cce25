using Core.UI;
using Game.Features.Skills.Configs;
using Game.Features.Skills.Services;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Skills.Presentation;

/// <summary>Pauses the game until one of the offered skills is picked.</summary>
public sealed class SkillSelectionView : GameObjectUIView
{
    [Inject] private PlayerSkillService playerSkillService = null!;

    private SkillConfig[] offered = [];

    public IReadOnlyList<SkillSelectionItemView> OptionSlots { get; init; } = [];

    public Task Open(IEnumerable<SkillConfig> skills)
    {
        offered = [.. skills];
        for (var i = 0; i < OptionSlots.Count; i++)
            OptionSlots[i].SetData(new(offered.ElementAtOrDefault(i)));

        Frame.TimeScale = 0;
        return Open();
    }

    public override Task Close()
    {
        offered = [];
        Frame.TimeScale = 1;
        return base.Close();
    }

    protected override void OnCreate() => OptionSlots.ClickedIndex(slot => slot.OnButtonClick).Subscribe(Pick).AddTo(this);

    // Closing forgets the offer at once, so a second click finds nothing to pick.
    private void Pick(int index)
    {
        if (index >= offered.Length)
            return;

        if (playerSkillService.ActivateSkill(offered[index].GadgetId))
            SoundPlayer.Play(UiSoundKeys.ChoiceSelect);

        Close().Forget();
    }
}
