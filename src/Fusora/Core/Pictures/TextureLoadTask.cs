using Fusora.Core.Tasks;
using Fusora.Core.Web;
using Fusora.UI.Textures;

namespace Fusora.Core.Pictures;

/// <summary>Loads a picture from a file or a url. A load that fails never calls back.</summary>
/// <param name="onLoadAction">Gets the item, and whether this task only joined another's load.</param>
public sealed class TextureLoadTask(
    string key,
    string filePath,
    bool compress,
    bool forceOpaque,
    bool readableIfNoCompress,
    Action<TextureManager.TextureItem, bool>? onLoadAction) : LegacyWebAsyncTask(UrlOf(filePath))
{
    readonly string mKey = TextureManager.TextureItem.CheckKey(key);
    readonly Action<TextureManager.TextureItem, bool>? mOnLoadAction = onLoadAction;

    /// <summary>Loads of one file that overlap share one item.</summary>
    public void StartLoad() => StartTask();

    protected override IEnumerator OnLoaderDone(HttpRequest loader, string? error)
    {
        bool readable = compress || readableIfNoCompress;
        if (!string.IsNullOrEmpty(error) || Texture.Decode(loader.Data, readable) is not { } decoded)
            yield break;

        var item = new TextureManager.TextureItem(mKey, decoded, compress, forceOpaque, fromResource: false);
        if (compress)
        {
            yield return item;
            if (item.mainTexture != decoded)
                MaterialUtil.DestroyTexture(decoded, readable: true);
        }

        for (AsyncTask? task = this; task is not null && !Canceled; task = task.duplicatedTask)
            (task as TextureLoadTask)?.mOnLoadAction?.Invoke(item, task != this);
    }

    static string UrlOf(string path) =>
        path is ['/' or '\\', ..] or [_, ':', '/' or '\\', ..] ? HttpRequest.FilePrefix + path : path;
}
