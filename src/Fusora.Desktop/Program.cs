/*
 * Parses the arguments, runs the game and returns its exit code.
 */
using Fusora;
using Fusora.Desktop;

return CommandLine.Run(args, options => DesktopProgram.Run(options, launch => new FusoraGame(launch)));
