using System.Formats.Asn1;
using System.Security.Cryptography;
using Fusora.Core.Crypto;

namespace Fusora.Rewards.Client;

/// <summary>
/// The client's half of the key agreement (PKCS #3). Keys are DER in unpadded base64url: a public key with its
/// algorithm, a private key in the PKCS #8 form. A malformed one throws.
/// </summary>
public static class DiffieHellman
{
    public const int DhKeySize = 1024;

    const int SecretLength = DhKeySize / 8;
    const int PrivateKeyVersion = 0;

    /// <summary>The contents of the object identifier 1.2.840.113549.1.3.1.</summary>
    public static readonly byte[] OidBytes = [0x2A, 0x86, 0x48, 0x86, 0xF7, 0x0D, 0x01, 0x03, 0x01];

    /// <summary>The agreed key as padded Base64, or "" when the shared secret does not decrypt it.</summary>
    public static string DecryptDesKey(string cipherText, string otherPublicKey, string privateKey)
    {
        byte[] secret = ParsePrivateKey(privateKey, ParsePublicKey(otherPublicKey));
        return Cipher.BytesToBase64String(Cipher.DecryptDES(Decode(cipherText), Cipher.MakeDesKey(secret, 0)));
    }

    /// <summary>The key's public value.</summary>
    public static BigInteger ParsePublicKey(string publicKey)
    {
        var key = Expect(DerElement.Read(Decode(publicKey)), Asn1Tag.Sequence, "d is not a SEQUENCE").Children;
        ParseOidAndParams(key[0]);
        var bits = Expect(key[1], Asn1Tag.PrimitiveBitString, "d1 is not a BitString");
        // A bit string starts with the count of its unused bits.
        return MakeBigInteger(DerElement.Read(bits.Body[1..]).Body);
    }

    /// <summary>The secret that this private key shares with the holder of a public value.</summary>
    public static byte[] ParsePrivateKey(string privateKey, BigInteger y)
    {
        var key = Expect(DerElement.Read(Decode(privateKey)), Asn1Tag.Sequence, "d is not a SEQUENCE").Children;
        var version = MakeBigInteger(Expect(key[0], Asn1Tag.Integer, "d0 is not a INTEGER").Body);
        if (version != PrivateKeyVersion)
            throw new CryptographicException($"version mismatch: (supported: {PrivateKeyVersion}, parsed: {version}");

        var modulus = ParseOidAndParams(key[1])[0];
        var octets = Expect(key[2], Asn1Tag.PrimitiveOctetString, "d2 is not a OctetString");
        return GetSecretKey(MakeBigInteger(DerElement.Read(octets.Body).Body), y, modulus);
    }

    /// <summary>The group's parameters, the modulus first.</summary>
    public static BigInteger[] ParseOidAndParams(DerElement algorithm)
    {
        var parts = Expect(algorithm, Asn1Tag.Sequence, "d is not a SEQUENCE").Children;
        if (!CompareByteArrays(Expect(parts[0], Asn1Tag.ObjectIdentifier, "oid is not a OID").Body, OidBytes))
            throw new CryptographicException("Unmatched OID");

        BigInteger[] parameters =
        [
            .. Expect(parts[1], Asn1Tag.Sequence, "paramDer is not a SEQUENCE").Children.Select((item, index) =>
                MakeBigInteger(Expect(item, Asn1Tag.Integer, $"item {index} not a INTEGER").Body)),
        ];
        return parameters.Length >= 2
            ? parameters
            : throw new CryptographicException($"Not enough param: len={parameters.Length}");
    }

    public static byte[] GetSecretKey(BigInteger x, BigInteger y, BigInteger modulus)
    {
        // With 0, 1 or p - 1 the secret would be known to anybody who listened.
        if (y <= 1 || y >= modulus - 1)
            throw new CryptographicException("The peer's public value is out-of-range");

        byte[] digits = BigInteger.ModPow(y, x, modulus).ToByteArray(isUnsigned: true, isBigEndian: true);
        return digits.Length <= SecretLength
            ? [.. new byte[SecretLength - digits.Length], .. digits]
            : throw new CryptographicException("Generated secret is out-of-range");
    }

    /// <summary>Reads big-endian two's complement.</summary>
    public static BigInteger MakeBigInteger(byte[]? bytes) => bytes is null or []
        ? throw new CryptographicException("Empty bytes")
        : new BigInteger(bytes, isBigEndian: true);

    public static bool CompareByteArrays(byte[]? a, byte[]? b) => a != null && b != null && a.SequenceEqual(b);

    /// <summary>Logs an element's structure. Of a body, which may be a private value, only the length.</summary>
    public static void LogDer(DerElement element) => Debug.Log($"{element.Tag}" + string.Concat(
        element.Children.Select((child, index) => $"\n{index}: {child.Tag}, {child.Body.Length} bytes")));

    static byte[] Decode(string text) => Cipher.BytesFromBase64String(text, urlSafe: true);

    static DerElement Expect(DerElement element, Asn1Tag tag, string error) =>
        element.Tag == tag ? element : throw new CryptographicException(error);
}
