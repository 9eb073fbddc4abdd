using System.Diagnostics.CodeAnalysis;
using Fusora.Core.Tasks;

namespace Fusora.Core.Pictures;

/// <summary>
/// A cache of pictures by key. One that nobody holds goes in the next frame, unless it is retained again.
/// </summary>
public sealed partial class TextureManager(string name)
{
    readonly Dictionary<string, TextureItem> mTextures = [];
    readonly List<string> mTextureToRemove = [];
    readonly string mName = $"TextureManager[{name}]";
    bool mGcScheduled;

    public static bool sDbg { get; set; }

    public override string ToString() => mName;

    public TextureItem? GetTexture(string key) => mTextures.GetValueOrDefault(key);

    /// <summary>Stores the item under its key.</summary>
    /// <returns>True when the key was taken: the item is then released, and the stored one handed back.</returns>
    public bool SetTexture([NotNullIfNotNull(nameof(item))] ref TextureItem? item, bool canReplace)
    {
        if (item is null)
            return false;

        var stored = GetTexture(item.key);
        if (sDbg)
            LogRetain(item, exists: stored is not null);
        if (stored is null || stored == item || canReplace)
        {
            mTextures[item.key] = item;
            return false;
        }

        item.Release();
        item = stored;
        return true;
    }

    public void ReleaseTexture(string? key)
    {
        if (string.IsNullOrEmpty(key) || GetTexture(key) is not { } item)
            return;

        bool isUnused = item.DropReference();
        if (sDbg)
            Debug.Log($"{mName}.ReleaseTexture: {key} retainCount={item.mRetainCount}");
        if (!isUnused)
            return;

        mTextureToRemove.Add(key);
        if (!mGcScheduled)
            AsyncTaskScheduler.PostDelayed(GC, 0);
        mGcScheduled = true;
    }

    /// <summary>The item that had the key is left as it is.</summary>
    public void ReplaceTexture(string? key, TextureItem item)
    {
        if (!string.IsNullOrEmpty(key))
            mTextures[key] = item;
    }

    /// <summary>Clears and forgets the released items that are still unused.</summary>
    public void GC()
    {
        int countBefore = mTextures.Count;
        for (int i = mTextureToRemove.Count - 1; i >= 0; i--)
        {
            string key = mTextureToRemove[i];
            if (GetTexture(key) is not { mRetainCount: <= 0 } item)
                continue;
            item.Clear();
            mTextures.Remove(key);
            if (sDbg)
                Debug.Log($"{mName}.GC: remove {key}");
        }

        if (sDbg)
            Debug.Log($"{mName}.GC: removeCount={countBefore - mTextures.Count}");
        mTextureToRemove.Clear();
        mGcScheduled = false;
    }

    void LogRetain(TextureItem item, bool exists)
    {
        const int DrawnPixelsPerKilobyte = 256;

        var texture = item.mainTexture;
        Debug.Log($"{mName}.RetainTexture: key={item.key} format={texture?.Format}"
            + $" size={texture?.Width * texture?.Height / DrawnPixelsPerKilobyte}KB"
            + $" exists={exists} count={mTextures.Count}");
    }
}
