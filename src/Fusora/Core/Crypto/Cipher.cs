using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Fusora.Core.Utilities;

namespace Fusora.Core.Crypto;

/// <summary>
/// The encodings, cipher and digests that our services speak. It holds no keys and is safe on any thread.
/// </summary>
public static class Cipher
{
    public const int DesKeyLen = 8;

    public static readonly byte[] EmptyBytes = [];

    public static byte[] GetBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string GetString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string BytesToBase64String(byte[]? bytes, bool urlSafe = false)
    {
        string text = Convert.ToBase64String(bytes ?? EmptyBytes);
        return urlSafe ? text.Replace('+', '-').Replace('/', '_').TrimEnd('=') : text;
    }

    /// <summary>The url-safe form also accepts the standard alphabet and padding.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static byte[] BytesFromBase64String(string? text, bool urlSafe = false)
    {
        if (string.IsNullOrEmpty(text))
            return EmptyBytes;
        if (!urlSafe)
            return Convert.FromBase64String(text);

        string padding = (text.Length % 4) switch
        {
            0 => "",
            2 => "==",
            3 => "=",
            _ => throw new FormatException("FromBase64String: Bad base64 string: " + text),
        };
        return Convert.FromBase64String(text.Replace('_', '/').Replace('-', '+') + padding);
    }

    public static string ToBase64String(string text, bool urlSafe = false) =>
        BytesToBase64String(GetBytes(text), urlSafe);

    public static string FromBase64String(string? text, bool urlSafe = false) =>
        GetString(BytesFromBase64String(text, urlSafe));

    /// <summary>DES-ECB with PKCS #7 padding. Empty input, an unusable key or bad padding gives no bytes.</summary>
    public static byte[] DES(byte[]? bytes, byte[]? key, bool encrypt)
    {
        if (bytes is null or [] || key is not { Length: DesKeyLen })
            return EmptyBytes;

        try
        {
            using var des = System.Security.Cryptography.DES.Create();
            des.Key = key;
            return encrypt ? des.EncryptEcb(bytes, PaddingMode.PKCS7) : des.DecryptEcb(bytes, PaddingMode.PKCS7);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            return EmptyBytes;
        }
    }

    public static byte[] EncryptDES(string text, byte[]? key) => DES(GetBytes(text), key, encrypt: true);

    public static byte[] EncryptDES(string text, string key) => EncryptDES(text, GetBytes(key));

    public static byte[] DecryptDES(byte[]? bytes, byte[]? key) => DES(bytes, key, encrypt: false);

    public static byte[] DecryptDES(byte[]? bytes, string key) => DecryptDES(bytes, GetBytes(key));

    /// <summary>A copy of the eight bytes at <paramref name="offset"/>, given odd parity.</summary>
    public static byte[] MakeDesKey([NotNull] byte[]? bytes, int offset)
    {
        if (bytes is null || bytes.Length - offset < DesKeyLen)
            throw new CryptographicException("Wrong key size");

        byte[] key = bytes[offset..(offset + DesKeyLen)];
        SetParityBit(key, 0);
        return key;
    }

    public static void SetParityBit(byte[]? bytes, int offset)
    {
        if (bytes is null)
            return;

        foreach (ref byte keyByte in bytes.AsSpan(offset, DesKeyLen))
        {
            int upperBits = keyByte & ~1;
            keyByte = (byte)(BitwiseUtil.BitCount(upperBits) % 2 == 0 ? upperBits | 1 : upperBits);
        }
    }

    public static byte[] EncryptHmacSHA256(string s, string key) => HMACSHA256.HashData(GetBytes(key), GetBytes(s));

    /// <summary>Lowercase hexadecimal. An empty text gives an empty text, not the digest of no bytes.</summary>
    public static string HashMD5(string? text) =>
        string.IsNullOrEmpty(text) ? "" : Convert.ToHexStringLower(MD5.HashData(GetBytes(text)));
}
