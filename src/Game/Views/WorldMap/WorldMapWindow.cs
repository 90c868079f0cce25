/*
 * Pairs each row with the requirement at the same index and shows how many of that item the player
 * holds. Open(bool) fills the rows and picks the play handler before it opens the window, while
 * OnCreate wires the buttons. The counts are taken at opening and do not follow later inventory
 * changes.
 */
using ActionKit.Inventories;
using Core.UI;
using Engine.UI;
using Game.GameInventory;
using Game.Settings;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.WorldMap;

/// <summary>Lists the items that the next level asks for. Nothing opens it at present, and Play starts no level.</summary>
public sealed class WorldMapWindow : GameObjectUIView
{
    [Inject] private InventoryStore inventoryStore = null!;
    [Inject] private LevelUnlockSettings levelUnlockSettings = null!;

    /// <summary>
    /// Chosen by Open(bool). While it is null, a press of the play button completes at once.
    /// </summary>
    private Func<Task>? play;

    public IReadOnlyList<WorldMapUnlockItem> UnlockItems { get; init; } = [];

    public required Button PlayButton { get; init; }

    public required Button BackButton { get; init; }

    public Task Open(bool fromLobby)
    {
        foreach (var (index, row) in UnlockItems.Index())
        {
            // Rows without a requirement are hidden: with five rows and three requirements, the
            // last two go inactive.
            if (levelUnlockSettings.ItemsToUnlock.GetByIndex(index, out var needed))
                row.SetData(new WorldMapUnlockItem.ViewData(needed.Item.Icon, CountHeld(needed.Item), needed.Count));
            else
                row.Object.Active = false;
        }

        play = fromLobby ? LoadGameTask : LoadNextLevelTask;
        return Open();
    }

    protected override void OnCreate()
    {
        // The lambda reads the field at each press, so it follows the latest choice made by
        // Open(bool).
        PlayButton.Clicked.AddListenerTask(() => play?.Invoke() ?? Task.CompletedTask);
        BackButton.Clicked.AddListenerTask(CloseWithClick);
    }

    /// <summary>
    /// Stash and main inventory count together, and one that is absent adds 0.
    /// </summary>
    private int CountHeld(InventoryItem item) =>
        (inventoryStore.Stash?.QuantityOf(item.Id) ?? 0) + (inventoryStore.Main?.QuantityOf(item.Id) ?? 0);

    private Task LoadGameTask()
    {
        SoundPlayer.Play(UiSoundKeys.PlayButtonPressed);
        PlayButton.Interactable = false;
        return Task.CompletedTask;
    }

    private Task LoadNextLevelTask() => LoadGameTask();
}
