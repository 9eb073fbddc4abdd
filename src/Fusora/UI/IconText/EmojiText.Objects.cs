/*
 * Gives the tags of a laid-out text their visible or clickable objects. After a layout, Tick calls
 * CreateTag, which returns this text's objects to the pools, takes or makes objects for each valid
 * tag, and parks what is left over. The pools are shared by all texts, while _showList holds what
 * this one has in use.
 */
using Fusora.Core.Loading;

namespace Fusora.UI.IconText;

public sealed partial class EmojiText
{
    /// <summary>The spare objects of all texts, by the path of their template.</summary>
    static readonly Dictionary<string, List<CacheItem>> _pools = [];

    /// <summary>
    /// Each item is kept with its own pool, so it can go back without its path being worked out
    /// again.
    /// </summary>
    List<(CacheItem Item, List<CacheItem> Pool)>? _showList;

    protected override void OnDestroyed()
    {
        if (_showList is not null)
            ListPool<(CacheItem, List<CacheItem>)>.Release(_showList);
        _showList = null;
    }

    static Sprite IconOf(EmojiTagData tag) => ResourceManager.LoadTexture(tag.GetIconPath());

    static void OnClick(Button button, string message)
    {
        // A reused button still carries its former tag's listener, which would otherwise answer as
        // well.
        button.RemoveAllListeners();
        button.Clicked += () => Debug.LogError(message);
    }

    static void HideUnuse()
    {
        foreach (var pool in _pools.Values)
        {
            // Dead objects go first, because parking an item moves its object.
            pool.RemoveAll(static item => !item.Go.IsAlive);
            foreach (var item in pool)
                item.SetActive(false);
        }
    }

    void CreateTag()
    {
        // The objects are returned but not yet hidden, so this pass can pick them up again.
        PushListToPool();
        try
        {
            foreach (var tag in _tagDict.Values)
            {
                if (tag.Valid)
                    Create(tag);
            }
        }
        finally
        {
            // Runs even if a tag throws, so returned objects do not linger over the text.
            HideUnuse();
        }
    }

    void PushListToPool()
    {
        _showList ??= ListPool<(CacheItem, List<CacheItem>)>.Get();
        foreach (var (item, pool) in _showList)
            pool.Add(item);
        _showList.Clear();
    }

    void Create(EmojiTagData tag)
    {
        // Shrinks with the text: an icon at font size 40 is 60 wide, or 30 when Shrink is 0.5.
        // Links use their own bounds instead.
        var room = new Rect(tag.StartPosition, new Vector2(tag.Width, tag.Height) * Shrink);
        switch (tag.Type)
        {
            case TagType.icon:
                // Loaded before an object is taken, so a load that throws leaves no object without
                // its picture.
                var icon = IconOf(tag);
                GetFromPool<CacheImage>(tag, room).Image.Sprite = icon;
                break;
            case TagType.emoji:
                GetFromPool<CacheEmoji>(tag, room);
                break;
            case TagType.button:
                var face = IconOf(tag);
                var button = GetFromPool<CacheButton>(tag, room);
                button.Image.Sprite = face;
                OnClick(button.Button, "OnClick:" + tag.Id);
                break;
            case TagType.hyperlink:
                // A link broken over two lines gets two click areas with the same message.
                foreach (var area in tag.Bounds)
                    OnClick(GetFromPool<CacheDummyImage>(tag, area).Button, "OnHyperlinkClick:" + tag.PopulateText);
                break;
        }
    }

    /// <summary>Shows a spare or a new object for the tag in a part of the text's rectangle.</summary>
    T GetFromPool<T>(EmojiTagData tag, Rect room) where T : CacheItem, new()
    {
        string path = tag.GetPrefabPath();
        if (!_pools.TryGetValue(path, out var pool))
            _pools[path] = pool = [];

        // Spare objects die with their scene, but the pools live on.
        if (pool.FindLast(static spare => spare.Go.IsAlive) is T item)
        {
            // Left in the pool, it would be parked by HideUnuse while in use here.
            pool.Remove(item);
            item.InitFromPool(Object);
        }
        else
        {
            item = new T();
            item.Init(ResourceManager.LoadPrefab(path)().Object, Object);
        }

        (item.RectTrans.AnchoredPosition, item.RectTrans.SizeDelta) = (room.Min, room.Size);
        _showList!.Add((item, pool));
        return item;
    }
}
