using System.Security.Cryptography;

namespace Fusora.Services.Rewards.Protocol;

/// <summary>The newest sessions by uid. They stay in memory, so no key is ever written down.</summary>
internal sealed class SessionStore
{
    private const int Limit = 1024;

    private readonly OrderedDictionary<string, Session> sessions = [];
    private readonly Lock gate = new();

    /// <summary>Opens a session with a new key, in place of any that the uid had.</summary>
    public Session Open(string uid, string did, DateTimeOffset expires)
    {
        byte[] key;
        do
            key = RandomNumberGenerator.GetBytes(Crypto.DesKeyLength);
        while (!Crypto.IsDesKey(key));

        lock (gate)
        {
            sessions.Remove(uid);
            if (sessions.Count == Limit)
                sessions.RemoveAt(0);
            return sessions[uid] = new Session(did, key, expires);
        }
    }

    /// <summary>The uid's session, unless it has expired: then the uid has none.</summary>
    public Session? Find(string uid, DateTimeOffset now)
    {
        lock (gate)
        {
            if (sessions.GetValueOrDefault(uid) is not { } session)
                return null;
            if (now < session.Expires)
                return session;
            sessions.Remove(uid);
            return null;
        }
    }
}
