using Desktop.Platform;

namespace Tests.Desktop;

public sealed class QuitSignalsTests
{
    /// <summary>A request that came while the game was still on its way to the box, which would then wait for nothing.</summary>
    [Fact]
    public void A_request_before_a_call_that_holds_the_game_skips_the_call()
    {
        using var quit = new QuitSignals();
        Programs.Signal(Environment.ProcessId, "TERM");
        SpinWait.SpinUntil(() => quit.IsRequested, Programs.Patience).ShouldBeTrue("The request did not arrive.");

        var called = false;
        quit.RunBlocking(() => called = true, exitCode: 1);

        called.ShouldBeFalse();
    }
}
