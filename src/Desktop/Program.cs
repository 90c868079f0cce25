using Desktop;
using Desktop.Platform;
using Engine;

EngineConsole.Written += Terminal.Print;
try
{
    using var quit = new QuitSignals();
    using var dataFolder = DataFolder.Claim();
    return new DesktopGame(dataFolder, quit).Run();
}
catch (StartFailure failure)
{
    Terminal.PrintError(failure.Message);
    return DesktopGame.Failure;
}
