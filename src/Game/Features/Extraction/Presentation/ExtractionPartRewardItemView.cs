/*
 * Shows one kind of part with its icon, name and count. The success screen's tally fills or hides
 * these rows and then writes to CountText itself, while flying icons land on TargetRectTransform.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Features.Items.Configs;
using Vorlo.Core.Extensions;

namespace Game.Features.Extraction.Presentation;

public sealed class ExtractionPartRewardItemView : CanvasComponent
{
    private const float PunchStrength = 0.15f;
    private const float PunchSeconds = 0.18f;

    public SceneObject Root { get => field ?? Object; init; }

    public required Image IconImage { get; init; }

    public required Label CountText { get; init; }

    public Label? NameText { get; init; }

    /// <summary>Where flying icons land.</summary>
    public Widget TargetRectTransform { get => field ?? Widget; init; }

    public void SetData(ItemConfig item, int count)
    {
        Root.Active = true;
        IconImage.TrySetSprite(item.IconSprite);
        // Follows the sprite the image ended up with, so an image without one is not drawn as a
        // blank box.
        IconImage.Enabled = IconImage.Sprite is not null;
        NameText.TrySetText(item.DisplayName);
        SetCount(count);
    }

    public void SetCount(int count) => CountText.Text = count.ToString();

    public void Hide() => Root.Active = false;

    public Task PunchCountAsync() => PunchAsync(CountText);

    internal static Task PunchAsync(Label count)
    {
        // A punch that began during another would take the swollen scale for the one to return to.
        count.Object.KillTweens(complete: true);
        // Unscaled, so the punch also plays while the game clock stands still; the wait is tied to
        // the label's lifetime.
        return count.Transform.PunchScale(PunchStrength, PunchSeconds).Unscaled().WaitAsync(count.DestroyToken);
    }
}
