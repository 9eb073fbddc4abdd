using Fusora.Core.Singletons;

namespace Fusora.Sdk.Legacy;

/// <summary>The shell of a retired service, which never becomes ready.</summary>
public sealed class FireBaseManager : Singleton<FireBaseManager>
{
    public static bool IsFireBaseReady => false;

    public void RefreshUpdate()
    {
    }
}
