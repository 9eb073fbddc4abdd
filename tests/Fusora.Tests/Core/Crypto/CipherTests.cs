/*
 * Checks text encodings, DES encryption and digests against published vectors, and pins down how
 * each treats odd input. The Base64 and DES tests go both ways, so a change to one direction alone
 * shows up. Failure has two forms here: DES encryption and decryption answer with an empty array,
 * while bad Base64 and a short key buffer throw with a fixed message.
 */
using System.Security.Cryptography;
using Fusora.Core.Crypto;

namespace Fusora.Tests.Core.Crypto;

public class CipherTests
{
    // RFC 4648, section 10.
    [Theory]
    [InlineData("", "")]
    [InlineData("f", "Zg==")]
    [InlineData("fo", "Zm8=")]
    [InlineData("foobar", "Zm9vYmFy")]
    public void Base64_matches_the_published_vectors(string text, string encoded)
    {
        Assert.Equal(encoded, Cipher.ToBase64String(text));
        // The url-safe form drops the '=' padding, and reading it back must work without it.
        Assert.Equal(encoded.TrimEnd('='), Cipher.ToBase64String(text, urlSafe: true));
        Assert.Equal(text, Cipher.FromBase64String(encoded));
        Assert.Equal(text, Cipher.FromBase64String(encoded.TrimEnd('='), urlSafe: true));
    }

    [Fact]
    public void Url_safe_Base64_writes_its_own_alphabet_and_reads_both()
    {
        // These 16 bits split into 111110, 111111 and 1111 filled up to 111100, which are 62, 63
        // and 60. The first two are the values whose characters differ between the alphabets.
        byte[] bytes = [0xFB, 0xFF];

        Assert.Equal("+/8=", Cipher.BytesToBase64String(bytes));
        Assert.Equal("-_8", Cipher.BytesToBase64String(bytes, urlSafe: true));
        Assert.Equal(bytes, Cipher.BytesFromBase64String("-_8", urlSafe: true));
        Assert.Equal(bytes, Cipher.BytesFromBase64String("+/8=", urlSafe: true));
        // Five characters leave one over after a group of four, and a single character holds only
        // 6 bits, too few for a byte.
        var error = Assert.Throws<FormatException>(() => Cipher.BytesFromBase64String("abcde", urlSafe: true));
        Assert.Equal("FromBase64String: Bad base64 string: abcde", error.Message);
    }

    // FIPS 81, table B1.
    [Fact]
    public void Des_matches_the_published_vector_and_pads_a_whole_block()
    {
        // The text is 24 bytes, exactly three blocks, so padding must add a fourth that holds
        // eight bytes of 8.
        const string text = "Now is the time for all ";
        byte[] key = Convert.FromHexString("0123456789ABCDEF");

        byte[] encrypted = Cipher.EncryptDES(text, key);

        Assert.Equal("3FA40E8A984D48156A271787AB8883F9893D51EC4B563B53", Convert.ToHexString(encrypted[..^8]));
        // Encrypting the padding bytes as a text of their own gives the same block, which holds
        // only because blocks are not chained to each other.
        Assert.Equal(Cipher.EncryptDES(new string('\x08', 8), key)[..8], encrypted[^8..]);
        Assert.Equal(text, Cipher.GetString(Cipher.DecryptDES(encrypted, key)));
    }

    [Fact]
    public void Des_answers_unusable_input_with_no_bytes()
    {
        byte[] encrypted = Cipher.EncryptDES("secret", "eightkey");

        Assert.Equal("secret", Cipher.GetString(Cipher.DecryptDES(encrypted, "eightkey")));
        Assert.Empty(Cipher.DecryptDES(encrypted, "otherkey"));
        // Seven bytes are not a whole block.
        Assert.Empty(Cipher.DecryptDES(encrypted[..7], "eightkey"));
        Assert.Empty(Cipher.EncryptDES("", "eightkey"));
        Assert.Empty(Cipher.EncryptDES("secret", "seven!!"));
        // This key has eight characters, but é takes two bytes in UTF-8, which makes nine.
        Assert.Empty(Cipher.EncryptDES("secret", "eightkéy"));
        Assert.Empty(Cipher.EncryptDES("secret", Convert.FromHexString("0000000000000000"))); // Weak.
        Assert.Empty(Cipher.EncryptDES("secret", Convert.FromHexString("01FE01FE01FE01FE"))); // Semi-weak.
    }

    [Fact]
    public void A_des_key_is_a_copy_with_odd_parity()
    {
        byte[] secret = Convert.FromHexString("AAAA000103FF10118081");

        // Takes eight bytes from offset 2 and sets the lowest bit of each so that its count of
        // ones is odd: 03 has two ones and becomes 02, while 10 has one and stays.
        Assert.Equal("010102FE10108080", Convert.ToHexString(Cipher.MakeDesKey(secret, 2)));
        Assert.Equal("AAAA000103FF10118081", Convert.ToHexString(secret));
        // From offset 3 only seven of the ten bytes are left.
        var error = Assert.Throws<CryptographicException>(() => Cipher.MakeDesKey(secret, 3));
        Assert.Equal("Wrong key size", error.Message);
    }

    // RFC 4231, test case 2, and RFC 1321, appendix A.5.
    [Fact]
    public void Digests_match_the_published_vectors()
    {
        Assert.Equal(
            "5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843",
            Convert.ToHexStringLower(Cipher.EncryptHmacSHA256("what do ya want for nothing?", "Jefe")));
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", Cipher.HashMD5("a"));
        Assert.Equal("", Cipher.HashMD5(""));
    }
}
