using Desktop;
using Desktop.Platform;
using Desktop.Windowing;
using Engine;

EngineConsole.Written += Terminal.Print;
try
{
    using var quit = new QuitSignals();
    using var dataFolder = DataFolder.Claim();
    using var window = new GameWindow();
    return new DesktopGame(window, dataFolder, quit).Run();
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return DesktopGame.Failure;
}
