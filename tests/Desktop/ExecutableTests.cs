using System.Diagnostics;

namespace Tests.Desktop;

/// <summary>Starts the game as a player does, each test on a data folder of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo userData = Directory.CreateTempSubdirectory();
    private readonly List<Process> games = [];

    public void Dispose()
    {
        foreach (var game in games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        userData.Delete(recursive: true);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_ends_the_game_in_good_order(string? signal)
    {
        var game = Start();
        var window = Programs.WindowOf(game.Id);

        if (signal is null)
            Programs.Run("wmctrl", "-i", "-c", window);
        else
            Programs.Run("sh", "-c", $"kill -{signal} {game.Id}");

        var errors = ErrorsAtExit(game);
        game.ExitCode.ShouldBe(0, errors);
        errors.ShouldNotMatch("(?m)^(Error|Critical):");
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_first_alone()
    {
        var first = Start();
        Programs.WindowOf(first.Id);

        var second = Start();

        ErrorsAtExit(second).ShouldContain("already running");
        second.ExitCode.ShouldBe(1);
        first.HasExited.ShouldBeFalse();
    }

    [Theory]
    [InlineData("")]
    [InlineData(":4999")]
    public void Without_a_display_the_game_says_so_in_one_line(string display)
    {
        var game = Start(display);

        ErrorsAtExit(game).Trim().Split('\n').ShouldHaveSingleItem().ShouldContain("display");
        game.ExitCode.ShouldBe(1);
    }

    private static string ErrorsAtExit(Process game)
    {
        var errors = game.StandardError.ReadToEndAsync();
        game.WaitForExit(Programs.Patience).ShouldBeTrue("The game did not end.");
        return errors.GetAwaiter().GetResult();
    }

    private Process Start(string? display = null)
    {
        // A shell has its background jobs ignore SIGINT, and the game would inherit that.
        var command = new ProcessStartInfo("env", ["--default-signal", Path.Combine(AppContext.BaseDirectory, "Vorlo")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = userData.FullName },
        };
        if (display is not null)
            command.Environment["DISPLAY"] = display;

        var game = Process.Start(command)!;
        game.BeginOutputReadLine();
        games.Add(game);
        return game;
    }
}
