namespace Fusora.Game.Config;

/// <summary>The version shown to the player and the build number.</summary>
public static class Version
{
    public const string version = "1.0";
    public const string bundleVersion = "2019052801";
}
