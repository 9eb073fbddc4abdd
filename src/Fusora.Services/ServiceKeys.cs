using System.Security.Cryptography;
using System.Text;

namespace Fusora.Services;

/// <summary>The secrets that game and services share, named after their keys in "settings.json".</summary>
public sealed record ServiceKeys
{
    public const string DefaultProject = "fusora";

    private const int SecretLength = 32;
    private const string DesKeyAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>The project segment of the collector's address.</summary>
    public string Project { get; init; } = DefaultProject;

    /// <summary>The access-token segment of the collector's address.</summary>
    public required string Token { get; init; }

    /// <summary>The 8-character DES key of encrypted telemetry.</summary>
    public required string Key { get; init; }

    /// <summary>Signs A/B requests.</summary>
    public required string AbTestAccessKey { get; init; }

    /// <summary>The 8-character DES key of A/B answers.</summary>
    public required string AbTestDesKey { get; init; }

    /// <summary>Identifies the game to the cash-reward service.</summary>
    public required string WindfallKey { get; init; }

    /// <summary>Signs cash-reward requests.</summary>
    public required string WindfallSecret { get; init; }

    public static ServiceKeys Generate() => new()
    {
        Token = NewSecret(),
        Key = NewDesKey(),
        AbTestAccessKey = NewSecret(),
        AbTestDesKey = NewDesKey(),
        WindfallKey = NewSecret(),
        WindfallSecret = NewSecret(),
    };

    /// <summary>A record would print every secret.</summary>
    public override string ToString() => $"Keys of {Project}";

    private static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    private static string NewDesKey()
    {
        string key;
        do
            key = RandomNumberGenerator.GetString(DesKeyAlphabet, Crypto.DesKeyLength);
        while (!Crypto.IsDesKey(Encoding.UTF8.GetBytes(key)));
        return key;
    }
}
