/*
 * Makes Diffie-Hellman key pairs and encodes them as DER in URL-safe Base64. Generate draws a
 * private exponent, derives the public value from it and writes each key through EncodeKey.
 * DiffieHellman reads the fields by position, so their order here must match its parsing.
 */
using System.Formats.Asn1;
using System.Globalization;
using System.Security.Cryptography;
using Fusora.Core.Crypto;

namespace Fusora.Rewards.Client;

/// <summary>A Diffie-Hellman key pair, in the texts that <see cref="DiffieHellman"/> reads.</summary>
public sealed class KeyPair
{
    /// <summary>
    /// Must name the same identifier as DiffieHellman.OidBytes, or parsing throws "Unmatched OID".
    /// </summary>
    const string AlgorithmId = "1.2.840.113549.1.3.1";
    const int Generator = 2;
    const int PrivateValueBytes = 32;
    const int TagLength = 16;

    /// <summary>The 1024-bit safe prime of RFC 2409, group 2.</summary>
    static readonly BigInteger Prime = BigInteger.Parse(
        "00FFFFFFFFFFFFFFFFC90FDAA22168C234C4C6628B80DC1CD129024E088A67CC74020BBEA63B139B22514A08798E3404DD"
        + "EF9519B3CD3A431B302B0A6DF25F14374FE1356D6D51C245E485B576625E7EC6F44C42E9A637ED6B0BFF5CB6F406B7ED"
        + "EE386BFB5A899FA5AE9F24117C4B1FE649286651ECE65381FFFFFFFFFFFFFFFF",
        NumberStyles.HexNumber,
        CultureInfo.InvariantCulture);

    /// <summary>
    /// KeyPairStore rejects a stored set in which either text of a pair is empty.
    /// </summary>
    public string publicKey { get; set; } = "";

    public string privateKey { get; set; } = "";

    public static KeyPair Generate()
    {
        // Read as unsigned, since a set top bit would otherwise make the exponent negative, which
        // ModPow refuses.
        var x = new BigInteger(RandomNumberGenerator.GetBytes(PrivateValueBytes), isUnsigned: true);
        return new KeyPair
        {
            publicKey = EncodeKey(key =>
            {
                WriteAlgorithm(key);
                key.WriteBitString(EncodeInteger(BigInteger.ModPow(Generator, x, Prime)));
            }),
            privateKey = EncodeKey(key =>
            {
                // The version, which ParsePrivateKey compares with its PrivateKeyVersion of 0.
                key.WriteInteger(0);
                WriteAlgorithm(key);
                key.WriteOctetString(EncodeInteger(x));
            }),
        };
    }

    /// <summary>Tells pairs apart without giving the private key away.</summary>
    public string GetTag() => Cipher.HashMD5(privateKey)[^TagLength..];

    static string EncodeKey(Action<AsnWriter> writeFields)
    {
        var writer = new AsnWriter(AsnEncodingRules.DER);
        // The sequence has to be closed before Encode, which throws while one is open.
        using (writer.PushSequence())
            writeFields(writer);
        return Cipher.BytesToBase64String(writer.Encode(), urlSafe: true);
    }

    /// <summary>
    /// The using declarations close in reverse order, the inner group before the algorithm, as the
    /// writer's nesting requires.
    /// </summary>
    static void WriteAlgorithm(AsnWriter writer)
    {
        using var algorithm = writer.PushSequence();
        writer.WriteObjectIdentifier(AlgorithmId);
        using var group = writer.PushSequence();
        writer.WriteInteger(Prime);
        writer.WriteInteger(Generator);
    }

    /// <summary>
    /// DER puts a zero byte before a value whose top bit is set, so MakeBigInteger, which reads
    /// signed numbers, gets it back positive.
    /// </summary>
    static byte[] EncodeInteger(BigInteger value)
    {
        var writer = new AsnWriter(AsnEncodingRules.DER);
        writer.WriteInteger(value);
        return writer.Encode();
    }
}
