/*
 * Holds one Diffie-Hellman exchange as constants, so that tests can compare the client with keys
 * made by another library. The keys are base64 in the URL-safe alphabet, with "-" and "_" and no
 * padding, split over lines only for width. WindfallManagerTests puts the client's two halves into
 * a key-pair file.
 */
namespace Fusora.Tests.Rewards.Client;

/// <summary>A throwaway key exchange, made with "openssl genpkey", "pkeyutl -derive" and "enc -des-ecb".</summary>
static class OpenSslSample
{
    public const string AgreedKey = "sesame!!";
    public const string WrappedKey = "rlwR0ROO7piPpsaO-WgIJQ";

    /// <summary>
    /// Belongs with ClientPrivate: replace the two together, along with the values derived from
    /// them. The alphabet has no character that JSON must escape, so the text can stand between
    /// quotes as it is.
    /// </summary>
    public const string ClientPublic =
        "MIIBIDCBlQYJKoZIhvcNAQMBMIGHAoGBAMcIouZEjxkN336r_EEnH6b57rygwHwZ_T89H7BCaS9pZSi1ptGJqxyIL1ltXD8vp-a2CjK1"
        + "wHvfFnVX2DecHwNe2WM8Y6bynXHpb58B3STm75-80Jc0cQQAmkYvUFU0Sa-QJUMl-GV-fObn-XFlkMk1_EscyE04lk44bwm0Y7aHAgEC"
        + "A4GFAAKBgQDF8-PQash8-RVgHb1BuTK8CICKIkF_gyAB0VspIZXC7u_AhoG7Jo_sYEf-uNlYE0xkAP_b0yZL-qqHakOwZnEvEcz7dtbB"
        + "MwkmVE3-PHtfVGNZVBz3nXs7gT85mGZnTPYkCakQ4hQvD521IRXpHq-5bxkitbGpsXW9ycNmgdkBXg";

    public const string ClientPrivate =
        "MIIBIQIBADCBlQYJKoZIhvcNAQMBMIGHAoGBAMcIouZEjxkN336r_EEnH6b57rygwHwZ_T89H7BCaS9pZSi1ptGJqxyIL1ltXD8vp-a2"
        + "CjK1wHvfFnVX2DecHwNe2WM8Y6bynXHpb58B3STm75-80Jc0cQQAmkYvUFU0Sa-QJUMl-GV-fObn-XFlkMk1_EscyE04lk44bwm0Y7aH"
        + "AgECBIGDAoGAKz3FjHnJ3db7tumIz4MFVvL8r7t1GCLkE6O9nuw_Zmuos-TNyaSyWr_EOgi13il5UxWNzpLCuYjI9_9gled3eK_h_Wo0"
        + "PaeIy4G3a85q0KFrmu1QE3zPg0J4PmnkIVKaGXs09HHDaH0X2Tl4yU2rG51TWCvINmrNXM-bAQLnfhM";

    public const string PeerPublic =
        "MIIBHzCBlQYJKoZIhvcNAQMBMIGHAoGBAMcIouZEjxkN336r_EEnH6b57rygwHwZ_T89H7BCaS9pZSi1ptGJqxyIL1ltXD8vp-a2CjK1"
        + "wHvfFnVX2DecHwNe2WM8Y6bynXHpb58B3STm75-80Jc0cQQAmkYvUFU0Sa-QJUMl-GV-fObn-XFlkMk1_EscyE04lk44bwm0Y7aHAgEC"
        + "A4GEAAKBgG6_ouwvTP2yyQ8n-0cae2mUI-tkt6cgLHMZ7a2q6w5BYilWX336M1bhROsSDntpKfH6gb4E5ke7dQ3tCAN0dVNKXeCgaOjl"
        + "Y3S83lYq2JdD4VGIQePZY5n8rLYmSycyAOqKxMWgUAHjR1ajpGtiQpp1PKdj0gf12PBHNLhkYSef";
}
