/*
 * Checks the world map window on a hand-built dialog with three unlock rows and a Play and a Back
 * button. The constructor registers the settings and a recording sound player, then spawns the
 * window, and each test opens it and waits with Finish. The stash and bag are filled before
 * opening, as the rows are read after it.
 */
using Content.Items;
using Content.Theme;
using Game.Settings;
using Game.Views.WorldMap;
using Vorlo.Extraction.Core.UI.Audio;
using static Content.Theme.Buttons;
using static Content.Theme.Containers;
using static Content.Theme.Indicators;
using static Content.Theme.Texts;
using static Content.Theme.Windows;

namespace Tests.Game.Lobby;

public sealed class WorldMapTests : NamedInventoryTest
{
    private readonly RecordingSoundPlayer sounds = new();
    private readonly WorldMapWindow map;

    public WorldMapTests()
    {
        StartWithInventories(builder =>
        {
            // Two items for three rows, so one row is left over. Gears gives no amount and is
            // shown as needing one, "0/1".
            builder.Instance(new LevelUnlockSettings { ItemsToUnlock = [new(NamedItems.Scrap, 5), new(NamedItems.Gears)] });
            builder.Instance(sounds).As<IUiSoundPlayer>();
        });
        var rows = Several(3, () => Row(Icon(out var icon), Heading(out var count), Area().As(out var collected))
            .Add(new WorldMapUnlockItem { IconImage = icon, CountText = count, CollectedPanel = collected }));
        map = Modal(Dialog(Column(ObjectsOf(rows)), PrimaryButton("Play", out var play), SecondaryButton("Back", out var back)))
            .Add(new WorldMapWindow { UnlockItems = rows, PlayButton = play, BackButton = back });
        Spawn(map.Object);
    }

    [Fact]
    public void Rows_count_the_stash_and_the_bag_together_and_a_spare_row_is_hidden()
    {
        // Neither place holds the five Scrap alone: 3 + 2 gives "5/5" and the collected panel.
        Store.Stash!.Add(NamedItems.Scrap, 3);
        Main.Add(NamedItems.Scrap, 2);

        Finish(map.Open(fromLobby: true));

        map.UnlockItems.Where(row => row.IsRunning).Select(row => (row.CountText.Text, row.CollectedPanel.Active))
            .ShouldBe([("5/5", true), ("0/1", false)]);
    }

    [Fact]
    public void Play_answers_once_however_often_the_map_was_opened()
    {
        // Opened twice on purpose: a click handler added at each opening and never removed would
        // play the sound twice.
        Finish(map.Open(fromLobby: true));
        Mouse.Click(map.BackButton);
        map.IsOpen.ShouldBeFalse();
        Finish(map.Open(fromLobby: false));

        Mouse.Click(map.PlayButton);

        (sounds.Played.Count(key => key == UiSoundKeys.PlayButtonPressed), map.PlayButton.Interactable).ShouldBe((1, false));
    }
}
