using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Fusora.Services;

/// <summary>The cipher and the signature that the protocols prescribe.</summary>
internal static class Crypto
{
    public const int DesKeyLength = 8;

    /// <summary>DES refuses its weak keys as well as keys of another length.</summary>
    public static bool IsDesKey(byte[] key) =>
        key.Length == DesKeyLength && !DES.IsWeakKey(key) && !DES.IsSemiWeakKey(key);

    public static byte[] Encrypt(byte[] plain, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        return des.EncryptEcb(plain, PaddingMode.PKCS7);
    }

    /// <summary>Decrypts what a client sent, and refuses the request if it was not encrypted under this key.</summary>
    public static byte[] Decrypt(byte[] cipher, byte[] key)
    {
        using var des = DES.Create();
        des.Key = key;
        try
        {
            return des.DecryptEcb(cipher, PaddingMode.PKCS7);
        }
        catch (CryptographicException)
        {
            throw RefusedException.Malformed("it does not decrypt");
        }
    }

    /// <summary>Refuses a request unless it carries the signature of its method, path, query and payload.</summary>
    public static void CheckSignature(HttpRequest request, string header, string secret, string payload = "")
    {
        var signature = request.Headers[header].ToString();
        var query = request.QueryString.Value?.TrimStart('?') ?? "";

        // Clients sign the query unescaped, and their HTTP library may escape parts of it on the way out.
        if (!Signs(query) && !Signs(Uri.UnescapeDataString(query)))
            throw RefusedException.Unauthorized("wrong signature");

        bool Signs(string signedQuery)
        {
            var text = Encoding.UTF8.GetBytes($"{request.Method}\n{request.Path}\n{signedQuery}\n{payload}");
            var expected = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), text);
            return Matches(signature, Base64Url.EncodeToString(expected));
        }
    }

    /// <summary>Compares without the time taken giving the secret away.</summary>
    public static bool Matches(string? given, string secret) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given ?? ""), Encoding.UTF8.GetBytes(secret));
}
