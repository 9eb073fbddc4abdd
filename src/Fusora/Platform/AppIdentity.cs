namespace Fusora.Platform;

/// <summary>What the application is known by in stores and reports.</summary>
public static class AppIdentity
{
    public const string Identifier = "com.fusora.game";
    public const string Version = Game.Config.Version.version;
}
