/*
 * Checks the client's key agreement against a sample made by another library and against small
 * sums that can be worked out by hand. It covers unwrapping a key, the fixed length of the shared
 * secret, and the errors for bad peer values and damaged private keys.
 */
using System.Security.Cryptography;
using Fusora.Core.Crypto;
using Fusora.Rewards.Client;
using static Fusora.Tests.Rewards.Client.OpenSslSample;

namespace Fusora.Tests.Rewards.Client;

public sealed class DiffieHellmanTests
{
    static readonly BigInteger Modulus = BigInteger.Pow(2, 1024) - 105;

    [Fact]
    public void A_key_wrapped_by_another_library_comes_back_unchanged()
    {
        string unwrapped = DiffieHellman.DecryptDesKey(WrappedKey, PeerPublic, ClientPrivate);
        Assert.Equal(AgreedKey, Cipher.FromBase64String(unwrapped));
        // A wrapped key cut to 8 characters gives an empty string, not an exception.
        Assert.Equal("", DiffieHellman.DecryptDesKey(WrappedKey[..8], PeerPublic, ClientPrivate));
    }

    [Fact]
    public void The_secret_always_takes_128_bytes()
    {
        // 3 squared is 9, padded in front with 127 zero bytes. 2 to the 1023rd fills the top bit
        // and needs no padding, and 2 to the 1024th would take a 129th byte, so it throws.
        Assert.Equal([.. new byte[127], 9], DiffieHellman.GetSecretKey(2, 3, Modulus));
        Assert.Equal([0x80, .. new byte[127]], DiffieHellman.GetSecretKey(1023, 2, Modulus));
        Assert.Throws<CryptographicException>(() => DiffieHellman.GetSecretKey(1024, 2, Modulus * 4));
    }

    /// <summary>
    /// Powers of 0, 1 and Modulus - 1 can only be 0, 1 or Modulus - 1, whatever the private key;
    /// the other values lie outside the range.
    /// </summary>
    [Fact]
    public void A_peer_value_that_would_give_the_secret_away_is_refused() =>
        Assert.All((BigInteger[])[-5, 0, 1, Modulus - 1, Modulus],
            y => Assert.Throws<CryptographicException>(() => DiffieHellman.GetSecretKey(7, y, Modulus)));

    /// <summary>
    /// Each replacement is as long as what it replaces, so the lengths encoded in the key still
    /// hold and parsing reaches the intended check.
    /// </summary>
    [Theory]
    [InlineData("020100", "020101", "version mismatch: (supported: 0, parsed: 1")]
    [InlineData("2A864886F70D010301", "2A96B4D7CDB5993155", "Unmatched OID")]
    [InlineData("06092A86", "04092A86", "oid is not a OID")]
    public void A_damaged_key_says_what_is_wrong(string sound, string damaged, string error)
    {
        string hex = Convert.ToHexString(Cipher.BytesFromBase64String(ClientPrivate, urlSafe: true));
        string key = Cipher.BytesToBase64String(Convert.FromHexString(hex.Replace(sound, damaged)), urlSafe: true);
        Assert.Equal(error, Assert.Throws<CryptographicException>(() => DiffieHellman.ParsePrivateKey(key, 5)).Message);
    }
}
