using System.Formats.Asn1;
using System.Security.Cryptography;
using Fusora.Core.Crypto;
using Fusora.Core.Utilities;
using Fusora.Sdk;
using Key = Fusora.Sdk.Key;

namespace Fusora.Rewards.Client;

// The first two steps of the start-up chain: agreeing a key, and finding or making the user.
public sealed partial class WindfallManager
{
    KeyPair[]? mKeyPairs;
    Action<bool>? mKeyWaiters;

    static bool IsRegistered
    {
        get => Preferences.GetInt(Key.PrefWindfallRegistered) != 0;
        set => Preferences.SetInt(Key.PrefWindfallRegistered, value ? 1 : 0);
    }

    void SyncScret(Action next) => AgreeKey(agreed =>
    {
        if (agreed)
            next();
        else
            OnFailed(() => SyncScret(next));
    });

    /// <summary>Calls that ask for a key while one is being agreed all wait for that one.</summary>
    protected override void AgreeKey(Action<bool> done)
    {
        if (mKeyWaiters != null)
        {
            mKeyWaiters += done;
            return;
        }
        mKeyWaiters = done;

        var pair = GetKeyPair();
        // The new uid is the client's only with the key agreed for it: calls made meanwhile wait for the pair.
        string uid = mDeviceInfo.Text("did") + Preferences.GetString(Key.PrefWindfallPrivateHash);
        string payload = StringUtils.ToJson("public_key", pair.publicKey);
        var agreement = new WindfallRequest(Api + "secret", post: true, payload, useDes: false) { uid = uid };
        SendRequest(agreement, request =>
        {
            var key = request.responseFailed ? [] : UnwrapKey(request, pair);
            bool agreed = key.Length == Cipher.DesKeyLen;
            if (agreed)
            {
                mSecretUid = uid;
                SetDesKey(key);
            }
            var waiters = mKeyWaiters;
            mKeyWaiters = null;
            waiters(agreed);
        });
    }

    protected override bool IsAgreeingKey => mKeyWaiters != null;

    /// <summary>A random pair, and if possible not the one that was used last.</summary>
    KeyPair GetKeyPair()
    {
        mKeyPairs ??= KeyPairStore.Load();
        int index = MathUtil.RandomRange(0, mKeyPairs.Length);
        string lastTag = Preferences.GetString(Key.PrefWindfallPrivateHash);
        var pair = mKeyPairs[index].GetTag() != lastTag ? mKeyPairs[index] : mKeyPairs[(index + 1) % mKeyPairs.Length];
        Preferences.SetString(Key.PrefWindfallPrivateHash, pair.GetTag());
        return pair;
    }

    static byte[] UnwrapKey(WindfallRequest request, KeyPair pair)
    {
        var data = request.responseData;
        try
        {
            return Cipher.BytesFromBase64String(
                DecryptDesKey(data.Text("secret_key"), data.Text("public_key"), pair.privateKey));
        }
        catch (Exception error) when (error is CryptographicException or AsnContentException or FormatException
            or ArgumentException or IndexOutOfRangeException)
        {
            // The message may quote the key.
            Debug.LogWarning($"WindfallManager.SyncScret: unusable key ({error.GetType().Name})");
            return [];
        }
    }

    void SyncUser(Action next)
    {
        bool registering = !IsRegistered;
        void Again() => SyncUser(next);

        Query(registering ? "user/sync" : "user", Again, post: registering, onAnswer: request =>
        {
            if (request.responseCode == WindfallResponse.UserNonExist)
            {
                IsRegistered = false;
                if (registering)
                    OnFailed(Again);
                else
                    Again();
                return;
            }
            if (request.responseCode is WindfallResponse.Success or WindfallResponse.UserExistAlready)
                IsRegistered = true;
            UpdateUserAsset(request.responseData);
            next();
        });
    }
}
