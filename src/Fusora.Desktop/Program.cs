using Fusora;
using Fusora.Desktop;

return CommandLine.Run(args, options => DesktopProgram.Run(options, new FusoraGame(options.Launch)));
