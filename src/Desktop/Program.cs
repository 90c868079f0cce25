/*
 * Hooks up log printing before the game starts, so that early messages are printed too.
 */
using Desktop;
using Desktop.Platform;
using Engine;

ParentConsole.Attach();
EngineConsole.Written += Terminal.Print;
using var quit = new QuitSignals();
return new DesktopGame(quit).Run();
