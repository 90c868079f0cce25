using System.Diagnostics;
using Desktop.Windowing;

namespace Tests.Desktop;

/// <summary>Starts the game as a player does, each test on a data folder of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo userData = Directory.CreateTempSubdirectory();
    private readonly List<Process> games = [];

    private string SavePath => Path.Combine(userData.FullName, "Vorlo", "player_data.bytes");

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
    public void A_signal_or_closing_the_window_saves_and_ends_the_game(string? signal)
    {
        var game = Start();
        var window = Programs.WindowOf(game.Id);
        TakeNextSave();

        if (signal is null)
            Programs.Run("wmctrl", "-i", "-c", window);
        else
            Programs.Run("sh", "-c", $"kill -{signal} {game.Id}");

        var errors = ErrorsAtExit(game);
        game.ExitCode.ShouldBe(0, errors);
        errors.ShouldNotMatch("(?m)^(Error|Critical):");
        File.Exists(SavePath).ShouldBeTrue();
    }

    [Fact]
    public void Losing_the_focus_pauses_and_so_saves_the_game()
    {
        var window = Programs.WindowOf(Start().Id);
        Programs.Run("xdotool", "windowactivate", "--sync", window);
        TakeNextSave();

        using var other = new GameWindow();
        Programs.Run("xdotool", "windowactivate", Programs.WindowOf(Environment.ProcessId));

        TakeNextSave();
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

    [Fact]
    public void The_game_plays_although_its_data_folder_cannot_be_written()
    {
        File.WriteAllText(Path.GetDirectoryName(SavePath)!, "A file stands where the folder should be.");
        var game = Start();

        Programs.Run("wmctrl", "-i", "-c", Programs.WindowOf(game.Id));

        ErrorsAtExit(game).ShouldContain("data folder");
        game.ExitCode.ShouldBe(0);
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

    /// <summary>Waits for the game to save and removes the file, so that the save after it can be told.</summary>
    private void TakeNextSave()
    {
        SpinWait.SpinUntil(() => File.Exists(SavePath), Programs.Patience).ShouldBeTrue("The game did not save.");
        File.Delete(SavePath);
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
