/*
 * Fills one option slot from a config; a null config hides the root, disables the button and
 * blanks the texts, so spare slots can be emptied the same way.
 */
using Engine.UI;
using Game.Features.PrototypeItems.Configs;
using Vorlo.Core.Extensions;

namespace Game.Features.PrototypeItems.Presentation;

public sealed class PrototypeLegendaryImbueOptionView : Component
{
    public SceneObject Root { get => field ?? Object; init; }

    public Button? Button { get; init; }

    public Image? IconImage { get; init; }

    public Label? NameText { get; init; }

    public Label? DescriptionText { get; init; }

    /// <summary>
    /// Without a button this completes without a click, so a subscriber needs no null check.
    /// </summary>
    public Observable<Unit> OnButtonClick => Button?.Clicked ?? Observable.Empty<Unit>();

    public bool CanSelect => Button is not null;

    public void SetData(ViewData data)
    {
        Root.TrySetActive(data.Config is not null);
        Button.TrySetInteractable(data.Config is not null);
        IconImage.ShowIcon(data.Config?.SquareIcon);
        NameText.TrySetText(data.Config?.DisplayName ?? "");
        DescriptionText.TrySetText(data.Config?.Description ?? "");
    }

    public readonly record struct ViewData(PrototypeLegendaryImbueConfig? Config);
}
