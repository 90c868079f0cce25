using Desktop;
using Desktop.Platform;
using Engine;

EngineConsole.Written += Terminal.Print;
using var quit = new QuitSignals();
try
{
    using var dataFolder = DataFolder.Claim();
    return new DesktopGame(dataFolder, quit).Run();
}
catch (StartFailure failure)
{
    Terminal.PrintError(failure.Message);
    if (failure.CanBeShown)
        DesktopGame.ShowRefusal(failure.Message, quit);
    return DesktopGame.Failure;
}
