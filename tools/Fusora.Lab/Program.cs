/*
 * Registers the lab's subcommands, lets System.CommandLine run the one named in the arguments, and
 * returns its exit code.
 */
using System.CommandLine;
using Fusora.Lab.Gallery;
using Fusora.Lab.Monkey;
using Fusora.Lab.Playthrough;
using Fusora.Lab.Speed;

var lab = new RootCommand("Drives Fusora without a window.")
{
    GalleryCommand.Create(),
    FramesCommand.Create(),
    RefusalsCommand.Create(),
    PlaythroughCommand.Create(),
    MonkeyCommand.Create(),
};
return lab.Parse(args).Invoke();
