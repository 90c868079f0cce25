/*
 * Fills a panel with the details of one item, or blanks its texts and hides it when there is none.
 * Clear sends the default ViewData, whose Item is null, through the same SetData, and OnCreate
 * calls it so that the panel starts hidden.
 */
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

public sealed class PrototypeInventoryItemDetailView : Component
{
    public SceneObject? Root { get; init; }

    public Image? IconImage { get; init; }

    public Image? LevelFrameImage { get; init; }

    public Label? NameText { get; init; }

    public Label? TypeText { get; init; }

    public Label? LevelText { get; init; }

    public Label? DescriptionText { get; init; }

    public Label? ConversionText { get; init; }

    public SceneObject? LegendaryRoot { get; init; }

    public void SetData(ViewData data)
    {
        var item = data.Item;
        Root.TrySetActive(item is not null);
        // An icon passed without an item is ignored.
        IconImage.ShowIcon(item is null ? null : data.Icon);
        LevelFrameImage.TrySetColor(data.LevelColor);
        NameText.TrySetText(item?.DisplayName ?? "");
        // The second word depends on IsEffectActive alone, which the caller works out.
        TypeText.TrySetText(item is null ? "" : $"{item.ItemType} - {(data.IsEffectActive ? "Active" : "Bag")}");
        LevelText.TrySetText(item is null ? "" : $"Level {item.Level}  {item.Width}x{item.Height}");
        DescriptionText.TrySetText(item?.Description ?? "");
        ConversionText.TrySetText(item is null ? "" : Describe(item.ConversionReward));
        LegendaryRoot.TrySetActive(item is { IsImbued: true });
    }

    public void Clear() => SetData(default);

    protected override void OnCreate() => Clear();

    private static string Describe(GridInventoryConversionRewardDefinition reward)
    {
        // A range appears only if the maximum is above the minimum: 5 and 10 give 5-10, while 5
        // and 5, or 5 and 0, give 5.
        var coins = reward.CoinMin >= reward.CoinMax ? $"{reward.CoinMin}" : $"{reward.CoinMin}-{reward.CoinMax}";
        // A negative quantity is shown as x0.
        return $"{reward.RewardItemId} x{Math.Max(0, reward.RewardItemQuantity)}  Coins {coins}";
    }

    public readonly record struct ViewData(GridInventoryItemSnapshot? Item, Sprite? Icon, Color LevelColor, bool IsEffectActive);
}
