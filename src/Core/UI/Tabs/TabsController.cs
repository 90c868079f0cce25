/*
 * Start focuses the default tab, then turns each button's clicks into that tab's index and passes
 * it to Focus. Focus updates all tabs together, and its task completes when their views have
 * finished opening or closing.
 */
using Game.Views.Alert.Signals;
using Vorlo.Core.Extensions;

namespace Core.UI.Tabs;

/// <summary>A row of buttons, each of which opens its own page and closes the others.</summary>
public sealed class TabsController : Component
{
    [Inject] private IPublisher<AlertSignal> alertSignal = null!;

    public IReadOnlyList<Tab> Tabs { get; init; } = [];

    public int DefaultTabIndex { get; init; }

    /// <summary>An index that names no tab closes every page.</summary>
    public Task Focus(int index)
    {
        // Refusing before anything changes leaves the current page open.
        if (Tabs.GetByIndex(index, out var wanted) && !wanted.IsAvailable)
        {
            alertSignal.Publish(new AlertSignal("Not available yet!", IsError: true));
            return Task.CompletedTask;
        }

        return Task.WhenAll(Tabs.Select((tab, i) => tab.SetActive(i == index)));
    }

    protected override void OnStart()
    {
        Focus(DefaultTabIndex).Forget();
        Tabs.Select((tab, index) => tab.Button.OnClick.Select(_ => index))
            .Merge()
            .Subscribe(index => Focus(index).Forget())
            .AddTo(this);
    }

    public sealed record Tab(SelectableButton Button, DirectReferenceTabView View, bool IsAvailable = true)
    {
        /// <summary>
        /// The button is set each time, but the view is called only when its state differs, so
        /// clicking the open tab does not reopen its page.
        /// </summary>
        public Task SetActive(bool state) =>
            Task.WhenAll(Button.Select(state), View.IsOpen == state ? Task.CompletedTask : state ? View.Open() : View.Close());
    }
}
