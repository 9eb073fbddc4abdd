using System.Globalization;
using Fusora.Core.Loading;

namespace Fusora.Core.Pools;

/// <summary>A private stack of components built from one template, for an owner that needs no pool id.</summary>
public sealed class ComponentPool<T>(Template template, string? nameFormat = null) where T : Component
{
    public const string DEFAULT_NAME_FORMAT = "{0:D2}";

    readonly Template mPrefab = template ?? throw new ArgumentNullException(nameof(template));
    readonly string mNameFormat = string.IsNullOrEmpty(nameFormat) ? DEFAULT_NAME_FORMAT : nameFormat;
    readonly Stack<T> mPool = [];
    int mId;

    /// <summary>Only a new copy goes into <paramref name="container"/>; a recycled one keeps its parent.</summary>
    public T Acquire(ISceneNode? container)
    {
        if (!mPool.TryPop(out var component))
        {
            component = mPrefab.Instantiate(container)
                .Named(string.Format(CultureInfo.InvariantCulture, mNameFormat, mId++))
                .Require<T>();
        }
        component.Object.Active = true;
        return component;
    }

    /// <summary>
    /// False when the component is recycled already. Without <paramref name="checkStrictly"/> that is judged by
    /// its being inactive, which saves the search.
    /// </summary>
    public bool Recycle(T comp, bool checkStrictly = false)
    {
        if (checkStrictly ? mPool.Contains(comp) : !comp.Object.Active)
            return false;

        mPool.Push(comp);
        comp.Object.Active = false;
        return true;
    }

    public void ClearPool()
    {
        while (mPool.TryPop(out var component))
            component.Object.DestroyNow();
    }
}
