using System.Formats.Asn1;
using System.Security.Cryptography;

namespace Fusora.Services.Rewards.Protocol;

/// <summary>The service's half of a 1024-bit Diffie-Hellman exchange (PKCS #3), in the client's own group.</summary>
internal static class KeyAgreement
{
    private const string AlgorithmId = "1.2.840.113549.1.3.1";
    private const int ModulusBits = 1024;
    private const int PrivateValueBytes = 32;

    /// <summary>A sound group gives a weak DES key practically never, and a rigged one may give nothing else.</summary>
    private const int Attempts = 4;

    /// <summary>Returns our public key, and the DES key that the client will derive from it. Keys are DER.</summary>
    public static (byte[] PublicKey, byte[] SharedKey) Answer(byte[] clientKey)
    {
        var (algorithm, p, g, y) = Read(clientKey);
        if (p.Sign < 0 || p.GetBitLength() != ModulusBits || p.IsEven || !IsElement(g, p) || !IsElement(y, p))
            throw RefusedException.Malformed("the public key is out of range");

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var x = new BigInteger(RandomNumberGenerator.GetBytes(PrivateValueBytes), isUnsigned: true);
            var sharedKey = DesKeyFrom(BigInteger.ModPow(y, x, p));
            if (Crypto.IsDesKey(sharedKey))
                return (Write(algorithm, BigInteger.ModPow(g, x, p)), sharedKey);
        }
        throw RefusedException.Malformed("the public key gives only weak keys");
    }

    /// <summary>0, 1 and p - 1 would make the shared secret guessable.</summary>
    private static bool IsElement(BigInteger value, BigInteger p) => value > 1 && value < p - 1;

    /// <summary>The first bytes of the secret at full width. Clients also set parity bits, which DES ignores.</summary>
    private static byte[] DesKeyFrom(BigInteger secret)
    {
        var digits = secret.ToByteArray(isUnsigned: true, isBigEndian: true);
        var padded = new byte[ModulusBits / 8];
        digits.CopyTo(padded, padded.Length - digits.Length);
        return padded[..Crypto.DesKeyLength];
    }

    private static (ReadOnlyMemory<byte> Algorithm, BigInteger P, BigInteger G, BigInteger Y) Read(byte[] publicKey)
    {
        try
        {
            var key = new AsnReader(publicKey, AsnEncodingRules.DER).ReadSequence();
            var encodedAlgorithm = key.PeekEncodedValue();
            var algorithm = key.ReadSequence();
            if (algorithm.ReadObjectIdentifier() != AlgorithmId)
                throw RefusedException.Malformed("the public key is not a Diffie-Hellman key");

            var group = algorithm.ReadSequence();
            var value = new AsnReader(key.ReadBitString(out _), AsnEncodingRules.DER);
            return (encodedAlgorithm, group.ReadInteger(), group.ReadInteger(), value.ReadInteger());
        }
        catch (AsnContentException)
        {
            throw RefusedException.Malformed("the public key is not valid DER");
        }
    }

    private static byte[] Write(ReadOnlyMemory<byte> algorithm, BigInteger y)
    {
        var value = new AsnWriter(AsnEncodingRules.DER);
        value.WriteInteger(y);

        var key = new AsnWriter(AsnEncodingRules.DER);
        using (key.PushSequence())
        {
            key.WriteEncodedValue(algorithm.Span);
            key.WriteBitString(value.Encode());
        }
        return key.Encode();
    }
}
