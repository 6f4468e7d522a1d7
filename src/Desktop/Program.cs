/*
 * Passes the arguments and console streams to CommandLine, with DesktopApp.Run as the game to
 * play.
 */
using Tamsolt.Desktop;

return CommandLine.Run(args, Console.Out, Console.Error, DesktopApp.Run);
