using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Desktop.Windowing;
using Game.Data.Player.Persistence;

namespace Tests.Desktop;

/// <summary>Starts the game as a player does, each test on a data folder of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly DirectoryInfo userData = Directory.CreateTempSubdirectory();
    private readonly List<Process> games = [];
    private readonly List<int> boxPrograms = [];
    private readonly ConcurrentQueue<string> printed = [];
    private readonly Dictionary<string, UnixFileMode> changedModes = [];

    private static Dictionary<string, string> NoDisplay { get; } = new() { ["DISPLAY"] = "" };

    /// <summary>Mesa's, made to refuse the shading language that the game writes; it still opens the window.</summary>
    private static Dictionary<string, string> ShaderRejectingDriver { get; } = new()
    {
        ["MESA_GL_VERSION_OVERRIDE"] = "3.3",
        ["MESA_GLSL_VERSION_OVERRIDE"] = "120",
    };

    private const string Advice = "Updating the graphics driver may help.";
    private const string WindowRefusal = "Vorlo cannot open its window: the graphics driver offers";
    private const string ShaderRefusal =
        $"Vorlo cannot draw its picture: the graphics driver refused the shader Quad + Shape. {Advice}";

    private string DataFolder => Path.Combine(userData.FullName, "Vorlo");

    private string SavePath => Path.Combine(DataFolder, "player_data.bytes");

    /// <summary>Whether the game has printed that a save worked, or the alert that one failed.</summary>
    private bool SaveWasTried => printed.Any(line => line.Contains("Local save saved") || line.Contains("Alert Your progress"));

    public void Dispose()
    {
        foreach (var game in games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        foreach (var program in boxPrograms)
            Programs.TrySignal(program, "KILL");

        // A test that failed halfway would otherwise leave a folder that its owner cannot delete.
        if (OperatingSystem.IsLinux())
            RestoreModes();
        userData.Delete(recursive: true);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("QUIT")]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_saves_and_ends_the_game(string? signal)
    {
        var game = Start();
        var window = Programs.WindowOf(game.Id);
        TakeNextSave();

        if (signal is null)
            Programs.Run("wmctrl", "-i", "-c", window);
        else
            Programs.Signal(game.Id, signal);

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

        using var other = new GameWindow(ScreenRoom.Unknown);
        Programs.Run("xdotool", "windowactivate", Programs.WindowOf(Environment.ProcessId));

        TakeNextSave();
    }

    [Fact]
    public void A_second_copy_says_so_on_screen_or_where_it_cannot_in_one_line_and_leaves_the_first_alone()
    {
        var refusal = $"Vorlo is already running: another copy is using {DataFolder}.";
        var first = Start();
        Programs.WindowOf(first.Id);

        var second = Start();
        ShowsStopNotice(second);
        ErrorsAtExit(second).ShouldContain(refusal);
        second.ExitCode.ShouldBe(1);

        var blind = Start(environment: NoDisplay);
        ErrorsAtExit(blind).Trim().ShouldBe(refusal);
        blind.ExitCode.ShouldBe(1);

        var shaderless = Start(environment: ShaderRejectingDriver);
        CloseMessageBox(shaderless);
        ErrorsAtExit(shaderless).Trim().Split('\n').ShouldBe([refusal, ShaderRefusal]);
        shaderless.ExitCode.ShouldBe(1);

        first.HasExited.ShouldBeFalse();
    }

    /// <summary>Each driver case where SDL shows its own box, and where the game runs the box program.</summary>
    [Theory]
    [InlineData("2.1", null, false, $"{WindowRefusal} OpenGL 2.1, and Vorlo needs 3.3. {Advice}")]
    [InlineData("2.1", null, true, $"{WindowRefusal} OpenGL 2.1, and Vorlo needs 3.3. {Advice}")]
    [InlineData("3.0", null, false, $"{WindowRefusal} OpenGL 3.0, and Vorlo needs 3.3. {Advice}")]
    [InlineData("3.0", null, true, $"{WindowRefusal} OpenGL 3.0, and Vorlo needs 3.3. {Advice}")]
    [InlineData("3.3", "120", false, ShaderRefusal)]
    [InlineData("3.3", "120", true, ShaderRefusal)]
    public void A_driver_that_cannot_run_the_game_is_named_in_a_box_that_stays_until_closed_and_nothing_is_written(
        string version, string? shadingVersion, bool zenity, string reason)
    {
        if (zenity)
            Programs.SkipUnlessZenity();
        PlayOnce();
        var stored = FolderContents();

        var game = Start(environment: Driver(version, shadingVersion, zenity));
        MessageBoxOf(game, byBoxProgram: zenity);
        game.WaitForExit(TimeSpan.FromSeconds(1)).ShouldBeFalse("The game did not wait for the box to be closed.");
        CloseMessageBox(game);

        ErrorsAtExit(game).Trim().ShouldBe(reason);
        game.ExitCode.ShouldBe(1);
        FolderContents().ShouldBe(stored, ignoreOrder: true);
    }

    /// <summary>Nothing of the box outlives the game: a launcher that reads the game's output sees its end.</summary>
    [Theory]
    [InlineData("INT", "2.1", null, false)]
    [InlineData("INT", "2.1", null, true)]
    [InlineData("TERM", "2.1", null, false)]
    [InlineData("TERM", "2.1", null, true)]
    [InlineData("HUP", "2.1", null, false)]
    [InlineData("HUP", "2.1", null, true)]
    [InlineData("QUIT", "2.1", null, false)]
    [InlineData("QUIT", "2.1", null, true)]
    [InlineData("TERM", "3.3", "120", true)]
    public void A_request_to_end_while_the_box_is_up_ends_the_game_and_the_box_at_once_and_writes_nothing(
        string signal, string version, string? shadingVersion, bool zenity)
    {
        if (zenity)
            Programs.SkipUnlessZenity();
        PlayAsVeteran();
        var stored = FolderContents();
        var game = Start(environment: Driver(version, shadingVersion, zenity));
        var program = Programs.ProcessOf(MessageBoxOf(game, byBoxProgram: zenity));

        Programs.Signal(game.Id, signal);

        game.WaitForExit(TimeSpan.FromSeconds(3)).ShouldBeTrue("The game did not end at once.");
        ErrorsAtExit(game).Trim().ShouldStartWith("Vorlo cannot");
        game.ExitCode.ShouldBe(1);
        SpinWait.SpinUntil(() => Programs.ShownTitled(GameWindow.Title) is [], TimeSpan.FromSeconds(3))
            .ShouldBeTrue("The box stayed on the screen.");
        if (zenity)
            Programs.TrySignal(program, "0").ShouldBeFalse("The box program outlived the game.");
        FolderContents().ShouldBe(stored, ignoreOrder: true);
    }

    /// <summary>A box program that ends with no answer from the player, killed, crashed or failing, is the one box.</summary>
    [Theory]
    [InlineData("KILL")]
    [InlineData("SEGV")]
    [InlineData(null)]
    [SupportedOSPlatform("linux")]
    public void A_box_program_that_ends_however_it_does_ends_the_game_and_shows_no_other_box(string? signal)
    {
        // Without a signal, a program of the box program's name stands in for it.
        if (signal is not null)
            Programs.SkipUnlessZenity();
        PlayAsVeteran();
        var stored = FolderContents();
        var environment = Driver("2.1", null, zenity: true);
        if (signal is null)
        {
            var failing = Path.Combine(userData.FullName, "bin", "zenity");
            Directory.CreateDirectory(Path.GetDirectoryName(failing)!);
            File.WriteAllText(failing, "#!/bin/sh\nexit 255\n");
            File.SetUnixFileMode(failing, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            environment["PATH"] = $"{Path.GetDirectoryName(failing)}:{Environment.GetEnvironmentVariable("PATH")}";
        }

        var game = Start(environment: environment);
        if (signal is not null)
            Programs.Signal(Programs.ProcessOf(MessageBoxOf(game, byBoxProgram: true)), signal);

        game.WaitForExit(TimeSpan.FromSeconds(5)).ShouldBeTrue("The game went on without its box.");
        ErrorsAtExit(game).Trim().ShouldStartWith("Vorlo cannot");
        game.ExitCode.ShouldBe(1);
        Programs.ShownTitled(GameWindow.Title).ShouldBe([], "Another box was shown.");
        FolderContents().ShouldBe(stored, ignoreOrder: true);
    }

    /// <summary>
    /// A display without OpenGL, as remote and virtual desktops may be, or with 8-bit colours alone, where none runs: the box
    /// shows through X all the same, SDL's own and a box program's, with its message. On the 8-bit display that program is
    /// X's own, as GTK, which zenity draws with, would leave the box empty.
    /// </summary>
    [Theory]
    [InlineData(24, false, false)]
    [InlineData(24, false, true)]
    [InlineData(8, true, false)]
    [InlineData(8, true, true)]
    [SupportedOSPlatform("linux")]
    public void A_display_without_OpenGL_is_named_in_a_box_and_nothing_is_written(int depth, bool openGl, bool zenity)
    {
        if (zenity)
            Programs.SkipUnlessZenity();
        PlayOnce();
        var stored = FolderContents();
        using var screen = new VirtualScreen(1024, 768, "openbox", depth: depth, openGl: openGl);

        // A driver that would run the game, had the display let it.
        var game = Start(display: screen.Display, environment: Driver("3.3", null, zenity));
        var box = MessageBoxOf(game, screen.Display, byBoxProgram: zenity && depth > 8);
        if (zenity && depth == 8)
            Programs.TryRun("pgrep", "-x", "-P", $"{game.Id}", "xmessage").ShouldNotBeNull("The box was not X's own program's.");
        SpinWait.SpinUntil(() => screen.Run("import", "-window", box, "-format", "%k", "info:") != "1", Programs.Patience)
            .ShouldBeTrue("The box shows nothing.");
        screen.Run("wmctrl", "-i", "-a", box);
        screen.Run("xdotool", "key", "Return");

        ErrorsAtExit(game).Trim().ShouldBe("Vorlo cannot open its window: the display does not support OpenGL.");
        game.ExitCode.ShouldBe(1);
        FolderContents().ShouldBe(stored, ignoreOrder: true);
    }

    /// <summary>
    /// A driver that gives no pbuffer, as no config offers one or as making one fails, and draws to windows all the same: the
    /// driver is asked as the window asks it, so that an old one is named in its box and a good one plays.
    /// </summary>
    [Theory]
    [InlineData("no-pbuffer-config", "2.1")]
    [InlineData("no-pbuffer", "2.1")]
    [InlineData("no-pbuffer-config", "3.3")]
    [InlineData("no-pbuffer", "3.3")]
    [SupportedOSPlatform("linux")]
    public void A_driver_without_pbuffers_is_asked_all_the_same(string fault, string version)
    {
        var environment = Driver(version, null);
        var faulty = DisplayFault(fault, out var log);
        foreach (var (name, value) in faulty)
            environment[name] = value;
        PlayOnce();
        var stored = FolderContents();

        var game = Start(environment: environment);
        if (version == "2.1")
        {
            CloseMessageBox(game);
            ErrorsAtExit(game).Trim().ShouldBe($"{WindowRefusal} OpenGL 2.1, and Vorlo needs 3.3. {Advice}");
            game.ExitCode.ShouldBe(1);
            FolderContents().ShouldBe(stored, ignoreOrder: true);
        }
        else
        {
            ShouldPlayAndEnd(game).ShouldNotContain("Vorlo could not check");
        }

        // The check's own calls went through the fault.
        File.ReadAllLines(log).ShouldContain("looked up glXChooseFBConfig");
    }

    /// <summary>An X error while the check reads the screen, as where a window that it asks about goes meanwhile, is an answer.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void An_X_error_while_the_screen_is_read_ends_nothing_and_the_game_plays()
    {
        var game = Start(environment: DisplayFault("property-error", out var log));

        ShouldPlayAndEnd(game).ShouldNotContain("X Error");
        File.ReadAllLines(log).ShouldContain("asked for a property by an atom that is no atom");
    }

    /// <summary>The game starts beside the driver check, but touches nothing in the data folder until the driver has passed.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_driver_that_cannot_run_the_game_leaves_even_a_damaged_save_untouched()
    {
        Directory.CreateDirectory(DataFolder);
        byte[] damaged = [0xc1, 0xc1, 0xc1];
        File.WriteAllBytes(SavePath, damaged);
        var trace = Path.Combine(userData.FullName, "trace.txt");

        var game = Start(environment: Driver("2.1", null), under: Strace(trace, "-e", "trace=%file", "-P", SavePath));
        CloseMessageBox(game);

        ErrorsAtExit(game).Trim().ShouldStartWith("Vorlo cannot open its window");
        Traced(trace).Where(line => line.Contains(SavePath)).ShouldBeEmpty();
        Directory.GetFileSystemEntries(DataFolder).ShouldBe([SavePath]);
        File.ReadAllBytes(SavePath).ShouldBe(damaged);
    }

    /// <summary>A file that bears the box program's name in the folder that the game is started from is not the program.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_box_program_is_looked_for_on_the_path_alone()
    {
        var folder = Directory.CreateDirectory(Path.Combine(userData.FullName, "downloads")).FullName;
        var ran = Path.Combine(folder, "ran");
        var planted = Path.Combine(folder, "zenity");
        File.WriteAllText(planted, $"#!/bin/sh\ntouch {ran}\n");
        File.SetUnixFileMode(planted, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var game = Start(environment: Driver("2.1", null, zenity: false), workingDirectory: folder);
        MessageBoxOf(game, byBoxProgram: false);
        CloseMessageBox(game);

        ErrorsAtExit(game).Trim().ShouldStartWith("Vorlo cannot");
        File.Exists(ran).ShouldBeFalse("The file in the current folder was run in the box program's place.");
    }

    [Theory]
    [InlineData("openbox", false)]
    [InlineData(null, false)]
    [InlineData("openbox", true)]
    [InlineData(null, true)]
    public void The_whole_box_with_its_frame_lies_on_a_small_screen(string? manager, bool zenity)
    {
        if (zenity)
            Programs.SkipUnlessZenity();
        using var screen = new VirtualScreen(640, 480, manager);
        var game = Start(display: screen.Display, environment: Driver("2.1", null, zenity));
        var box = MessageBoxOf(game, screen.Display, byBoxProgram: zenity);

        var (left, top, width, height) = screen.Outline(box);
        (left >= 0 && top >= 0 && left + width <= 640 && top + height <= 480)
            .ShouldBeTrue($"The box with its frame lies at {(left, top, width, height)} on a screen of 640x480.");
    }

    /// <summary>
    /// Players set SDL's video driver once for their other games, and a copy of the game may lack the library. The driver is
    /// asked through the game window's own display all the same.
    /// </summary>
    [Theory]
    [InlineData("SDL_VIDEODRIVER", "wayland")]
    [InlineData("SDL_VIDEO_DRIVER", "wayland")]
    [InlineData("SDL_VIDEO_DRIVER", "dummy")]
    [InlineData("SDL_VIDEODRIVER", "offscreen")]
    [InlineData(null, "no SDL library")]
    [SupportedOSPlatform("linux")]
    public void Neither_an_SDL_setting_nor_a_missing_SDL_library_keeps_the_driver_check_or_the_window_from_the_display(
        string? setting, string value)
    {
        PlayAsVeteran(raids: 1);
        var stored = Unstamped(out var storedAt);
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL3.so");
        File.Exists(library).ShouldBeTrue();

        var game = setting is null
            ? Start(under: Strace("/dev/null", "-e", "trace=openat", "-e", "inject=openat:error=ENOENT", "-P", library))
            : Start(environment: new() { [setting] = value });
        var window = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(() => int.Parse(Programs.Run("import", "-window", window, "-format", "%k", "info:")) > 1,
            Programs.Patience).ShouldBeTrue("The game drew nothing.");
        SpinWait.SpinUntil(() => Unstamped(out var savedAt) is not null && savedAt != storedAt, Programs.Patience)
            .ShouldBeTrue("The game did not save.");
        Programs.Signal(game.Id, "TERM");

        var errors = ErrorsAtExit(game);
        game.ExitCode.ShouldBe(0, errors);
        errors.ShouldNotContain("Vorlo cannot");
        errors.ShouldNotContain("Vorlo could not check");
        Unstamped(out _).ShouldBe(stored);
    }

    [Theory]
    [InlineData("one failed call")]
    [InlineData("a read-only folder")]
    [SupportedOSPlatform("linux")]
    public void A_second_copy_is_refused_whatever_the_first_had_to_get_past_to_hold_the_folder(string obstacle)
    {
        var readOnly = obstacle == "a read-only folder";
        if (readOnly)
        {
            PlayOnce();
            SetMode(Path.Combine(DataFolder, "running.lock"), UnixFileMode.UserRead);
            SetMode(DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        // The tracer runs aside, so that the game keeps the process that the test started.
        var failedCall = Strace("/dev/null", "-e", "trace=mkdir", "-e", "inject=mkdir:error=EIO:when=1", "-P", DataFolder);
        var first = Start(asPlayer: readOnly, under: readOnly ? [] : failedCall);
        Programs.WindowOf(first.Id);

        var second = Start(display: "", asPlayer: readOnly);

        ErrorsAtExit(second).Trim().ShouldBe($"Vorlo is already running: another copy is using {DataFolder}.");
        second.ExitCode.ShouldBe(1);
        first.HasExited.ShouldBeFalse();
    }

    /// <summary>A refused permission stands for a lock file that the player may not open, which may be another copy's.</summary>
    [Theory]
    [InlineData("EACCES", 2, "Vorlo cannot lock its data folder")]
    [InlineData("EROFS", 2, "Unable to write to the data folder")]
    [InlineData("EIO", 10, "Unable to write to the data folder")]
    [SupportedOSPlatform("linux")]
    public void Only_a_lock_that_failed_for_a_reason_that_may_pass_is_tried_again(string error, int opens, string told)
    {
        var lockFile = Path.Combine(DataFolder, "running.lock");
        var trace = Path.Combine(userData.FullName, "trace.txt");

        // Both ways of opening the lock file fail, each time.
        var game = Start(
            display: "", under: Strace(trace, "-e", "trace=openat", "-e", $"inject=openat:error={error}", "-P", lockFile));

        ErrorsAtExit(game).ShouldContain(told);
        Traced(trace).Count(line => line.Contains(lockFile)).ShouldBe(opens);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_data_folder_without_locks_is_played_in_and_said_on_screen_to_let_a_second_copy_in()
    {
        var warning =
            $"The data folder {DataFolder} cannot be locked: No locks available. A second copy of Vorlo would not be kept out.";
        var game = Start(under: Strace("/dev/null", "-e", "trace=flock", "-e", "inject=flock:error=ENOLCK"));

        var errors = CloseWhen(game, () => printed.Any(line => line.Contains("Alert")), "No alert was raised.");

        errors.ShouldContain(warning);
        game.ExitCode.ShouldBe(0);
        printed.Where(line => line.Contains("Alert")).ShouldBe([$"Game.Views.Alert.StorageWarningAlert:: Alert {warning}"]);
    }

    /// <summary>
    /// Each in place of the lock file of an earlier run. Whatever has its name may stand for another copy as well as for
    /// none, and a link to nothing would be made a file of, wherever it leads.
    /// </summary>
    [Theory]
    [InlineData("a link to nothing", "is a link to no file")]
    [InlineData("a link in a circle", "cannot be opened: Too many levels of symbolic links")]
    [InlineData("a file that the player may not open", "cannot be opened: Permission denied")]
    [SupportedOSPlatform("linux")]
    public void A_lock_file_that_cannot_be_opened_stops_the_game_on_screen_and_is_left_as_it_was(string kind, string reason)
    {
        PlayOnce();
        var lockFile = Path.Combine(DataFolder, "running.lock");
        File.Delete(lockFile);
        if (kind == "a link to nothing")
            File.CreateSymbolicLink(lockFile, Path.Combine(DataFolder, "elsewhere", "running.lock"));
        else if (kind == "a link in a circle")
            File.CreateSymbolicLink(lockFile, lockFile);
        else
            File.WriteAllBytes(lockFile, []);
        if (kind == "a file that the player may not open")
            SetMode(lockFile, UnixFileMode.None);
        var held = Holdings();

        var game = Start(asPlayer: true);
        ShowsStopNotice(game);

        var errors = ErrorsAtExit(game);
        RestoreModes();
        errors.ShouldContain($"Vorlo cannot lock its data folder: {lockFile} {reason}. Nothing was changed.");
        game.ExitCode.ShouldBe(1);
        Holdings().ShouldBe(held);
    }

    [Theory]
    [InlineData("no folder", 1)]
    [InlineData("an empty folder", 1)]
    [InlineData("a folder of an earlier run", 5)]
    [SupportedOSPlatform("linux")]
    public void A_missing_save_is_looked_for_again_only_where_the_folder_shows_an_earlier_run(string folder, int reads)
    {
        if (folder != "no folder")
            Directory.CreateDirectory(DataFolder);
        if (folder == "a folder of an earlier run")
            File.WriteAllText(Path.Combine(DataFolder, "running.lock"), "");
        var trace = Path.Combine(userData.FullName, "trace.txt");

        var game = Start(under: Strace(trace, "-e", "trace=openat", "-P", SavePath));
        CloseWhen(game, () => File.Exists(SavePath), "The game did not save.");

        Traced(trace).Count(line => line.Contains("O_RDONLY") && line.Contains("ENOENT")).ShouldBe(reads);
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

    [Fact]
    [SupportedOSPlatform("linux")]
    public async Task A_save_that_cannot_be_read_stops_the_game_and_is_left_as_it_was()
    {
        var save = PlayOnce();
        SetMode(SavePath, UnixFileMode.None);

        var game = Start(asPlayer: true);
        var notice = await Task.Run(() => NextLine(game.StandardError, line => line.StartsWith("Vorlo has to stop")))
            .WaitAsync(Programs.Patience, TestContext.Current.CancellationToken);
        Programs.Run("wmctrl", "-i", "-c", Programs.WindowOf(game.Id));

        notice.ShouldBe(
            $"Vorlo has to stop: Your progress in {SavePath} could not be read: Permission denied. Nothing was changed.");
        ErrorsAtExit(game);
        RestoreModes();
        game.ExitCode.ShouldBe(1);
        File.ReadAllBytes(SavePath).ShouldBe(save);
        Directory.GetFiles(DataFolder, "player_data.bytes*").ShouldBe([SavePath]);
    }

    /// <summary>Each made in place of the save or the lock file of an earlier run.</summary>
    [Theory]
    [InlineData(SaveFile.Name, "a named pipe")]
    [InlineData(SaveFile.Name, "a link to a named pipe")]
    [InlineData(SaveFile.Name, "a link to a device")]
    [InlineData(SaveFile.Name, "a folder")]
    [InlineData("running.lock", "a named pipe")]
    [InlineData("running.lock", "a folder")]
    [SupportedOSPlatform("linux")]
    public async Task Anything_but_a_file_in_place_of_the_save_or_the_lock_stops_the_game_at_once_and_is_left_as_it_was(
        string name, string kind)
    {
        PlayOnce();
        var path = Path.Combine(DataFolder, name);
        File.Delete(path);
        if (kind == "a folder")
            Directory.CreateDirectory(path);
        else if (kind == "a link to a device")
            File.CreateSymbolicLink(path, "/dev/null");
        else
            Programs.Run("mkfifo", kind == "a named pipe" ? path : path + ".pipe");
        if (kind == "a link to a named pipe")
            File.CreateSymbolicLink(path, path + ".pipe");
        var held = Holdings();

        // The pipe's other end is never opened: a game that waits for it gives no notice.
        var game = Start();
        var notice = await Task.Run(() => NextLine(game.StandardError, line => line.EndsWith("Nothing was changed.")))
            .WaitAsync(Programs.Patience, TestContext.Current.CancellationToken);
        Programs.Run("wmctrl", "-i", "-c", Programs.WindowOf(game.Id));

        notice.ShouldBe(name == SaveFile.Name
            ? $"Vorlo has to stop: Your progress in {path} could not be read: Not a file. Nothing was changed."
            : $"Vorlo cannot lock its data folder: {path} is not a file. Nothing was changed.");
        ErrorsAtExit(game);
        game.ExitCode.ShouldBe(1);
        Holdings().ShouldBe(held);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_read_only_data_folder_is_told_once_and_keeps_the_save()
    {
        var save = PlayOnce();
        SetMode(DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var game = Start(asPlayer: true);
        var window = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(() => printed.Any(line => line.Contains("Alert Your progress")), Programs.Patience)
            .ShouldBeTrue("No alert was raised.");
        Programs.Run("xdotool", "windowactivate", "--sync", window);
        using (new GameWindow(ScreenRoom.Unknown))
            Programs.Run("xdotool", "windowactivate", Programs.WindowOf(Environment.ProcessId));
        SpinWait.SpinUntil(() => printed.Any(line => line.Contains("Application paused True")), Programs.Patience)
            .ShouldBeTrue("The game did not pause.");
        Programs.Run("wmctrl", "-i", "-c", window);
        var errors = ErrorsAtExit(game);

        errors.ShouldContain("Local save failed!");
        game.ExitCode.ShouldBe(0);
        printed.Where(line => line.Contains("Alert")).ShouldBe(
            [$"Game.Views.Alert.SaveFailureAlert:: Alert Your progress could not be saved in {DataFolder}."]);
        File.ReadAllBytes(SavePath).ShouldBe(save);
    }

    [Theory]
    [InlineData("damaged", "could not be read")]
    [InlineData("of version 4", "is from an older version")]
    public void A_damaged_or_older_save_is_told_by_the_name_that_it_is_kept_as(string save, string reason)
    {
        Directory.CreateDirectory(DataFolder);
        byte[] stored = [0xc1, 0xc1, 0xc1];
        if (save != "damaged")
        {
            var older = SaveCodec.Decode(PlayAsVeteran())!;
            older.Version = 4;
            stored = SaveCodec.Encode(older);
        }

        File.WriteAllBytes(SavePath, stored);
        printed.Clear();

        var game = Start();
        CloseWhen(game, () => printed.Any(line => line.Contains("Alert")), "No alert was raised.");

        game.ExitCode.ShouldBe(0);
        printed.Where(line => line.Contains("Alert")).ShouldBe(
        [
            $"Game.Views.Alert.SetAsideSaveAlert:: Alert Your saved progress {reason}. It is kept as player_data.bytes.1.bak in "
            + $"{DataFolder}. A new game has started.",
        ]);
        File.ReadAllBytes(SavePath + ".1.bak").ShouldBe(stored);
    }

    [Theory]
    [InlineData(">/dev/full")]
    [InlineData(">&-")]
    [InlineData(">/dev/full 2>/dev/full")]
    public void A_console_that_cannot_be_written_costs_only_its_lines(string redirection)
    {
        PlayAsVeteran();
        var stored = Unstamped(out var storedAt);

        var game = Start(redirection: redirection);
        var errors = CloseWhen(
            game, () => Unstamped(out var savedAt) is not null && savedAt != storedAt, "The game did not save.");

        errors.ShouldNotMatch("(?m)^(Error|Critical):");
        errors.Split('\n').Count(line => line.Contains("standard output")).ShouldBe(redirection.Contains("2>") ? 0 : 1);
        game.ExitCode.ShouldBe(0);
        Directory.GetFiles(DataFolder, "player_data.bytes*").ShouldBe([SavePath]);
        Unstamped(out _).ShouldBe(stored);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(null, false)]
    [InlineData("EINVAL")]
    [InlineData("EIO")]
    [InlineData("EROFS")]
    public void A_save_counts_once_it_and_its_name_are_on_disk(string? failedSync, bool veteran = true)
    {
        // A new player's first save moves to a free name, which takes another way.
        Directory.CreateDirectory(DataFolder);
        var save = veteran ? PlayAsVeteran() : null;
        var stored = Unstamped(out var storedAt);
        var trace = Path.Combine(userData.FullName, "trace");
        var saves = failedSync is null or "EINVAL";
        // A file system without a sync has none for its folders either; a failing one fails only the draft's here.
        List<string> options = ["-y", "-e", "trace=fsync,rename,renameat2,link"];
        if (failedSync is not null)
            options.AddRange(["-e", $"inject=fsync:error={failedSync}"]);
        if (!saves)
            options.AddRange(["-P", SavePath + ".tmp"]);

        var game = Start(under: Strace(trace, [.. options]));
        var errors = CloseWhen(game, () => saves
            ? Unstamped(out var savedAt) is not null && savedAt != storedAt
            : printed.Any(line => line.Contains("Alert Your progress")), "No save was tried.");

        game.ExitCode.ShouldBe(0, errors);
        Directory.GetFiles(DataFolder, "player_data.bytes*").Order().ShouldBe(saves ? [SavePath] : [SavePath, SavePath + ".tmp"]);
        if (!saves)
        {
            errors.ShouldContain("Local save failed!");
            File.ReadAllBytes(SavePath).ShouldBe(save);
            return;
        }

        errors.ShouldNotContain("Local save failed!");
        if (veteran)
            Unstamped(out _).ShouldBe(stored);
        SpinWait.SpinUntil(() => File.ReadLines(trace).Any(line => line.StartsWith($"{game.Id} ") && line.Contains("+++ exited")),
            Programs.Patience).ShouldBeTrue("The tracer did not finish.");
        var calls = File.ReadLines(trace).Where(line => line.Contains(DataFolder)).ToList();
        var intoPlace = Enumerable.Range(0, calls.Count)
            .Where(i => calls[i].Contains("rename") && calls[i].Contains($", \"{SavePath}\"")).ToList();
        intoPlace.ShouldNotBeEmpty();
        foreach (var i in intoPlace)
        {
            calls.Skip(i + 1).TakeWhile(line => !line.Contains("rename"))
                .ShouldContain(line => line.Contains("fsync(") && line.Contains($"<{DataFolder}>"), calls[i]);
        }
    }

    /// <summary>
    /// Each with the strace options that make it, on a data folder that holds no save, or a damaged one, and whether a save of
    /// that run fails.
    /// </summary>
    [Theory]
    [InlineData("a refused lock on the new name", false,
        "renameat2:error=ENOSYS,link:error=EPERM,flock:error=EAGAIN", "", true)]
    [InlineData("a look that misses the first copy", true, "%%stat:error=ENOENT", ".1.bak", false)]
    [InlineData("no rename that refuses a taken name", false, "renameat2:error=EINVAL", ".tmp", false)]
    [InlineData("nor a second name, and a failed rename", false,
        "renameat2:error=ENOSYS,link:error=EPERM,rename:error=EIO:when=1", ".tmp", true)]
    [InlineData("nor a second name, and the name taken", true, "renameat2:error=ENOSYS,link:error=EPERM", "", false)]
    [InlineData("a second name whose first cannot be removed", true,
        "renameat2:error=EINVAL,unlink:error=EIO:when=1", "", true)]
    [SupportedOSPlatform("linux")]
    public void A_move_to_a_free_name_loses_no_save_and_leaves_no_empty_one_whatever_fails(
        string obstacle, bool damaged, string injections, string onName, bool fails)
    {
        var veteran = PlayAsVeteran();
        File.Move(SavePath, SavePath + ".1.bak");
        if (damaged)
            File.WriteAllBytes(SavePath, [0xc1, 0xc1, 0xc1]);
        var before = FolderContents("player_data.bytes*");

        List<string> options = ["-P", SavePath + onName];
        foreach (var injection in injections.Split(','))
            options.AddRange(["-e", $"inject={injection}"]);
        printed.Clear();
        var trace = Path.Combine(userData.FullName, "trace");
        var game = Start(under: Strace(trace, [.. options]));
        var errors = CloseWhen(game, () => SaveWasTried, "No save was tried.");
        game.ExitCode.ShouldBe(0, obstacle);
        errors.Contains("Local save failed!").ShouldBe(fails, obstacle);
        ShouldHaveMade(trace, game, injections.Split(','));
        // The next start, kept until it has saved: closed before, it would leave what this one left.
        printed.Clear();
        CloseWhen(Start(), () => printed.Any(line => line.Contains("Local save saved")), "The next start did not save.");

        var after = FolderContents("player_data.bytes*");
        after.Where(file => file.Value.Length == 0).ShouldBeEmpty(obstacle);
        after.Keys.Where(path => Programs.Run("stat", "-c", "%h", path) != "1").ShouldBeEmpty(obstacle);
        after[SavePath + ".1.bak"].ShouldBe(Convert.ToHexString(veteran), obstacle);
        foreach (var contents in before.Values)
            after.Values.ShouldContain(contents, obstacle);
    }

    /// <summary>
    /// Each with the strace options that make it, where the player is new or a veteran, and whether the run's saves fail.
    /// <c>{folder}</c> and <c>{save}</c> stand for their paths.
    /// </summary>
    [Theory]
    [InlineData("a folder sync that fails for good", false, "-P {folder} -e inject=fsync:error=EIO", true)]
    [InlineData("a folder sync that fails for good", true, "-P {folder} -e inject=fsync:error=EIO", true)]
    [InlineData("a draft that is a second name of the save", true, "", false)]
    [InlineData("a sandbox that refuses renameat2", false, "-e inject=renameat2:error=EPERM", false)]
    [InlineData("a C library without renameat2", false, "-e inject=renameat2:error=ENOSYS", false)]
    [InlineData("a sandbox that refuses statx", true, "-e inject=statx:error=EPERM", false)]
    [InlineData("a union of disks that refuses to rename and has no room for a copy", true,
        "-P {save} -P {save}.tmp -e inject=rename:error=EXDEV -e inject=copy_file_range,sendfile,write:error=ENOSPC", true)]
    [InlineData("an empty save that a crash left", false, "", false)]
    [SupportedOSPlatform("linux")]
    public void A_save_on_an_unusual_file_system_stays_the_players_own_and_the_next_start_loads_it(
        string obstacle, bool veteran, string options, bool fails)
    {
        Directory.CreateDirectory(DataFolder);
        if (veteran)
            PlayAsVeteran();
        if (obstacle == "a draft that is a second name of the save")
            Programs.Run("ln", SavePath, SavePath + ".tmp");
        if (obstacle == "an empty save that a crash left")
            File.WriteAllBytes(SavePath, []);

        printed.Clear();
        var traced = options.Replace("{folder}", DataFolder).Replace("{save}", SavePath)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var game = Start(under: traced.Length > 0 ? Strace("/dev/null", traced) : null);
        var window = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(() => SaveWasTried, Programs.Patience).ShouldBeTrue("No save was tried.");
        if (!fails)
            File.Exists(SavePath).ShouldBeTrue("A save was counted before it was under its name.");
        // Closing the window saves once more, and where every second save went wrong, this one would.
        Programs.Run("wmctrl", "-i", "-c", window);
        var errors = ErrorsAtExit(game);
        game.ExitCode.ShouldBe(0, errors);
        errors.Contains("Local save failed!").ShouldBe(fails, errors);
        var after = Directory.GetFiles(DataFolder, "player_data.bytes*").Order().ToList();
        after.ShouldBe(fails ? [SavePath, .. after.Where(path => path.EndsWith(".tmp"))] : [SavePath], obstacle);
        foreach (var path in after)
        {
            new FileInfo(path).Length.ShouldBePositive(path);
            Programs.Run("stat", "-c", "%h", path).ShouldBe("1", $"{path} shares its file with another name.");
        }

        printed.Clear();
        var next = Start();
        CloseWhen(next, () => printed.Any(line => line.Contains("Local save saved")), "The next start did not save.")
            .ShouldNotContain("Local save failed!");

        printed.ShouldContain(line => line.Contains("Local save loaded"), obstacle);
        Directory.GetFiles(DataFolder, "player_data.bytes*").ShouldBe([SavePath]);
        if (!veteran)
            return;

        // A run that lasts may have taken the veteran into a raid, which changes other figures.
        var progress = SaveCodec.Decode(File.ReadAllBytes(SavePath))!;
        (progress.Currency.Soft, progress.Currency.Hostages, progress.Progression.UnlockedLocationLevel).ShouldBe((7271, 20, 3));
    }

    /// <summary>Asking the driver before the window costs no second load of it, which is much of what opening a window takes.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_driver_that_the_check_loads_stays_loaded_for_the_window()
    {
        PlayAsVeteran(raids: 1);
        var trace = Path.Combine(userData.FullName, "trace.txt");
        var game = Start(under: Strace(trace, "-e", "trace=openat", "-e", "status=successful"));
        var window = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(() => int.Parse(Programs.Run("import", "-window", window, "-format", "%k", "info:")) > 1,
            Programs.Patience).ShouldBeTrue("The game drew nothing.");
        Programs.Signal(game.Id, "TERM");

        // Mesa's, in either of the forms that it ships its drivers in; another vendor's loads none of them.
        var loads = Traced(trace).Select(line => Regex.Match(line, @"""([^""]*/(?:[^/""]+_dri|libgallium[^/""]*)\.so)""")).Where(found => found.Success)
            .GroupBy(found => found.Groups[1].Value).ToDictionary(file => file.Key, file => file.Count());
        loads.Values.ShouldAllBe(count => count == 1, string.Join(", ", loads));
    }

    /// <summary>
    /// The window with its frame keeps clear of a panel, and is as large as its shape lets it be there: a frame taken for
    /// larger than the manager's would leave room unused. A manager that never answers the question of how large a frame it
    /// would give, as fluxbox, tells it on the game's window once that is open, and the window is placed again for it, also
    /// where the frame is larger than the one assumed meanwhile, with a title bar as tall as some themes draw.
    /// </summary>
    [Theory]
    [InlineData(800, 600, "openbox", 0, 0)]
    [InlineData(1024, 768, "openbox", 0, 0)]
    [InlineData(1280, 720, "openbox", 0, 0)]
    [InlineData(1280, 720, "openbox", 100, 0)]
    [InlineData(800, 600, null, 0, 0)]
    [InlineData(800, 600, "fluxbox", 0, 0)]
    [InlineData(1280, 720, "fluxbox", 100, 0)]
    [InlineData(1280, 720, "fluxbox", 0, 64)]
    [SupportedOSPlatform("linux")]
    public void The_whole_window_with_its_title_bar_opens_on_a_small_screen_and_the_game_is_drawn_in_it(
        int width, int height, string? manager, int panel, int titleBar)
    {
        PlayAsVeteran(raids: 1);
        using var screen = new VirtualScreen(width, height, manager, titleBar);
        using var taskBar = panel > 0 ? screen.Panel(panel) : null;
        var game = Start(display: screen.Display);
        var window = Programs.WindowOf(game.Id, screen.Display);
        SpinWait.SpinUntil(() => printed.Any(line => line.Contains("Loading lobby")), Programs.Patience)
            .ShouldBeTrue("The lobby was not loaded.");

        // Less the panel, and any bar that the manager keeps of its own.
        var outline = screen.Outline(window);
        var (left, top, outerWidth, outerHeight) = outline;
        var room = screen.WorkArea();
        (left >= room.Left && top >= room.Top && left + outerWidth <= room.Left + room.Width
                && top + outerHeight <= room.Top + room.Height)
            .ShouldBeTrue($"The window with its frame lies at {outline} on a screen of {width}x{height} where {room} is free.");
        (room.Height <= height - panel).ShouldBeTrue($"The panel of {panel} is not kept clear in {room}.");
        (outerWidth >= room.Width - 1 || outerHeight >= room.Height - 1)
            .ShouldBeTrue($"The window with its frame is {outerWidth}x{outerHeight} where {room} is free.");

        // Nothing but the picture draws the screen's black away, and it reaches each corner only if it fills the window.
        var drawn = screen.Area(window);
        (drawn.Top - top).ShouldBeGreaterThanOrEqualTo(titleBar, "The manager's title bar is not as tall as its theme was told.");
        (int X, int Y)[] corners = [(2, 2), (drawn.Width - 3, 2), (2, drawn.Height - 3), (drawn.Width - 3, drawn.Height - 3)];
        SpinWait.SpinUntil(() => corners.All(pixel => screen.Pixel(drawn.Left + pixel.X, drawn.Top + pixel.Y) != "000000"),
            Programs.Patience).ShouldBeTrue($"The game was not drawn in each corner of the window at {drawn}.");
    }

    /// <summary>
    /// A window manager that never answers the question of how large a frame it would give a window, as fluxbox, costs the
    /// start nothing: the question goes out before the driver is asked, and the window opens once that is done, with whatever
    /// answer has come by then. Waiting for the answer took half a second after the question, which no busy computer shortens.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_window_does_not_wait_for_the_answer_of_a_manager_that_never_tells_its_frame()
    {
        PlayAsVeteran(raids: 1);
        using var screen = new VirtualScreen(800, 600, "fluxbox");
        using var births = new WindowBirths(screen.Display);
        var game = Start(display: screen.Display);
        Programs.WindowOf(game.Id, screen.Display);

        // The question is about a window of a pixel, and the game's window is made at the size that it asks for first.
        var question = births.Births.First(window => (window.Width, window.Height) == (1, 1));
        var opened = births.Births.First(window => (window.Width, window.Height) == (1280, 720));
        (opened.At - question.At).ShouldBeLessThan(TimeSpan.FromSeconds(0.5), "From the question to the window.");
    }

    /// <summary>A Wayland desktop without XWayland is told what is missing, in a box if SDL can show one there.</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(":4999", null)]
    [InlineData("", "wayland-4999")]
    public void Without_an_X_display_the_game_says_so_in_one_line(string display, string? wayland)
    {
        var game = Start(display, environment: wayland is null ? null : new() { ["WAYLAND_DISPLAY"] = wayland });

        var line = ErrorsAtExit(game).Trim().Split('\n').ShouldHaveSingleItem();
        line.ShouldContain("display");
        line.Contains("XWayland").ShouldBe(wayland is not null);
        game.ExitCode.ShouldBe(1);
    }

    /// <summary>Waits until the game has done what is looked for, then closes its window as the player would.</summary>
    /// <returns>What it wrote to its standard error.</returns>
    private static string CloseWhen(Process game, Func<bool> done, string failure)
    {
        var window = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(done, Programs.Patience).ShouldBeTrue(failure);
        Programs.Run("wmctrl", "-i", "-c", window);
        return ErrorsAtExit(game);
    }

    /// <summary>Waits until the game's window shows its stop notice, and closes it.</summary>
    private static void ShowsStopNotice(Process game)
    {
        var notice = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(() => Programs.Run("import", "-window", notice, "-depth", "8", "-format", "%[hex:p{10,10}]", "info:")
            == "0E1420", Programs.Patience).ShouldBeTrue("The stop notice was not shown.");
        Programs.Run("wmctrl", "-i", "-c", notice);
    }

    private static string ErrorsAtExit(Process game)
    {
        var errors = game.StandardError.ReadToEndAsync();
        game.WaitForExit(Programs.Patience).ShouldBeTrue("The game did not end.");
        errors.Wait(Programs.Patience).ShouldBeTrue("Something that the game started holds its standard error.");
        return errors.Result;
    }

    /// <summary>What starts the game under strace, which follows its children and writes to <paramref name="log"/>.</summary>
    private static string[] Strace(string log, params string[] options) => ["strace", "-D", "-f", "-o", log, .. options, "--"];

    /// <summary>The lines of a trace, once the tracer has written its last: that the game has ended.</summary>
    private static string[] Traced(string trace)
    {
        SpinWait.SpinUntil(() => File.Exists(trace) && File.ReadAllText(trace).Contains("+++ exited with"), Programs.Patience)
            .ShouldBeTrue("The tracer did not finish.");
        return File.ReadAllLines(trace);
    }

    /// <summary>
    /// That each of strace's injections into a call reached it, so that a test tries the way that it names. One into a class
    /// of calls, such as %%stat, stands for a look that only a wrong way would make.
    /// </summary>
    private static void ShouldHaveMade(string trace, Process game, string[] injections)
    {
        SpinWait.SpinUntil(() => File.ReadLines(trace).Any(line => line.StartsWith($"{game.Id} ") && line.Contains("+++ exited")),
            Programs.Patience).ShouldBeTrue("The tracer did not finish.");
        var made = File.ReadLines(trace).Where(line => line.EndsWith("(INJECTED)")).ToList();
        foreach (var call in injections.Select(injection => injection.Split(':')[0]).Where(call => !call.StartsWith('%')))
            made.ShouldContain(line => Regex.IsMatch(line, $@"^\d+ +(<\.\.\. )?{call}[( ]"), $"No {call} failed.");
    }

    private static string? NextLine(StreamReader output, Predicate<string> wanted)
    {
        while (output.ReadLine() is { } line)
        {
            if (wanted(line))
                return line;
        }

        return null;
    }

    /// <summary>Starts the game, waits for its first save, and closes it.</summary>
    /// <returns>What the save holds.</returns>
    private byte[] PlayOnce()
    {
        var game = Start();
        CloseWhen(game, () => File.Exists(SavePath), "The game did not save.");
        game.ExitCode.ShouldBe(0);
        return File.ReadAllBytes(SavePath);
    }

    /// <summary>Plays once and makes the save that of a player well on in the game.</summary>
    /// <param name="raids">How many more raids the player has begun; after one, the game starts in the lobby.</param>
    /// <returns>What the save holds.</returns>
    private byte[] PlayAsVeteran(int raids = 0)
    {
        var veteran = SaveCodec.Decode(PlayOnce())!;
        (veteran.Currency.Soft, veteran.Currency.Hostages, veteran.Progression.UnlockedLocationLevel) = (7271, 20, 3);
        veteran.Progression.AttemptsTotal += raids;
        File.WriteAllBytes(SavePath, SaveCodec.Encode(veteran));
        return File.ReadAllBytes(SavePath);
    }

    /// <summary>
    /// Mesa's, made to offer an OpenGL version and, if given, a shading language version, where the box program is found
    /// or, if not <paramref name="zenity"/>, where SDL shows its own box.
    /// </summary>
    private static Dictionary<string, string> Driver(string version, string? shadingVersion, bool zenity = true)
    {
        Dictionary<string, string> driver = new() { ["MESA_GL_VERSION_OVERRIDE"] = version };
        if (shadingVersion is not null)
            driver["MESA_GLSL_VERSION_OVERRIDE"] = shadingVersion;
        if (!zenity)
        {
            driver["PATH"] = string.Join(':', Environment.GetEnvironmentVariable("PATH")!.Split(':')
                .Where(folder => !File.Exists(Path.Combine(folder, "zenity"))));
        }

        return driver;
    }

    /// <summary>
    /// What preloads the fault into the game, built from its source with the computer's C compiler; the test is skipped where
    /// there is none. <paramref name="log"/> is where the fault notes what it did.
    /// </summary>
    private Dictionary<string, string> DisplayFault(string fault, out string log)
    {
        Assert.SkipWhen(Programs.TryRun("sh", "-c", "command -v cc") is null, "No C compiler (cc) is installed.");
        var library = Path.Combine(userData.FullName, "display-faults.so");
        Programs.Run("cc", "-shared", "-fPIC", "-o", library, Path.Combine(AppContext.BaseDirectory, "DisplayFaults.c"), "-ldl");
        log = Path.Combine(userData.FullName, "faults.txt");
        return new() { ["LD_PRELOAD"] = library, ["DISPLAY_FAULT"] = fault, ["DISPLAY_FAULT_LOG"] = log };
    }

    /// <summary>Waits until the game draws, then ends it as the system would, which it must take well.</summary>
    /// <returns>What it wrote to its standard error.</returns>
    private static string ShouldPlayAndEnd(Process game)
    {
        var window = Programs.WindowOf(game.Id);
        SpinWait.SpinUntil(() => int.Parse(Programs.Run("import", "-window", window, "-format", "%k", "info:")) > 1,
            Programs.Patience).ShouldBeTrue("The game drew nothing.");
        Programs.Run("kill", "-TERM", $"{game.Id}");
        var errors = ErrorsAtExit(game);
        game.ExitCode.ShouldBe(0, errors);
        return errors;
    }

    /// <summary>Presses Return in the game's message box, which it must be showing.</summary>
    private void CloseMessageBox(Process game)
    {
        Programs.Run("wmctrl", "-i", "-a", MessageBoxOf(game));
        Programs.Run("xdotool", "key", "Return");
    }

    /// <summary>Waits for the game's message box, and ends its program with the test if the test fails.</summary>
    /// <param name="byBoxProgram">Whether the box must be the box program's, or else SDL's own, if either.</param>
    private string MessageBoxOf(Process game, string? display = null, bool? byBoxProgram = null)
    {
        var box = Programs.MessageBoxOf(game.Id, display);
        var program = Programs.ProcessOf(box, display);
        if (program is { } started)
            boxPrograms.Add(started);
        if (byBoxProgram is { } expected)
            (program is not null).ShouldBe(expected, "Whether the box was the box program's.");
        return box;
    }

    /// <summary>The files in the data folder that match the pattern, with what each holds in hex.</summary>
    private Dictionary<string, string> FolderContents(string pattern = "*") =>
        Directory.GetFiles(DataFolder, pattern, SearchOption.AllDirectories)
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>Each name in the data folder with its kind and what it links to, and a file's contents, opening nothing else.</summary>
    private string[] Holdings() =>
        Programs.Run("find", DataFolder, "-printf", "%y\t%p\t%l\n").Split('\n')
            .Select(line => line.Split('\t') is ["f", var path, _] ? $"{line}{Convert.ToHexString(File.ReadAllBytes(path))}" : line)
            .Order().ToArray();

    /// <summary>What the save holds, less the two stamps that every save changes; none while it cannot be read.</summary>
    private byte[]? Unstamped(out DateTime savedAt)
    {
        savedAt = default;
        try
        {
            var save = SaveCodec.Decode(File.ReadAllBytes(SavePath))!;
            savedAt = save.SerializedAt;
            (save.SerializedAt, save.TotalPlayTime) = (default, default);
            return SaveCodec.Encode(save);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Until <see cref="RestoreModes"/>, which the end of the test calls too.</summary>
    [SupportedOSPlatform("linux")]
    private void SetMode(string path, UnixFileMode mode)
    {
        changedModes.TryAdd(path, File.GetUnixFileMode(path));
        File.SetUnixFileMode(path, mode);
    }

    [SupportedOSPlatform("linux")]
    private void RestoreModes()
    {
        foreach (var (path, mode) in changedModes.Where(changed => Path.Exists(changed.Key)))
            File.SetUnixFileMode(path, mode);
        changedModes.Clear();
    }

    /// <summary>Waits for the game to save and removes the file, so that the save after it can be told.</summary>
    private void TakeNextSave()
    {
        SpinWait.SpinUntil(() => File.Exists(SavePath), Programs.Patience).ShouldBeTrue("The game did not save.");
        File.Delete(SavePath);
    }

    /// <param name="asPlayer">Held to the files' modes even when the tests run as root, as a player's account is.</param>
    /// <param name="redirection">A shell's, for the game's standard streams.</param>
    /// <param name="environment">Variables to set for the game, beside its data folder.</param>
    /// <param name="under">A command that runs the game, before the game's own.</param>
    private Process Start(
        string? display = null,
        bool asPlayer = false,
        string? redirection = null,
        Dictionary<string, string>? environment = null,
        string[]? under = null,
        string? workingDirectory = null)
    {
        // A shell has its background jobs ignore SIGINT, and the game would inherit that.
        List<string> arguments = [.. under ?? [], "env", "--default-signal", Path.Combine(AppContext.BaseDirectory, "Vorlo")];
        if (redirection is not null)
            arguments.InsertRange(0, ["sh", "-c", $"exec \"$@\" {redirection}", "sh"]);
        if (asPlayer && Environment.IsPrivilegedProcess)
            arguments.InsertRange(0, ["setpriv", "--bounding-set", "-dac_override,-dac_read_search", "--"]);

        var command = new ProcessStartInfo(arguments[0], arguments[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = userData.FullName },
            WorkingDirectory = workingDirectory ?? "",
        };
        if (display is not null)
            command.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment ?? [])
            command.Environment[name] = value;

        var game = Process.Start(command)!;
        game.OutputDataReceived += (_, line) => printed.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        games.Add(game);
        return game;
    }
}
