using Desktop;
using Desktop.Platform;
using Engine;

ParentConsole.Attach();
EngineConsole.Written += Terminal.Print;
using var quit = new QuitSignals();
var game = new DesktopGame(quit);
try
{
    return game.Run();
}
catch (StartFailure failure)
{
    Terminal.PrintError(failure.Message);
    DesktopGame.ShowRefusal(failure, quit, game.Screen);
    return DesktopGame.Failure;
}
