using Desktop;
using Desktop.Platform;
using Desktop.Windowing;
using Engine;

ParentConsole.Attach();
EngineConsole.Written += Terminal.Print;
using var quit = new QuitSignals();
try
{
    // Before anything is made or written in the data folder, since the game may be unable to run at all.
    DriverCheck.Check();
    using var dataFolder = DataFolder.Claim();
    return new DesktopGame(dataFolder, quit).Run();
}
catch (StartFailure failure)
{
    Terminal.PrintError(failure.Message);
    DesktopGame.ShowRefusal(failure, quit);
    return DesktopGame.Failure;
}
