/*
 * Opens the failure view on a given game result and checks whether it stays open and which panel
 * it shows. The three tests share OpenWith, which registers the store, spawns the view and runs
 * Open to its end before anything is asserted.
 */
using Engine.UI;
using Game.Logic.Results;
using Game.Views.Lobby;
using static Game.Logic.Results.GameResultFailure;

namespace Tests.Game.Views.Lobby;

public sealed class GameResultFailureViewTests : EngineTest
{
    [Theory]
    [InlineData(ResultType.Death, true, false)]
    [InlineData(ResultType.Timeout, false, true)]
    public void A_failure_shows_its_reason(ResultType reason, bool death, bool timeout)
    {
        var view = OpenWith(new() { GameResult = new() { Result = new GameResultFailure { Result = reason } } });

        (view.IsOpen, view.DeathPanel.Active, view.FailurePanel.Active).ShouldBe((true, death, timeout));
    }

    [Fact]
    public void A_success_closes_it_again() =>
        OpenWith(new() { GameResult = new() { Result = new GameResultSuccess() } }).IsOpen.ShouldBeFalse();

    [Fact]
    public void An_absent_store_reads_as_empty() => OpenWith(store: null).IsOpen.ShouldBeFalse();

    private GameResultFailureView OpenWith(GameResultStore? store)
    {
        // Registration comes before the spawn so the view can find the store. A null store
        // registers nothing, which differs from a registered store without a result.
        UseServices(builder =>
        {
            if (store is not null)
                builder.Instance(store);
        });
        var view = Spawn(
            new GameResultFailureView { OkButton = new Button(), DeathPanel = new("Death"), FailurePanel = new("Timeout") });
        Finish(view.Open());
        return view;
    }
}
