using Fusora.Desktop;
using Fusora.Lab.Driver;
using Fusora.Sample;

// "picture WIDTH HEIGHT FILE" draws the scene headless; anything else shows it in the window, with the game's options.
if (args is not ["picture", var width, var height, var file])
    return CommandLine.Run(args, options => DesktopProgram.Run(options, _ => new SampleGame()));

using var game = TestGame.Bare();
game.Runtime.Start(new SampleGame());
game.Wait(2 * SampleGame.SecondsToRest);
using var renderer = new Renderer(game.Runtime);
var size = new Viewport(int.Parse(width), int.Parse(height));
File.WriteAllBytes(file, renderer.CapturePng(size));
return 0;
