using Fusora.Desktop.Windowing;

namespace Fusora.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions(string DataFolder, int Seed, GraphicsMode Graphics, LaunchOptions Launch);
