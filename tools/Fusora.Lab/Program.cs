using System.CommandLine;
using Fusora.Lab.Gallery;

var lab = new RootCommand("Drives Fusora without a window.")
{
    GalleryCommand.Create(),
};
return lab.Parse(args).Invoke();
