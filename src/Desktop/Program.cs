using Desktop;
using Desktop.Platform;
using Desktop.Windowing;
using Engine;

ParentConsole.Attach();
EngineConsole.Written += Terminal.Print;
using var quit = new QuitSignals();
var screen = ScreenRoom.Unknown;
try
{
    // Before anything is made or written in the data folder, since the game may be unable to run at all.
    screen = DriverCheck.Check();
    using var dataFolder = DataFolder.Claim();
    return new DesktopGame(dataFolder, quit, screen).Run();
}
catch (StartFailure failure)
{
    Terminal.PrintError(failure.Message);
    DesktopGame.ShowRefusal(failure, quit, screen);
    return DesktopGame.Failure;
}
