/*
 * Passes the command line to the launcher and returns its exit code.
 */
using Tarnwing.Desktop;
using Tarnwing.Scenes;

return Launcher.Run(args, () => TarnwingGame.Start());
