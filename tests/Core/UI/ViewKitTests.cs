/*
 * Exercises UI views, tabs, timed panels, the price button and the Try setters on spawned scene
 * objects. The constructor registers a recording sound player before a test body runs, so what the
 * views play lands in the shared sounds field, in order. Tests then drive the objects through
 * clicks, Finish, Step or Run, and read back their state, the log or the alerts. NewTab and
 * NewPanelButton build the pieces that several cases repeat.
 */
using Content.Theme;
using Core.UI;
using Core.UI.Tabs;
using Engine.Composition;
using Engine.Messaging;
using Engine.UI;
using Game.Views.Alert.Signals;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI;
using Vorlo.Extraction.Core.UI.Audio;
using static Content.Theme.Buttons;
using static Content.Theme.Containers;

namespace Tests.Core.UI;

public sealed class ViewKitTests : EngineTest
{
    private readonly RecordingSoundPlayer sounds = new();
    private readonly Services services;

    public ViewKitTests() => services = UseServices(builder => builder.Instance(sounds).As<IUiSoundPlayer>());

    [Fact]
    public void Views_sound_only_when_they_really_open_or_close()
    {
        var (window, page) = (new WinWindow(), new Page());
        // Both views start closed: the window because its object is inactive, the page because the
        // only canvas in this tree, on Root, is disabled.
        Spawn(new SceneObject("Root", new Canvas { Enabled = false }))
            .WithChildren(new SceneObject("Window", window) { Active = false }, new SceneObject("Page", page));

        foreach (var view in new IUIView[] { window, page })
        {
            // All three calls start before any is awaited. The Close finds a closed view and the
            // second Open one already opening or open, so of the four calls per view only two may
            // sound.
            Finish(Task.WhenAll(view.Close(), view.Open(), view.Open()));
            view.IsOpen.ShouldBeTrue();
            Finish(view.Close());
        }

        sounds.Played.ShouldBe([UiSoundKeys.WinScreenOpen, UiSoundKeys.WindowClose, UiSoundKeys.WindowOpen,
            UiSoundKeys.WindowClose]);
    }

    [Fact]
    public void Missing_references_are_reported_and_harm_nothing()
    {
        var page = Spawn(new Page());
        var panelButton = Spawn(new TimedPanelButtonView());
        Finish(Task.WhenAll(page.Open(), page.Close()));
        Step();

        // Open and Close on a page without a canvas must complete, since Finish waits for them,
        // and leave only this error behind.
        ShouldHaveLoggedError("Page cannot change visibility because its Canvas reference is missing.");
        ShouldHaveLoggedError("Unable to configure TimedPanelButtonView because the button is not assigned.");
        ShouldHaveLoggedError("Unable to configure TimedPanelButtonView because the panel root is not assigned.");
        panelButton.Enabled.ShouldBeFalse();
        // The failure must arrive inside the returned task; an exception thrown directly by Open
        // would fail the test here.
        new DirectReferenceUIView<Page>().Open().Exception.ShouldNotBeNull();
    }

    [Fact]
    public void A_tab_opens_its_page_alone_unless_it_is_unavailable()
    {
        List<AlertSignal> alerts = [];
        // Subscribed before the clicks, so that the alert raised by the unavailable tab is caught.
        services.Resolve<ISubscriber<AlertSignal>>().Subscribe(alerts.Add);
        TabsController.Tab[] tabs = [NewTab(), NewTab(), NewTab() with { IsAvailable = false }];
        var strip = Spawn(new TabsController { Tabs = tabs });
        Step();

        tabs[1].Button.Button.Click();
        tabs[2].Button.Button.Click();

        tabs.Select(tab => (tab.View.IsOpen, tab.Button.Selected.Active))
            .ShouldBe([(false, false), (true, true), (false, false)]);
        alerts.ShouldBe([new AlertSignal("Not available yet!", IsError: true)]);
        // The list is exact, so the tab pages may not add window opening or closing sounds of
        // their own.
        sounds.Played.ShouldBe([UiSoundKeys.TabSwitch, UiSoundKeys.TabSwitch]);

        // An index outside the array selects no tab and closes the open page.
        Finish(strip.Focus(-1));
        tabs.ShouldAllBe(tab => !tab.View.IsOpen);
    }

    [Fact]
    public void An_info_panel_on_its_own_object_counts_game_time()
    {
        // The view sits on the very object that it shows and hides, which starts inactive, so Show
        // has to work from there.
        var root = new SceneObject("Panel") { Active = false };
        var view = root.Add(new TimedInfoPanelView { PanelRoot = root, MessageText = root.Add(new Label()) });
        Spawn(root);

        view.Show("Health full", 1);
        // Two seconds with game time stopped outlast the one-second message, yet it must stay;
        // only the 1.1 seconds after time resumes count.
        Frame.TimeScale = 0;
        Run(2);
        view.MessageText!.Text.ShouldBe("Health full");

        Frame.TimeScale = 1;
        Run(1.1f);
        root.Active.ShouldBeFalse();
    }

    [Fact]
    public void Button_panels_count_real_time_and_exclusive_ones_hide_each_other()
    {
        TimedPanelButtonView[] views = [NewPanelButton(true), NewPanelButton(false), NewPanelButton(true)];
        Frame.TimeScale = 0;
        Step();

        // The third click hides the first panel, as both are exclusive, but leaves the second,
        // which is not.
        foreach (var view in views)
            view.Button!.Click();
        views.Select(view => view.PanelRoot!.Active).ShouldBe([false, true, true]);

        // Time scale is still 0 here, so the panels can only close by real time.
        Run(3.1f);
        views.ShouldAllBe(view => !view.PanelRoot!.Active);
    }

    [Theory]
    [InlineData(1200L, "1200")]
    [InlineData(0L, "")]
    [InlineData(null, "")]
    public void An_unavailable_button_shows_a_positive_price_and_stays_clickable(long? price, string shown)
    {
        Spawn(PriceButton("Buy", out var view));

        // A price of 1200 is shown as text; 0 and null both give an empty text on an inactive
        // object.
        view.SetData(new(IsAvailable: false, price, PriceIcon: null));

        (view.PriceText!.Text, view.PriceText.Object.Active).ShouldBe((shown, shown != ""));
        (view.UnavailableImage!.Object.Active, view.Button.CanBeClicked).ShouldBe((true, true));
    }

    [Fact]
    public void Setters_skip_missing_values_and_destroyed_targets()
    {
        var label = Spawn(new Label { Text = "kept" });

        // Each call must leave the text alone without throwing: a null value, then a destroyed
        // label, then a null label.
        label.TrySetText(null);
        label.Object.Destroy();
        label.TrySetText("late");
        ((Label?)null).TrySetGameObjectActive(true);

        label.Text.ShouldBe("kept");
    }

    private TabsController.Tab NewTab()
    {
        Spawn(Tab("Tab", Icons.Star, out var button));
        // The disabled canvas makes the page start closed, so an open one was opened by the strip.
        return new(button, Spawn(new CanvasTabView { UiCanvas = Spawn(new Canvas { Enabled = false }) }));
    }

    private TimedPanelButtonView NewPanelButton(bool showOnlyOne) =>
        Spawn(new TimedPanelButtonView { Button = Spawn(new Button()), PanelRoot = Spawn(Area()), ShowOnlyOne = showOnlyOne });

    private sealed class Page : CanvasUIView;

    private sealed class WinWindow : GameObjectUIView
    {
        protected override void OnCreate() => SetOpenSoundKey(UiSoundKeys.WinScreenOpen);
    }
}
